using static Quorbly.Outside.GateInstructionType;

namespace Quorbly.Outside;

/// <summary>A panel that asks in words for a swipe with two fingers. It runs on real time, as it usually stands over a stopped game.</summary>
public abstract class TwoFingerGate : Component
{
    const float WobbleTime = 0.75f;

    static readonly GateInstructionType[] Rolls = [Left, Down, Right, Up];

    public required UIRect panelRectTransform;

    readonly Sequence wobbleID = new();

    /// <summary>Null unless a lone finger has gone down since the gate appeared, and no second one has joined it.</summary>
    bool? fingerStartedOverPanel;

    public GateInstructionType instructionType { get; private set; }

    /// <summary>Only a movement that is clearly along one axis, and a fifth of the screen's height long, has a direction.</summary>
    public static GateInstructionType EvaluateGesture(Vector2 movement)
    {
        var (size, shortest) = (Vector2.Abs(movement), 0.2f * Screen.Height);
        if (size.X > 3f * size.Y && size.X >= shortest) return movement.X < 0f ? Left : Right;
        if (size.Y > 3f * size.X && size.Y >= shortest) return movement.Y < 0f ? Down : Up;
        return None;
    }

    public void trackSwipeGesture() => Start(Track());

    public void wobbleDialogue() => Start(Wobble());

    /// <summary>Never the same direction twice running.</summary>
    protected void Roll(ref int lastRoll) => instructionType = Rolls[lastRoll = (lastRoll + Dice.Whole(1, Rolls.Length)) % Rolls.Length];

    protected abstract void OnPassed();

    protected abstract void OnBackgroundTapped();

    protected virtual void OnFailed() => wobbleDialogue();

    protected override void OnDisabled() => fingerStartedOverPanel = null;

    protected override void OnUpdate()
    {
        if (Input.PointerCount == 1) FollowTap(Input.Pointer(0));
        else if (Input.Touches is [{ Phase: TouchPhase.Began }, _] or [_, { Phase: TouchPhase.Began }]) trackSwipeGesture();
    }

    void FollowTap(Touch finger)
    {
        var overPanel = panelRectTransform.Contains(finger.Position);
        if (finger.Phase == TouchPhase.Began) fingerStartedOverPanel = overPanel;
        if (finger.Phase != TouchPhase.Ended || fingerStartedOverPanel != overPanel) return;

        fingerStartedOverPanel = null;
        Log.Info(overPanel ? "Panel tapped" : "FadeTapped");
        if (overPanel) OnFailed();
        else OnBackgroundTapped();
    }

    IEnumerable<Wait> Track()
    {
        if (Input.Touches is not [var firstStart, var secondStart]) yield break;

        fingerStartedOverPanel = null;
        var (first, second) = (None, None);
        while (Input.Touches is [var firstNow, var secondNow])
        {
            (first, second) = (EvaluateGesture(firstNow.Position - firstStart.Position), EvaluateGesture(secondNow.Position - secondStart.Position));
            yield return Wait.NextFrame;
        }
        yield return Wait.Until(() => Input.Touches.Count == 0);

        if (first == instructionType && second == instructionType)
        {
            Log.Info("Successfull!!!!!");
            OnPassed();
        }
        else
        {
            OnFailed();
        }
    }

    IEnumerable<Wait> Wobble()
    {
        var run = wobbleID.Restart();
        foreach (var t in RealFrames(WobbleTime, run))
        {
            PutPanelAt(6f * (1f - t / WobbleTime) * MathF.Sin(40f * t));
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) PutPanelAt(0f);

        void PutPanelAt(float x) => panelRectTransform.AnchoredPosition = panelRectTransform.AnchoredPosition with { X = x };
    }
}
