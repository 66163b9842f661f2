using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Getting about on the ground. The navigation agent only plans; the walk itself moves the caterpillar.
public sealed partial class CaterpillarAI
{
    public const string WalkSpeedParameter = "walkSpeed";

    public float walkSpeed = 2f, runSpeed = 4f;

    /// <summary>A longer way is run, but for its last stretch.</summary>
    public float minRunDistance = 8f;

    public float endWalkZone = 3f;

    /// <summary>Polled by every routine that waits for a walk.</summary>
    bool walkToDestinationReached;

    /// <summary>The corners still ahead of the walk under way, and that walk.</summary>
    readonly List<Vector3> wayAhead = [];
    Run wayRun;

    /// <summary>
    /// Where the middle of its body is going to pass, from where it is now, and whether it stops there and turns: to the end
    /// of the walk under way; or lined up at its meal, where it ends with its body from behind where it stands to its mouth.
    /// </summary>
    public IEnumerable<(Vector3 Point, bool Stops)> Route
    {
        get
        {
            yield return (currentActivity == Eating ? mealStart - mealWay * RunUp : Owner.Position, false);
            var walking = wayRun.IsCurrent && !walkToDestinationReached;
            if (walking) foreach (var corner in wayAhead) yield return (corner, false);
            if (Meal != null)
            {
                yield return (mealStart, false);
                yield return (mealStart + mealWay * FaceReach, false);
            }
            else if (walking && wayAhead.Count > 0) yield return (wayAhead[^1], true);
        }
    }

    public void walkToPoint(Vector3 point) => walkToPoint(point, "Walk");

    public void runToPoint(Vector3 point) => walkToPoint(point, "Run");

    /// <summary>By way of a point from which the last stretch goes straight, if there is one.</summary>
    void walkToPoint(Vector3 point, Vector3? runUp)
    {
        if (isInBed || currentActivity is IceSkating or FloatingOnLeaf || runUp == null) walkToPoint(point);
        else Start(Walk(point, alwaysRun: false, runUp));
    }

    public void walkToPoint(Vector3 point, string walkOrRun)
    {
        if (isInBed) Start(climbOffBedThentapOnFloor(point));
        else if (currentActivity is IceSkating or FloatingOnLeaf) Ride.Send(nameof(LeafBoat.leadOn), point);
        else Start(Walk(point, alwaysRun: walkOrRun == "Run"));
    }

    /// <summary>Whether a walk from here would get all the way there.</summary>
    public bool CanWalkTo(Vector3 point) => navMeshAgent.Enabled && navMeshAgent.FindPath(point).Status == PathStatus.Complete;

    /// <summary>The corners of a walk from one point all the way to the other, if there is one.</summary>
    public Vector3[]? WayBetween(Vector3 from, Vector3 to) =>
        navMeshAgent.Enabled && Scene.Find(navMeshAgent.Surface)?.Find<NavigationSurface>()?.FindPath(from, to) is { Status: PathStatus.Complete, Corners: var corners } ? corners : null;

    public void tappedOnFloor(Vector3 point) => tappedOnFloor(point, displayCursor: false, cameraFollow: true);

    public void tappedOnFloor(Vector3 point, bool displayCursor, bool cameraFollow)
    {
        if (StaysWhereItIs) return;

        if (displayCursor) ShowCursor(point.WithY(0f));
        if (IsRiding) SteerTheRide(point);
        else if (navMeshAgent.Enabled || isInBed) Start(GoToTap(point, cameraFollow));
    }

    public void smoothTurn(float targetYRotation, float speed) => Start(SmoothTurn(targetYRotation, speed));

    static void ShowCursor(Vector3 point)
    {
        if (Scene.Find("Cursor") is not { } cursor || cursor.Position == point) return;
        cursor.Position = point;
        cursor.Find<TapStar>()?.show();
        cursor.Get<Animator>().Trigger("Play");
    }

    IEnumerable<Wait> GoToTap(Vector3 point, bool cameraFollow)
    {
        if (!isInBed) activityChange(NavigatingOnFloor);
        walkToPoint(point);
        if (cameraFollow)
        {
            Log.Info("Sending followCaterpillar msg from here!!!!");
            World.MainCamera.Send(nameof(CameraScript.followCaterpillar));
        }

        var run = tappedOnFloorID.Current;
        yield return Arrival(run);
        if (!run.IsCurrent) yield break;

        checkForNextActivity();
        World.MainCamera.Send(nameof(CameraScript.stopFollowingCaterpillar));
    }

