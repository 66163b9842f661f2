/*
 * Takes the caterpillar into bed, through sleep and out again. It gets in by walking and ClimbIn,
 * by being dropped there, or at the start through startFromSleeping; if it isn't ready to sleep,
 * the first two end in RefuseToSleep, which sits it up. The climbs run in DND and give way when
 * the activity changes. LieDown and LeaveBed are a pair that switches the bed flags and the bed's
 * collider, and LeaveBed also turns navigation back on.
 */
using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Going to bed, sleeping and getting up.
public sealed partial class CaterpillarAI
{
    const float ClimbTime = 1.5f;

    /// <summary>How high above the straight line from the floor to the mattress the body goes, so that it climbs over the bed's side.</summary>
    const float OverTheRim = 0.9f;

    public required Template sleepParticlesPrefab;

    SceneObject? sleepParticles;

    static TreeTrunkBed Bed => Scene.Tagged(Tags.Bed).Get<TreeTrunkBed>();

    public IEnumerable<Wait> bedTapped(TreeTrunkBed bed)
    {
        if (StaysWhereItIs || IsRiding || currentActivity == NavigatingToBed) yield break;

        activityChange(NavigatingToBed);
        // The run is taken before the walk, so that a newer one, such as from a tap on the floor,
        // calls off the climb.
        var (run, boardingPoint) = (tappedOnFloorID.Current, bed.BoardingPointNearest(Owner.Position));
        World.MainCamera.Send(nameof(CameraScript.setCameraFollowUltimateTarget), boardingPoint);
        walkToPoint(boardingPoint);
        World.MainCamera.Send(nameof(CameraScript.followCaterpillar));
        yield return Arrival(run);
        if (!run.IsCurrent) yield break;

        World.MainCamera.Send(nameof(CameraScript.stopFollowingCaterpillar));
        yield return Wait.For(ClimbIn(bed));
    }

    public IEnumerable<Wait> caterpillarDraggedOnBed()
    {
        // It lies down even when it isn't ready, so that the refusal starts from the bed.
        LieDown();
        if (!GameData.caterpillarIsReadyToSleep)
        {
            RefuseToSleep();
            yield break;
        }

        PlayLullaby();
        yield return Wait.Seconds(0.5f);
        StartSnoring();
    }

    public void leafPutOnSleepingCaterpillar() => activityChange(Sleeping);

    /// <summary>It sits up, and stays in bed until it is called or lifted out.</summary>
    public IEnumerable<Wait> leafPutOffSleepingCaterpillar()
    {
        // This holds off other actions until the pose has changed; sit then ends the state.
        activityChange(DND);
        animator.CrossFade(Poses.Sit, 0.7f);
        yield return Wait.Seconds(0.7f);
        sit();
        World.GameData.Send(nameof(GameData.slideInBothProgressBars));
    }

    public IEnumerable<Wait> climbOffBedThentapOnFloor(Vector3 target)
    {
        World.MainCamera.Send(nameof(GameMusic.playGenericMusic), 2f);
        // The pose must be read before DND replaces the activity. The side of the bed is chosen by
        // where it is to go, not by where it lies.
        var (wasLying, boardingPoint) = (currentActivity == LayingInBed, Bed.BoardingPointNearest(target));
        activityChange(DND);
        if (wasLying)
        {
            animator.CrossFade(Poses.Sit, 1.1f);
            yield return Wait.Seconds(0.8f);
            if (currentActivity != DND) yield break;
        }

        animator.CrossFade(Poses.Walk, 0.5f);
        smoothTurn(Owner.LocalEulerFacing(boardingPoint).Y, runSpeed);
        // From lying it takes 0.8 seconds to sit up and 0.5 to turn; from sitting it climbs at
        // once.
        if (wasLying) yield return Wait.Seconds(0.5f);
        if (currentActivity != DND) yield break;

        yield return Wait.For(Climb(Poses.ClimbOffBed, boardingPoint));
        // This comes before the check, so that the bed can be touched again even if the climb was
        // broken off.
        Bed.enableCollider(true);
        if (currentActivity != DND) yield break;

        // DND has to end and navigation has to be back on before tappedOnFloor can send it
        // walking.
        activityChange(NavigatingOnFloor);
        LeaveBed();
        tappedOnFloor(target);
    }

