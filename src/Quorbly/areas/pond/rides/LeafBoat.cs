/*
 * Turns taps into legs of a boat ride. Once the caterpillar has jumped aboard, floatToPoint steers
 * the agent to a target and waits for it to arrive, and a target on land ends in boardOff, which
 * hands the caterpillar back to the shore. A newer leg or a lift-off overtakes the running one
 * through floatToPointID, so what follows a wait must first ask whether its run is still current.
 * The flags caterpillarOnLeaf, boardingOff and boatReachedDestination are shared by the touch
 * handlers, the legs and the sail's endless loop.
 */
namespace Quorbly.Areas;

/// <summary>Carries the caterpillar to wherever the child taps; a tap on land means the dock nearest to it.</summary>
public sealed class LeafBoat : Component
{
    const float CastOffDistance = 5f;

    /// <summary>The squared speed at which the bow begins to swoosh.</summary>
    const float Brisk = 6f;

    /// <summary>The seat, and the sail.</summary>
    public required SceneObject snapPosition, sale;

    public required Sound[] swooshInWaterSounds;

    /// <summary>
    /// Restarting or cancelling a sequence makes its earlier run stale, and that is how a loop
    /// already under way learns to end.
    /// </summary>
    readonly Sequence floatToPointID = new(), caterpillarJumpedOnLeafID = new(), saleCorrectionID = new();
    SteeringAgent navMeshAgent = null!;
    SceneObject[] ducks = [];
    bool caterpillarOnLeaf, boardingOff, boatReachedDestination = true;
    Vector3 floatToPointTarget;
    /// <summary>
    /// Starts at infinity so that the first speed measured can't count as a rise past Brisk.
    /// </summary>
    float prevVelocity = float.PositiveInfinity;

    /// <summary>
    /// Docks with X at or below zero are passed over. With no dock left, the position comes back
    /// unchanged.
    /// </summary>
    public static Vector3 findClosestDock(Vector3 floorPos) =>
        Scene.FindAllByTag(Tags.Respawn).Where(dock => dock.X > 0f).NearestTo(floorPos)?.Position ?? floorPos;

    public static bool isDestinationOnShore(Vector3 targetPos) => World.Caterpillar.Get<CaterpillarAI>().isPosOnFloor(targetPos);

    public void OnFingerDown()
    {
        Send(nameof(FloatOnWater.punchSide));
        Owner.Get<Collider>().Enabled = false;
    }

    public void OnFingerUp(ArgumentTouch finger)
    {
        Owner.Get<Collider>().Enabled = !caterpillarOnLeaf;
        if (!caterpillarOnLeaf
            || Rays.Cast(Camera.Main.RayThrough(finger.touch.position), layers: Camera.Main.Layers) is not { Object.Name: "Floor" } hit) return;

        // A resting boat lets the caterpillar off at once, while one under way must first sail to
        // the dock on a new leg.
        if (boatReachedDestination) boardOff(findClosestDock(hit.Point));
        else Start(floatToPoint(findClosestDock(hit.Point)));
    }

    public void OnFingerUpAsButton()
    {
        if (!caterpillarOnLeaf) World.Caterpillar.Send(nameof(CaterpillarAI.leafBoatTapped));
    }

    public IEnumerable<Wait> caterpillarJumpedOnLeaf()
    {
        var run = caterpillarJumpedOnLeafID.Restart();
        (caterpillarOnLeaf, Owner.Get<Collider>().Enabled) = (true, false);
        Send(nameof(FloatOnWater.punchDown));
        var fromDock = Owner.Position - findClosestDock(Owner.Position);
        if (fromDock.Length() < CastOffDistance)
        {
            // The push is level and straight away from the dock: a boat 3 units off on the same
            // level is sent 5 further, to 8.
            var openWater = Owner.Position + fromDock.WithY(0f).Normalized * CastOffDistance;
            Start(floatToPoint(openWater));
            World.MainCamera.Send(nameof(CameraScript.focusOn), openWater);
        }

        yield return Wait.Seconds(2f);
        // A lift-off or a leg to the shore during the two seconds cancels this run, and the ducks
        // are then not called.
        if (run.IsCurrent) TellDucks(nameof(DuckInteractions.followCaterpillar));
        // Runs on after the caterpillar has left, which lets the sail swing back to straight.
        yield return Wait.For(saleCorrection());
    }

