namespace Larkwheel.AgeGate;

/// <summary>Stands before everything that leaves the game.</summary>
public interface IAgeGateService
{
    GateProperties Properties { get; set; }

    /// <summary>True when a gate has opened, and an answer will follow.</summary>
    bool ShowAgeGate(OnAgeGateClosed closeDelegate);

    /// <summary>Closes an open gate as a refusal.</summary>
    void BackButton();
}
