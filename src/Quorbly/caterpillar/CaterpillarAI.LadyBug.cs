using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Running from the ladybird, and waking it when it has stopped.
public sealed partial class CaterpillarAI
{
    readonly Sequence ladyBugBumpID = new();

    /// <summary>Held, hanging, floating, seated, riding or in a scripted move, it couldn't run off, and would wait for ever.</summary>
    bool CantFlee => StaysWhereItIs || IsRiding || isInBed || !navMeshAgent.Enabled;

    public IEnumerable<Wait> ladyBugBump()
    {
        const float turnTime = 0.35f;
        if (CantFlee) yield break;

        var (run, ladyBug) = (ladyBugBumpID.Restart(), Scene.Tagged(Tags.LadyBug));
        activityChange(BeingHitByLadyBug);
        var refuge = FleePoint(ladyBug.Position);
        animator.Play(Poses.Jump);
        yield return Wait.Seconds(0.5f);
        if (!IsFleeing()) yield break;

        runToPoint(refuge);
        yield return Wait.Until(() => walkToDestinationReached || !IsFleeing());
        if (!IsFleeing()) yield break;

        var (start, change) = (Owner.Yaw, Maths.TurnBetween(Owner.Yaw, Owner.LocalEulerFacing(ladyBug.Position).Y));
        sit();
        lookAtObjectOfInterest(ladyBug);
        // Cancelling the sit's own turn leaves this one in charge.
        foreach (var t in Frames(turnTime, sitID.Restart()))
        {
            Owner.Yaw = Tween.QuadOut(t, start, change, turnTime);
            yield return Wait.NextFrame;
        }
        HaveFun();

        bool IsFleeing() => run.IsCurrent && currentActivity == BeingHitByLadyBug;
    }

    public IEnumerable<Wait> checkUpOnladyBug()
    {
        if (currentActivity != Sitting) yield break;

        activityChange(CheckingOnLadyBug);
        var ladyBug = Scene.Tagged(Tags.LadyBug);
        walkToPoint(ladyBug.Position + (Owner.Position - ladyBug.Position).Normalized * 2f);
        yield return Wait.Until(() => walkToDestinationReached || currentActivity != CheckingOnLadyBug);
        if (currentActivity != CheckingOnLadyBug) yield break;

        sit();
        ladyBug.Send(nameof(LadyBug.caterpillarPoke));
    }

    /// <summary>Somewhere in view, a good way off, and not past the ladybird.</summary>
    Vector3 FleePoint(Vector3 ladyBug)
    {
        var (candidate, fallback, angle, isFound) = (Vector3.Zero, (Vector3?)null, 0f, false);
        var solids = Scene.FindAll<BoxCollider>().Where(solid => solid.Owner.Layer == Layers.Walls && solid.Enabled).Select(solid => solid.Bounds).ToArray();
        for (var draw = 0; draw < 50 && !isFound; draw++)
        {
            candidate = new Vector3(World.MainCamera.X, 0f, 2.7f) + Dice.InUnitSphere() * new Vector3(6.9f, 0f, 5.4f);
            angle = (candidate - Owner.Position).AngleTo(ladyBug - Owner.Position);
            var isInTheOpen = IsInTheOpen(candidate, solids);
            // Better anywhere in sight than past the ladybird; but better towards it than out of sight.
            if (isInTheOpen && (angle > 70f || fallback == null)) fallback = candidate;
            isFound = angle >= 70f && Vector3.Distance(candidate, Owner.Position) >= 4.32f && isInTheOpen;
        }
        Log.Info($"Angle: {angle}");
        if (isFound) return candidate;

        Log.Warning("!!!!!!!!!Emergency HB Used!!!!!!!!!");
        return fallback ?? candidate;
    }

    /// <summary>Not behind the toy box or the stall, where it would be out of sight, nor beyond a wall.</summary>
    static bool IsInTheOpen(Vector3 point, Bounds[] solids)
    {
        var middle = point + Vector3.Up * 0.5f;
        return !Array.Exists(solids, solid => Vector3.Clamp(middle, solid.Min, solid.Max) == middle);
    }
}