    public IEnumerable<Wait> startFromSleeping()
    {
        // The rest of the scene has its first frame before this.
        yield return Wait.NextFrame;
        var sleepPoint = Scene.Named(TreeTrunkBed.SleepPointName);
        (Owner.Position, Owner.Rotation) = (sleepPoint.Position, sleepPoint.Rotation);
        navMeshAgent.Enabled = false;
        animator.Play(Poses.Sleep);
        LieDown();
        PlayLullaby();
        Scene.Named(LeafBlanket.ObjectName).Send(nameof(BedLeaf.startFromSleeping));
        // LieDown has set LayingInBed, so this must come after it for the state to end as
        // Sleeping.
        leafPutOnSleepingCaterpillar();
        yield return Wait.Seconds(1f);
        StartSnoring();
    }

    static void PlayLullaby() => World.MainCamera.Send(nameof(GameMusic.playSleepMusic), 3f);

    IEnumerable<Wait> ClimbIn(TreeTrunkBed bed)
    {
        var sleepPoint = bed.caterpillarSleepingTransform;
        // Climb sets the position itself, so navigation stays off until LeaveBed.
        navMeshAgent.Enabled = false;
        activityChange(DND);
        smoothTurn(Owner.LocalEulerFacing(sleepPoint.Position).Y, runSpeed);
        FaceForward();
        yield return Wait.For(Climb(Poses.ClimbToBed, sleepPoint.Position));
        if (currentActivity != DND) yield break;

        bed.enableCollider(false);
        animator.CrossFade(Poses.Walk, 0.2f);
        smoothTurn(sleepPoint.Yaw, runSpeed);
        yield return Wait.Seconds(0.2f);
        Owner.LocalEuler = Owner.LocalEuler.WithX(0f);
        animator.CrossFade(Poses.Sit, 0.5f);
        yield return Wait.Seconds(0.2f);
        // A refusal below returns before LieDown, which would otherwise set this.
        isInBed = true;
        if (!GameData.caterpillarIsReadyToSleep)
        {
            RefuseToSleep();
            yield break;
        }

        animator.CrossFade(Poses.Sleep, 1.1f);
        LieDown();
        // Lying down has cut the turn short, and the leaf only fits one way.
        smoothTurn(sleepPoint.Yaw, runSpeed);
        yield return Wait.Seconds(1.1f);
        // It may have been disturbed while lying down, and then gets no lullaby.
        if (EyesAreShut) PlayLullaby();
        StartSnoring();
    }

    /// <summary>
    /// Moves in a straight line with an arch on top: at 0.75 of 1.5 seconds the sine is 1, which
    /// puts it 0.9 above the midpoint, and at both ends it adds nothing. If the activity changes it
    /// stops where it is, so the caller has to check for DND again.
    /// </summary>
    IEnumerable<Wait> Climb(string pose, Vector3 end)
    {
        var start = Owner.Position;
        animator.CrossFade(pose, 0.3f);
        foreach (var t in Frames(ClimbTime))
        {
            if (currentActivity != DND) yield break;
            Owner.Position = Tween.Linear(t, start, end - start, ClimbTime) + Vector3.Up * OverTheRim * MathF.Sin(MathF.PI * t / ClimbTime);
            yield return Wait.NextFrame;
        }
        Owner.Position = end;
    }

    void LieDown()
    {
        isInBed = isSnappedToPoint = true;
        activityChange(LayingInBed);
        FaceForward();
        Bed.enableCollider(false);
    }

    void LeaveBed()
    {
        isInBed = isSnappedToPoint = false;
        navMeshAgent.Enabled = true;
        Owner.Y = 0f;
        Bed.enableCollider(true);
    }

    /// <summary>
    /// leafPutOffSleepingCaterpillar serves here without a leaf, since it sits the caterpillar up
    /// and leaves it in bed.
    /// </summary>
    void RefuseToSleep()
    {
        World.GameData.Send(nameof(GameData.wobbleProgressBar));
        Start(leafPutOffSleepingCaterpillar());
    }

    /// <summary>
    /// With the object of interest cleared, the head has nothing left to turn to.
    /// </summary>
    void FaceForward() => (objectOfInterest, headTransform.LocalRotation) = (null, Quaternion.Identity);

    void StartSnoring()
    {
        // Callers wait before this, so the eyes are checked now; particles already there are kept,
        // not doubled.
        if (EyesAreShut) sleepParticles ??= sleepParticlesPrefab.Instantiate(headTransform.Position + Vector3.Up * 0.85f);
    }

    void StopSnoring()
    {
        sleepParticles?.Send(nameof(SleepParticles.die));
        // Forgetting them lets the next StartSnoring make new ones.
        sleepParticles = null;
    }
}
