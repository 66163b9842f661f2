/*
 * Lets a finger carry the caterpillar until it is raised, then puts it on a seat or on the ground.
 * OnFingerDown starts regularLift, which detaches the caterpillar and moves it through a Carry
 * each frame while the finger is down. The seats list, filled and emptied through the two snap
 * methods, is handed to that Carry. Both endings, TakeSeat and Drop, go through EndLift, which
 * undoes part of what PickUp set up.
 */
using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Being picked up, and what follows from where it is put down. The carrying in between is in Carry.
public sealed partial class CaterpillarAI
{
    /// <summary>The carried caterpillar is being drawn to a seat.</summary>
    public static bool snapping;

    readonly List<Seat> seats = [];
    bool isSnappedToPoint;

    /// <summary>
    /// A seat given a null or empty animation name uses the SnapToFloor pose.
    /// </summary>
    public void addSnapTransform(SceneObject snapPoint, string? animationName) =>
        seats.Add(new(snapPoint, string.IsNullOrEmpty(animationName) ? Poses.SnapToFloor : animationName));

    public void removeSnapTransform(SceneObject snapPoint) => seats.RemoveAll(seat => seat.Point == snapPoint);

    public void OnFingerDown(ArgumentTouch finger)
    {
        if (currentActivity is DND or Eating or Lift) return;

        ladyBugBumpID.Cancel();
        Start(currentActivity == HangingOnVine ? dragSwing(finger) : regularLift(finger));
    }

    /// <summary>The lift polls its finger instead.</summary>
    public void OnFingerUp() { }

    public IEnumerable<Wait> regularLift(ArgumentTouch finger)
    {
        // This and the Carry have to be made before PickUp, which sets the activity to Lift and
        // clears isInBed.
        var wasFloating = currentActivity == FloatingOnBaloons;
        var carry = new Carry(Owner, seats, finger, isAloft: isSnappedToPoint || isInBed || wasFloating);
        PickUp(finger);
        while (finger.IsDown)
        {
            carry.Follow();
            yield return Wait.NextFrame;
        }
        (objectOfInterest, snapping) = (null, false);
        if (ReturnsToBaloons(wasFloating)) yield break;

        if (carry.SeatInReach is { } seat) TakeSeat(seat.Point);
        else yield return Wait.For(Drop(carry));

        if (ObjectFinding.FindTopParent(Owner).Tag != Tags.LeafBoat && currentActivity != LayingInBed)
            World.MainCamera.Get<GameMusic>().playMusic(AmbientMusic.Generic, 0f);
    }

    public void caterpillarDraggedOnChair() => activityChange(SittingOnChair);

    void PickUp(ArgumentTouch finger)
    {
        snapping = false;
        // Assigned directly as well, since a busy head, as on the balloons, makes
        // lookAtObjectOfInterest start nothing.
        lookAtObjectOfInterest(objectOfInterest = World.MainCamera);
        World.MainCamera.Send(nameof(CameraScript.draggingCaterpillar), finger);
        Scene.FindByTag(Tags.Bed)?.Get<Collider>().Enabled = true;
        LeaveTheRide();
        Send(nameof(CaterpillarBody.switchShadows), true);
        activityChange(Lift);
        isInBed = caterpillarCollider.Enabled = navMeshAgent.Enabled = false;
        Owner.SetParent(null);
        LiftProjectionPlane.PutUp(Owner.Z);
    }

    void EndLift()
    {
        animator.Layers[Carry.DanglingLayer].Weight = 0f;
        caterpillarCollider.Enabled = true;
        LiftProjectionPlane.TakeDown();
    }

    void TakeSeat(SceneObject point)
    {
        (Owner.Position, Owner.Rotation) = (point.Position, point.Rotation);
        EndLift();
        point.Send(nameof(SnapToObjectActions.caterpillarSnappedOn));
        isSnappedToPoint = true;
    }

    IEnumerable<Wait> Drop(Carry carry)
    {
        var overWater = isPosOverObjectWithTag(Owner.Position, Tags.Water);
        // Over water the landing is worked out from the closest shore, otherwise from the spot
        // straight below at height 0.
        var ground = overWater ? findClosestShoreDropOffPos(Owner.Position) : Owner.Position.WithY(0f);
        yield return Wait.For(carry.FallTo(carry.Landing(ground, place => !isPosOverObjectWithTag(place, Tags.Water))));
        EndLift();
        isSnappedToPoint = false;
        // LandOnIce has already started the skating when it returns true, so CarryOn is only for
        // other ground.
        if (!LandOnIce()) CarryOn();
    }
}
