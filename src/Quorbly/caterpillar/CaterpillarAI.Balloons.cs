using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Fetching balloons, floating on them and sinking again.
public sealed partial class CaterpillarAI
{
    public const string HangToSitParameter = "baloonHangToSit";

    const int StringHandLayer = 2;
    const float FloatHeight = 3f, SitHeight = 0.5f;

    /// <summary>How far below or before the vine it starts to drift aside as it comes near, and how long the drift takes, in seconds.</summary>
    const float DriftAhead = 1.5f, DriftTime = 0.4f;

    /// <summary>The float and the descent share a counter, so that only the newest of them moves the caterpillar.</summary>
    readonly Sequence floatOnBaloonsID = new(), floatOnBaloonsToID = new();

    float floatDelta;
    int numberOfFloatingBaloons;

    /// <summary>While it has balloons it holds one hand out, clear of its face.</summary>
    public void holdStrings(bool holding) => animator.Layers[StringHandLayer].CrossFade(holding ? "Holding" : "Empty", 0.3f);

    public IEnumerable<Wait> baloonStallTapped(Vector3 boardingPoint)
    {
        if (StaysWhereItIs || IsRiding || currentActivity == NavigatingToBaloonStall) yield break;

        if (Vector3.DistanceSquared(Owner.Position, boardingPoint) > 0.5f)
        {
            activityChange(NavigatingToBaloonStall);
            World.MainCamera.Send(nameof(CameraScript.setCameraFollowUltimateTarget), boardingPoint);
            walkToPoint(boardingPoint);
            while (!walkToDestinationReached && currentActivity == NavigatingToBaloonStall) yield return Wait.Seconds(0.1f);
            if (currentActivity != NavigatingToBaloonStall) yield break;

            World.MainCamera.Send(nameof(CameraScript.stopFollowingCaterpillar));
            sit();
            yield return Wait.Seconds(0.2f);
        }
        Scene.Tagged(Tags.BaloonStall).Send(nameof(BaloonStall.giveBalloonAtStall));
    }

    public IEnumerable<Wait> floatOnBaloons(int count)
    {
        numberOfFloatingBaloons = count;
        // In the child's hand it waits until it is let go.
        if (currentActivity == Lift) yield break;

        var (run, depthSpeed, turnSpeed, driftSpeed) = (TakeOff(fade: 0.5f), 0f, 0f, 0f);
        floatDelta = 0.5f;
        animator.SetParameter(HangToSitParameter, 0f);
        while (IsAloft(run))
        {
            // The vine that hangs where it rises is passed beside, the balloons drifting it aside as it comes near.
            var aside = Owner.Get<Silhouette>().Aside(Scene.Find<Vine>()?.Drawn ?? [], DriftAhead);
            if (aside == 0f) driftSpeed = 0f;
            var x = Smoothing.Damp(Owner.X, Owner.X + aside, ref driftSpeed, DriftTime);
            Owner.Position = new(x, Owner.Y + floatDelta * Clock.Delta, Smoothing.Damp(Owner.Z, 0f, ref depthSpeed, 2f));
            // Face to the child, with the strings beside it.
            Owner.Yaw = Smoothing.DampAngle(Owner.Yaw, 170f, ref turnSpeed, 0.6f);
            smoothLookAt(World.MainCamera);
            yield return Wait.NextFrame;
        }
    }

    public void baloonPopped(int left)
    {
        Log.Info($"baloonPopped: {currentActivity}");
        numberOfFloatingBaloons = left;
        if (currentActivity == FloatingOnBaloons) Start(descend());
    }

    /// <summary>The fewer balloons, the faster. Over the pond it drifts to the shore.</summary>
    public IEnumerable<Wait> descend()
    {
        var (run, start) = (TakeOff(fade: 1f), Owner.Position);
        var landingX = isPosOnFloor(start) && !isPosOverObjectWithTag(start, Tags.Water) ? start.X : findClosestShoreDropOffPos(start).X;
        while (IsAloft(run) && Owner.Y > 0f)
        {
            var y = MathF.Max(0f, Owner.Y - (4 - numberOfFloatingBaloons) * 0.5f * Clock.Delta);
            Owner.Position = new(Tween.Linear(start.Y - y, start.X, landingX - start.X, start.Y), y, Owner.Z);
            animator.SetParameter(HangToSitParameter, Maths.Fraction(SitHeight, 0f, y));
            yield return Wait.NextFrame;
        }
        if (IsAloft(run)) CarryOn();
    }

    public IEnumerable<Wait> floatOnBaloonsTo(Vector3 point)
    {
        const float duration = 3f;
        var start = Owner.X;
        foreach (var t in Frames(duration, floatOnBaloonsToID.Restart()))
        {
            if (currentActivity != FloatingOnBaloons) yield break;
            Owner.X = Tween.QuadOut(t, start, point.X - start, duration);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>One physics step of the spring that it bobs on, which is damped only while it is far from rest.</summary>
    void calculateBaloonFloatDelta()
    {
        var below = FloatHeight - Owner.Y;
        floatDelta = (floatDelta + below * 0.01f) * (MathF.Abs(below) > 0.5f ? 0.99f : 1f);
    }

    protected override void OnPhysicsStep()
    {
        if (currentActivity == FloatingOnBaloons) calculateBaloonFloatDelta();
    }

    static bool IsAloft(Run run) => run.IsCurrent && currentActivity == FloatingOnBaloons;

    Run TakeOff(float fade)
    {
        activityChange(FloatingOnBaloons);
        navMeshAgent.Enabled = false;
        animator.CrossFade(Poses.HangOnBaloon, fade, enterAt: 1f);
        return floatOnBaloonsID.Restart();
    }

    /// <summary>At the end of a lift: true if the balloons take it over.</summary>
    bool ReturnsToBaloons(bool wasFloating)
    {
        if (numberOfFloatingBaloons < (wasFloating ? 1 : BaloonStall.MostBaloons)) return false;

        EndLift();
        (isSnappedToPoint, currentActivity) = (false, Nothing);
        Start(numberOfFloatingBaloons < BaloonStall.MostBaloons ? descend() : floatOnBaloons(numberOfFloatingBaloons));
        return true;
    }
}
