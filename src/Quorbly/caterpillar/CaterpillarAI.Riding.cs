using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Getting on and off the leaf boat and, in winter, the skate. Once aboard, they do the moving.
public sealed partial class CaterpillarAI
{
    const float LongestHop = 3.5f, IceShadowHeight = -0.3f;

    /// <summary>How high it hops on the way aboard, over the boat's curled rim.</summary>
    const float HopHeight = 0.7f;

    /// <summary>How far before the middle of its body its chest reaches as it walks.</summary>
    const float ChestReach = 1.2f;

    /// <summary>The boat or the skate: the season has one of them.</summary>
    static SceneObject Ride => Scene.Tagged(Tags.LeafBoat);

    static bool IgnoresThePond => StaysWhereItIs || currentActivity is WalkingToFood or RotatingToFood;

    public void leafBoatTapped()
    {
        if (IgnoresThePond) return;

        // From the bed it only climbs out and comes to the shore, since the climb is an activity of its own.
        if (isInBed) tappedOnFloor(Ride.Position);
        else Start(BoardTheBoat());
    }

    public void tappedOnIce(Vector3 point)
    {
        if (IgnoresThePond) return;

        if (currentActivity == IceSkating) tappedOnFloor(point, displayCursor: true, cameraFollow: false);
        else if (isInBed) tappedOnFloor(point);
        else Start(StepOntoTheIce());
    }

    public void caterpillarDraggedOnBoat()
    {
        Owner.SetParent(Ride.Get<LeafBoat>().snapPosition);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        activityChange(FloatingOnLeaf);
        Ride.Send(nameof(LeafBoat.caterpillarJumpedOnLeaf));
        Send(nameof(CaterpillarBody.switchShadows), false);
        EnjoyTheRide();
    }

    /// <summary>The ride turns its back to the shore, and the caterpillar walks off towards the point.</summary>
    public IEnumerable<Wait> boardOff(Vector3 shoreDropOffPosition)
    {
        const float turning = 0.75f, walking = 1.5f;
        activityChange(DND);
        var ride = ObjectFinding.FindTopParent(Owner);
        var backToShore = ride.RotationFacing(shoreDropOffPosition).Euler.Y + 180f;
        var yaw = ride.Yaw;
        foreach (var t in Frames(0.8f * turning))
        {
            TurnRide(t, turning);
            yield return Wait.NextFrame;
        }

        var (start, end) = (Owner.Position, Owner.Position.WithY(0f) + 3f * (shoreDropOffPosition - Owner.Position).WithY(0f).Normalized);
        if (!isPosOnFloor(end)) end = findClosestShoreDropOffPos(end);
        Owner.SetParent(null);
        (Owner.Euler, yaw) = (new(0f, Owner.Yaw, 0f), ride.Yaw);
        smoothTurn(Owner.RotationFacing(end).Euler.Y, walkSpeed);
        animator.SetParameter(WalkSpeedParameter, walkSpeed);
        animator.CrossFade(Poses.Walk, 0.3f);
        foreach (var t in Frames(walking))
        {
            Owner.Position = Tween.Linear(t, start, end - start, walking);
            TurnRide(t, walking);
            yield return Wait.NextFrame;
        }

        (Owner.Position, isSnappedToPoint) = (end, false);
        // What fell while it was afloat is still waiting for it on the shore.
        CarryOn();
        Send(nameof(CaterpillarBody.switchShadows), true);
        World.MainCamera.Send(nameof(GameMusic.playGenericMusic), 2f);

        void TurnRide(float t, float duration) => ride.Yaw = Tween.QuadInOut(t, yaw, Maths.TurnBetween(yaw, backToShore), duration);
    }

    static void EnjoyTheRide()
    {
        HaveFun();
        World.MainCamera.Send(nameof(GameMusic.playWaterMusic), 3f);
    }

    static void SteerTheRide(Vector3 point)
    {
        if (currentActivity == IceSkating) Ride.Get<SkateAgent>().skateToPoint(point);
        else Ride.Send(nameof(LeafBoat.floatToPoint), point);
    }

