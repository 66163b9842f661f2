using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Jumping at soap bubbles.
public sealed partial class CaterpillarAI
{
    public const string BubbleMakerOnTheFloor = "bubbleMakerOnTheFloor";

    SceneObject[] bubbles = [];

    public void poolBubbles(SceneObject[] pool) => bubbles = pool;

    /// <summary>Put away or let go, the wand leaves its bubbles in the air.</summary>
    [Answers(BubbleMakerOnTheFloor)]
    public void bubbleMakerPutToBox() => Start(chaseBubbles());

    public IEnumerable<Wait> chaseBubbles()
    {
        if (!CanPlay) yield break;

        activityChange(ChasingBubbles);
        var run = chaseBubblesID.Restart();
        while (run.IsCurrent && pickSomeBubble() is { } bubble)
        {
            lookAtObjectOfInterest(bubble);
            yield return Wait.For(bubble.Y >= 6f ? WaitForBubbleToSink() : JumpAt(bubble, run));
        }
        if (run.IsCurrent) toyPutToBox();
        else if (bubbles.Contains(objectOfInterest)) objectOfInterest = null;
    }

    /// <summary>Those not yet blown, and those that have burst, wait behind the camera.</summary>
    static bool IsAfloat(SceneObject bubble) => MathF.Abs(bubble.Z) < 7f;

    /// <summary>One at a good height for a jump, or else the lowest; never one at the edge of the screen.</summary>
    SceneObject? pickSomeBubble()
    {
        var inView = Array.FindAll(bubbles, bubble => IsAfloat(bubble) && Camera.Main.WorldToScreen(bubble.Position).X / Screen.Width is > 0.1f and < 0.9f);
        if (inView.Length == 0) Log.Info("Cant pick any bubble");
        return Array.Find(inView, bubble => bubble.Y is > 2f and < 4f) ?? inView.MinBy(bubble => bubble.Y);
    }

    IEnumerable<Wait> WaitForBubbleToSink()
    {
        walkToPointID.Cancel();
        animator.CrossFade(Poses.Sit, 0.3f);
        yield return Wait.Seconds(1f);
    }

    IEnumerable<Wait> JumpAt(SceneObject bubble, Run run)
    {
        var below = bubble.Position.WithY(0f);
        runToPoint(Vector3.Distance(below, Owner.Position) > 1f ? below + (Owner.Position - below).Normalized : below);
        yield return Wait.Until(() => walkToDestinationReached || !run.IsCurrent || !IsAfloat(bubble));
        if (!run.IsCurrent || !IsAfloat(bubble)) yield break;

        animator.Trigger(Poses.JumpToSit);
        yield return Wait.Seconds(0.67f);
        if (!run.IsCurrent) yield break;

        if (bubble.Y >= 3f)
        {
            yield return Wait.Seconds(0.5f);
            yield break;
        }
        bubble.Send(nameof(Bubble.burst));
        HaveFun();
    }
}
