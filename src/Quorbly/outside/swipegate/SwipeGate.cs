namespace Quorbly.Outside;

/// <summary>The swipe gate that shows its own texts, and asks anew whenever it is shown. Its host takes it away.</summary>
public sealed class SwipeGate : TwoFingerGate
{
    /// <summary>This gate's own name for the directions, with the same values.</summary>
    public enum GateInstructionType { Left, Up, Right, Down, None }

    static int lastRoll;

    public bool rerollOnFail;
    public required Label headerText, instructionText;
    public MyGateInstructionTypeEvent? onInstructionRolled;
    public Action? onPass, onFadeTap;

    public static string InstructionFor(Outside.GateInstructionType direction) => Terms.Text($"InGame/ig_swipe_{direction.ToString().ToLowerInvariant()}");

    public void RollInstruction()
    {
        Roll(ref lastRoll);
        (headerText.Text, instructionText.Text) = (Terms.Text(InGameTerms.ParentsOnly), InstructionFor(instructionType));
        onInstructionRolled?.Invoke((GateInstructionType)instructionType);
    }

    protected override void OnEnabled() => RollInstruction();

    protected override void OnPassed() => onPass?.Invoke();

    protected override void OnBackgroundTapped() => onFadeTap?.Invoke();

    protected override void OnFailed()
    {
        base.OnFailed();
        if (rerollOnFail) RollInstruction();
    }
}
