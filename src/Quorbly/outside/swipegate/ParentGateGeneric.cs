/*
 * Rolls a direction and pops the panel in on its first frame, leaving gestures to TwoFingerGate.
 * It reports by messages to its own object, and a tap outside the panel destroys it.
 */
namespace Quorbly.Outside;

/// <summary>The swipe gate without texts. Its own object must answer "instructionRolled" and "gatePassed".</summary>
public sealed class ParentGateGeneric : TwoFingerGate
{
    /// <summary>
    /// Static, so that a new gate doesn't ask for the direction that the last one did.
    /// </summary>
    static int lastRoll;

    public void rollInstruction()
    {
        Roll(ref lastRoll);
        Send("instructionRolled", instructionType);
    }

    public void animateIn() => Start(PopIn.Play(panelRectTransform.Owner));

    public void fadeTapped()
    {
        Log.Info("FadeTapped");
        OnBackgroundTapped();
    }

    protected override void OnFirstFrame()
    {
        rollInstruction();
        animateIn();
    }

    protected override void OnPassed() => Send("gatePassed");

    protected override void OnBackgroundTapped() => Owner.Destroy();
}
