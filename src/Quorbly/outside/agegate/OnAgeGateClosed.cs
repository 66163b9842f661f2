namespace Larkwheel.AgeGate;

/// <summary>Hears the gate's answer, which <see cref="GateAnswer.IsPass"/> reads.</summary>
public delegate void OnAgeGateClosed(string? msg);