    public IEnumerable<Wait> floatToPoint(Vector3 target)
    {
        var (run, cursor) = (floatToPointID.Restart(), Scene.Named("Cursor"));
        // Judged on the point asked for, before a dock takes its place below. The sail and leadOn
        // go on using that first point, and only the agent and the camera get the dock.
        boardingOff = isDestinationOnShore(target);
        (floatToPointTarget, cursor.Position, boatReachedDestination) = (target, target.WithY(0f), false);
        if (boardingOff)
        {
            DismissDucks();
            target = findClosestDock(target);
        }
        Start(RideCamera.Follow(target, run));
        navMeshAgent.GoTo(target);
        World.Caterpillar.Send(nameof(CaterpillarAI.lookAtObjectOfInterest), cursor);
        while (run.IsCurrent && !navMeshAgent.HasArrived)
        {
            SwooshOnGatheringSpeed();
            yield return Wait.NextFrame;
        }
        // An overtaken leg must leave without touching the flags, which by now belong to the newer
        // leg or to the lift-off.
        if (!run.IsCurrent) yield break;

        boatReachedDestination = true;
        // Boarding off rests the camera itself, by way of caterpilarLiftOff.
        if (boardingOff) boardOff(target);
        else RideCamera.Rest();
        World.Caterpillar.Send(nameof(CaterpillarAI.makeObjOfInterestNull));
    }

    public void leadOn(Vector3 point)
    {
        // A lead may shift the target by less than 2 along X: from X 10, a point at 11.5 is taken
        // and one at 12 is not. A leg bound for the shore is left alone.
        if (!boardingOff && RideCamera.MayLeadOn(floatToPointTarget, point)) Start(floatToPoint(point));
    }

    public void caterpilarLiftOff()
    {
        // Cancelled before the agent stops, so that the waiting leg can't take the halt for an
        // arrival.
        floatToPointID.Cancel();
        navMeshAgent.Stop();
        RideCamera.Rest();
        (caterpillarOnLeaf, boatReachedDestination, Owner.Get<Collider>().Enabled) = (false, true, true);
        DismissDucks();
    }

    public void boardOff(Vector3 shoreDropOffPosition)
    {
        Log.Info("Boarding off");
        caterpilarLiftOff();
        World.Caterpillar.Send(nameof(CaterpillarAI.boardOff), shoreDropOffPosition);
    }

    /// <summary>The sail leans towards where the boat is bound, but swings aside when it would hide the caterpillar. At rest it hangs straight.</summary>
    public IEnumerable<Wait> saleCorrection()
    {
        var run = saleCorrectionID.Restart();
        for (var velocity = 0f; run.IsCurrent;)
        {
            var toCamera = Maths.TurnBetween(Owner.Yaw, Vector3.Right.AngleTo(World.MainCamera.Position - Owner.Position) + 90f);
            var toTarget = boatReachedDestination ? 0f : Maths.TurnBetween(Owner.Yaw, Owner.RotationFacing(floatToPointTarget).Euler.Y);
            // With the camera 20 degrees to one side, the sail goes 60 to the other. With the
            // camera at 50 and the target at 100, it leans 80, its limit.
            var wanted = MathF.Abs(toCamera) < 30f ? -60f * Maths.Sign(toCamera) : Math.Clamp(toTarget, -80f, 80f);
            sale.LocalYaw = Smoothing.DampAngle(sale.LocalYaw, caterpillarOnLeaf ? wanted : 0f, ref velocity, 0.3f);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate() => navMeshAgent = Owner.Get<SteeringAgent>();

    protected override void OnFirstFrame()
    {
        ducks = Scene.FindAllByTag(Tags.Duck);
        Log.Info($"Distance to closest dock: {Vector3.DistanceSquared(Owner.Position, findClosestDock(Owner.Position))}");
    }

    void SwooshOnGatheringSpeed()
    {
        var speed = navMeshAgent.Velocity.LengthSquared();
        // Only the rise past the mark counts: from 4 to 7 it sounds, from 7 to 8 it does not. It
        // can sound again once the speed has dropped below 6.
        if (speed > Brisk && prevVelocity < Brisk)
        {
            Owner.Get<SoundSource>().PlayOnce(Dice.Pick(swooshInWaterSounds));
            World.GameData.Send(nameof(GameData.caterpillarHadFun));
        }
        prevVelocity = speed;
    }

    /// <summary>Also when they have not been called yet, or they would trail a caterpillar that is no longer aboard.</summary>
    void DismissDucks()
    {
        caterpillarJumpedOnLeafID.Cancel();
        TellDucks(nameof(DuckInteractions.stopFollowingCaterpillar));
    }

    void TellDucks(string message)
    {
        foreach (var duck in ducks) duck.Send(message);
    }
}
