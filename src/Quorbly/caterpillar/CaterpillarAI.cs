using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

/// <summary>
/// What the caterpillar does. It has no step of its own: each behaviour is a routine that a message starts, that first
/// asks whether it may interrupt the current activity, and that ends when a newer activity moves its sequence counter.
/// </summary>
public sealed partial class CaterpillarAI : Component
{
    /// <summary>Which way the seated tail curls, from 0 to 1.</summary>
    public const string TailSideParameter = "tailSide";

    /// <summary>One of <see cref="Activity"/>. Assigning it directly cancels nothing; <see cref="activityChange"/> does.</summary>
    public static string currentActivity = "";

    public static readonly TimeTracker eatingTime = new("Eating"), floatingOnBoatTime = new("FloatingOnBoat"), hangingOnVineTime = new("HangingOnVine");
    public static readonly TimeTracker chasingBallTime = new("ChasingBall"), chasingBubblesTime = new("ChasingBubbles");

    public required Renderer closedEyeMeshRenderer;

    /// <summary>When set, an activity that ends is not followed by sitting down.</summary>
    public string nextActivityName = "";

    public bool isInBed;

    readonly Sequence tappedOnFloorID = new(), eatID = new(), sitID = new(), walkToPointID = new();
    readonly Sequence lookID = new(), smoothTurnID = new(), chaseBallID = new(), chaseBubblesID = new(), measureID = new();

    NavigationAgent navMeshAgent = null!;
    SphereCollider caterpillarCollider = null!;
    Animator animator = null!;
    SceneObject headTransform = null!;
    float initColliderRadius;

    static bool EyesAreShut => currentActivity is Sleeping or LayingInBed;

    /// <summary>No tap calls it anywhere: not on the ground, the bed, the stall or the pond.</summary>
    static bool StaysWhereItIs => currentActivity is Sleeping or Eating or DND or HangingOnVine or SittingOnChair or FloatingOnBaloons or Lift;

    static bool IsRiding => currentActivity is FloatingOnLeaf or IceSkating;

    public void activityChange(string name)
    {
        if (currentActivity == HangingOnVine && name != HangingOnVine) caterpillarCollider.Radius = initColliderRadius;
        if (currentActivity != name) Start(measureActivityTime(currentActivity = name));
        caterpillarCollider.Enabled = name is not (DND or Sleeping);
        closedEyeMeshRenderer.Enabled = EyesAreShut;
        if (!EyesAreShut) StopSnoring();
        foreach (var counter in (ReadOnlySpan<Sequence>)[tappedOnFloorID, eatID, sitID, walkToPointID, lookID, smoothTurnID, chaseBallID, chaseBubblesID])
            counter.Cancel();
    }

    /// <summary>Food first, then the dance, then sitting down.</summary>
    public void checkForNextActivity()
    {
        if (StaysWhereItIs || IsRiding || isInBed || currentActivity == LayingInBed) return;

        if (GoesToEat() || JoinsTheDance()) return;

        if (nextActivityName == "") sit();
    }

    public SceneObject? getNearestObjectWithTag(string tagName, bool hasToHaveValidPath) =>
        Scene.FindAllByTag(tagName).Where(candidate => !hasToHaveValidPath || CanReach(candidate)).NearestTo(Owner.Position);

    public void sit() => Start(SitDown());

    public IEnumerable<Wait> measureActivityTime(string activityName)
    {
        var run = measureID.Restart();
        var tracker = activityName switch
        {
            WalkingToFood or RotatingToFood or Eating => eatingTime,
            FloatingOnLeaf => floatingOnBoatTime,
            HangingOnVine => hangingOnVineTime,
            ChasingBall => chasingBallTime,
            ChasingBubbles => chasingBubblesTime,
            _ => null,
        };
        while (tracker != null && run.IsCurrent && currentActivity == activityName)
        {
            tracker.CountFrame();
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate()
    {
        (navMeshAgent, caterpillarCollider, animator) = (Owner.Get<NavigationAgent>(), Owner.Get<SphereCollider>(), Owner.Get<Animator>());
        headTransform = ObjectFinding.FindInChildren(Owner, "HeadHead")!;
        initColliderRadius = caterpillarCollider.Radius;
    }

    protected override void OnFirstFrame() => Start(occasionalBlink());

    static void HaveFun() => World.GameData.Send(nameof(GameData.caterpillarHadFun));

    /// <summary>Back on its own feet after a meal, a drop or a descent, it looks for the next thing to do.</summary>
    void CarryOn()
    {
        navMeshAgent.Enabled = true;
        currentActivity = Nothing;
        checkForNextActivity();
    }

    /// <summary>Whether there is a whole way to the point from which the food would be eaten.</summary>
    bool CanReach(SceneObject target)
    {
        if (!navMeshAgent.Enabled) return false;

        var status = navMeshAgent.FindPath(Silhouette.MealSpot(target, Owner.Get<Silhouette>().MealWay(target))).Status;
        Log.Info($"{target.Name} - reachable: {status == PathStatus.Complete}Path status: {status}");
        return status == PathStatus.Complete;
    }

    IEnumerable<Wait> SitDown()
    {
        activityChange(Sitting);
        animator.CrossFade(Poses.Sit, 0.2f);
        yield return Wait.For(TurnToTheChild(sitID.Restart()));
        lookAround();
        World.GameData.Send(nameof(GameData.caterpillarSat));
    }

    /// <summary>
    /// Stops 30 degrees short of facing the camera, which shows the body off; or sooner, where its tail would sweep into what
    /// it sits beside.
    /// </summary>
    IEnumerable<Wait> TurnToTheChild(Run run)
    {
        const float duration = 0.2f;
        var start = Owner.LocalYaw;
        var change = Maths.TurnBetween(start, Owner.LocalEulerFacing(World.MainCamera.Position).Y);
        var (tailWas, tailSide) = (animator.GetParameter(TailSideParameter), change < 0f ? 0f : 1f);
        change -= 30f * Maths.Sign(change);
        if (Owner.Parent == null) change = Owner.Get<Silhouette>().RoomToSit(change, tailWas, tailSide);
        Owner.LocalEuler = new(0f, start, 0f);
        foreach (var t in Frames(duration, run))
        {
            Owner.LocalYaw = Tween.Linear(t, start, change, duration);
            animator.SetParameter(TailSideParameter, Tween.QuadOut(t, tailWas, tailSide - tailWas, duration));
            yield return Wait.NextFrame;
        }
    }
}