    /// <summary>Until the walk under way has arrived, or the run that waits for it is cancelled.</summary>
    Wait Arrival(Run run) => Wait.Until(() => walkToDestinationReached || !run.IsCurrent);

    IEnumerable<Wait> Walk(Vector3 target, bool alwaysRun, Vector3? runUp = null)
    {
        var setsOff = animator.State != Poses.Walk;
        if (setsOff) Log.Info("Walk");
        animator.CrossFade(Poses.Walk, 0.3f);
        walkToDestinationReached = false;
        target.Y = MathF.Max(target.Y, 0.5f);
        var run = walkToPointID.Restart();
        if (!navMeshAgent.Enabled) yield break;

        var way = navMeshAgent.FindPath(runUp ?? target).Corners.ToList();
        if (runUp != null && way.Count > 0) way.Add(target.WithY(way[^1].Y));
        // A meal's spot has room for the body already, and its mouth must reach the food.
        else if (currentActivity != WalkingToFood && way.Count > 0)
        {
            var silhouette = Owner.Get<Silhouette>();
            way[^1] = silhouette.StopShort(way.Count > 1 ? way[^2] : Owner.Position.WithY(way[^1].Y), way[^1]);
            // Sent out along a dock by a tap, it stops where it has room to turn and come back.
            if (currentActivity == NavigatingOnFloor && isOnADock(way[^1])) silhouette.RoomToTurnBack(way);
        }
        var isFar = way.Zip(way.Skip(1), Vector3.DistanceSquared).Sum() > minRunDistance * minRunDistance;
        if (isFar && Vector3.Distance(way[^2], way[^1]) > endWalkZone)
            way.Insert(way.Count - 1, way[^1] - (way[^1] - way[^2]).Normalized * endWalkZone);
        // From where it stands, not on a walk that takes over from another.
        var (stepsAhead, turn) = setsOff ? Owner.Get<Silhouette>().SetOff(way) : (false, 0f);

        wayRun = run;
        wayAhead.Clear();
        wayAhead.AddRange(way);
        if (turn != 0f && !stepsAhead) yield return Wait.For(TurnOnTheSpot(turn, run));
        for (var leg = 0; leg < way.Count && run.IsCurrent; leg++)
        {
            var stepping = leg == 0 && stepsAhead;
            yield return Wait.For(WalkLeg(way[leg], !stepping && (alwaysRun || (isFar && leg < way.Count - 1)) ? runSpeed : walkSpeed, target, run));
            if (run.IsCurrent) wayAhead.RemoveAt(0);
            if (stepping && turn != 0f && run.IsCurrent) yield return Wait.For(TurnOnTheSpot(turn, run));
        }
        if (run.IsCurrent) walkToDestinationReached = true;
    }

    IEnumerable<Wait> WalkLeg(Vector3 corner, float speed, Vector3 target, Run run)
    {
        var (start, change) = (Owner.Position, corner - Owner.Position);
        var duration = change.Length() / speed;
        animator.SetParameter(WalkSpeedParameter, speed);
        smoothTurn(Owner.LocalEulerFacing(corner).Y, speed);
        foreach (var t in Frames(duration, run))
        {
            Owner.Position = Tween.Linear(t, start, change, duration);
            smoothLookAt(target + change.Normalized);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Stepping round on the spot, half way round in nine tenths of a second.</summary>
    IEnumerable<Wait> TurnOnTheSpot(float change, Run run)
    {
        var start = Owner.Yaw;
        var duration = MathF.Abs(change) * 0.005f;
        animator.SetParameter(WalkSpeedParameter, (walkSpeed + runSpeed) / 2f);
        foreach (var t in Frames(duration, run))
        {
            Owner.Yaw = Tween.Linear(t, start, change, duration);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Owner.Yaw = start + change;
    }

    IEnumerable<Wait> SmoothTurn(float yaw, float speed)
    {
        var (run, velocity) = (smoothTurnID.Restart(), 0f);
        while (run.IsCurrent && MathF.Abs(Maths.TurnBetween(Owner.Yaw, yaw)) > 0.01f)
        {
            Owner.Yaw = Smoothing.DampAngle(Owner.Yaw, yaw, ref velocity, 0.6f / speed);
            yield return Wait.NextFrame;
        }
    }
}