    static void LeaveTheRide()
    {
        if (IsRiding) Ride.Send(nameof(LeafBoat.caterpilarLiftOff));
    }

    /// <summary>Put down on the ice, it finds the skate under its feet. Tells whether it was.</summary>
    bool LandOnIce()
    {
        if (!isPosOverObjectWithTag(Owner.Position, Tags.Ice)) return false;

        Ride.Position = Owner.Position.WithY(Ride.Y);
        activityChange(IceSkating);
        Ride.Send(nameof(SkateAgent.caterpillarStartedSkating), false);
        Send(nameof(CaterpillarBody.changeShadowPos), IceShadowHeight);
        return true;
    }

    IEnumerable<Wait> BoardTheBoat()
    {
        activityChange(NavigatingToBoat);
        var run = tappedOnFloorID.Current;
        yield return Wait.For(RunToTheRide(run));
        if (!run.IsCurrent) yield break;

        var seat = Ride.Get<LeafBoat>().snapPosition.Position;
        if (Vector3.Distance(seat, Owner.Position) >= LongestHop)
        {
            objectOfInterest = null;
            sit();
            yield break;
        }

        Send(nameof(CaterpillarBody.switchShadows), false);
        yield return Wait.For(HopAboard(seat, duration: 1f));
        if (currentActivity != DND) yield break;

        animator.CrossFade(Poses.Sit, 0.2f);
        caterpillarDraggedOnBoat();
    }

    IEnumerable<Wait> StepOntoTheIce()
    {
        activityChange(NavigatingToSkate);
        var (run, skate) = (tappedOnFloorID.Current, Ride.Get<SkateAgent>());
        skate.resetPosition();
        yield return Wait.For(RunToTheRide(run));
        if (!run.IsCurrent) yield break;

        Send(nameof(CaterpillarBody.changeShadowPos), IceShadowHeight);
        yield return Wait.For(HopAboard(Ride.Position, duration: 0.25f * Vector3.Distance(Ride.Position, Owner.Position)));
        if (currentActivity != DND) yield break;

        activityChange(IceSkating);
        skate.caterpillarStartedSkating(applyInitVelocity: true);
        EnjoyTheRide();
    }

    IEnumerable<Wait> RunToTheRide(Run run)
    {
        World.MainCamera.Send(nameof(CameraScript.setCameraFollowUltimateTarget), Ride.Position);
        World.MainCamera.Send(nameof(CameraScript.followCaterpillar));
        runToPoint(Ride.Position);
        // It stops where its chest would run into the ride, as the boat lies against the dock, and hops aboard from there.
        var hull = Ride.FindBelow<Renderer>().Where(drawn => drawn is { Mesh: not null } and not ParticleEmitter && drawn.Owner.Name != "Shadow").ToArray();
        yield return Wait.Until(() => walkToDestinationReached || !run.IsCurrent || ChestIsOver(hull));
        if (!run.IsCurrent) yield break;

        walkToPointID.Cancel();
        World.MainCamera.Send(nameof(CameraScript.stopFollowingCaterpillar));
    }

    bool ChestIsOver(Renderer[] ride)
    {
        var chest = Owner.Position + Owner.Forward.WithY(0f).Normalized * ChestReach;
        return ride.Any(drawn => drawn.Bounds is var box && chest.X > box.Min.X && chest.X < box.Max.X && chest.Z > box.Min.Z && chest.Z < box.Max.Z);
    }

    IEnumerable<Wait> HopAboard(Vector3 place, float duration)
    {
        navMeshAgent.Enabled = false;
        activityChange(DND);
        var (start, yaw) = (Owner.Position, Owner.Yaw);
        var turn = Maths.TurnBetween(yaw, Owner.RotationFacing(Ride.Position).Euler.Y);
        foreach (var t in Frames(duration, tappedOnFloorID.Current))
        {
            var rise = Vector3.Up * HopHeight * MathF.Sin(MathF.PI * t / duration);
            (Owner.Position, Owner.Yaw) = (Tween.Linear(t, start, place - start, duration) + rise, Tween.QuadOut(t, yaw, turn, duration));
            yield return Wait.NextFrame;
        }
    }
}
