/*
 * Turns the head a little each frame, towards a watched object or random glances around the
 * camera, and blinks the eyes. Watch follows objectOfInterest until it is null or gone, while
 * lookAround starts its glances only when there is none. Each of these loops holds a Run from its
 * own sequence and stops once that is no longer current, so restarting the sequence ends the older
 * loop. Both go through smoothLookAt and share its velocity.
 */
using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// The head and the eyes.
public sealed partial class CaterpillarAI
{
    /// <summary>What the head follows, usually something that the child holds.</summary>
    public SceneObject? objectOfInterest { get => field is { Exists: true } ? field : null; set; }

    readonly Sequence lookAtObjectOfInterestID = new(), turnToID = new();
    Vector3 smoothLookVelocity;

    static bool HeadIsBusy => currentActivity is DND or Sleeping or LayingInBed or HangingOnVine or FloatingOnBaloons;

    public void lookAt(SceneObject target) => lookAt(target.Position);

    public void lookAt(Vector3 point) => headTransform.LocalEuler = HeadAnglesFor(point);

    public void smoothLookAt(SceneObject target) => smoothLookAt(target.Position);

    /// <summary>One frame of turning the head to a point.</summary>
    public void smoothLookAt(Vector3 point)
    {
        var wanted = HeadAnglesFor(point);
        // While it crosses the floor the pitch is dropped, so the head turns only sideways.
        if (currentActivity == NavigatingOnFloor) wanted.X = 0f;
        headTransform.LocalEuler = Smoothing.Damp(Geometry.EulerAnglesToHumanAngles(headTransform.LocalEuler), wanted, ref smoothLookVelocity, 0.15f);
    }

    public void lookAround()
    {
        if (objectOfInterest == null && !HeadIsBusy) Start(LookAround());
    }

    public void lookAtObjectOfInterest(SceneObject target)
    {
        if (!HeadIsBusy && currentActivity is not (WalkingToFood or RotatingToFood or Eating)) Start(Watch(target));
    }

    public void makeObjOfInterestNull()
    {
        objectOfInterest = null;
        lookAround();
    }

    public IEnumerable<Wait> turnTo(SceneObject target)
    {
        const float duration = 0.2f;
        if (currentActivity != Sitting) yield break;

        var (run, start) = (turnToID.Restart(), Owner.Yaw);
        Owner.LookAt(target.Position);
        // LookAt has already turned the body, so its yaw is the end of the turn; the frames then
        // replay the way there from start.
        var change = Maths.TurnBetween(start, Owner.Yaw);
        foreach (var t in Frames(duration, run))
        {
            Owner.Yaw = Tween.QuadOut(t, start, change, duration);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Now and then, and always the first time, it blinks twice.</summary>
    public IEnumerable<Wait> occasionalBlink()
    {
        var (sinceDouble, pause) = (10, 4.5f);
        while (true)
        {
            yield return Wait.Seconds(pause);
            closedEyeMeshRenderer.Enabled = true;
            yield return Wait.Seconds(0.05f);
            // Set from EyesAreShut rather than to false, so that a blink doesn't open eyes that
            // should stay shut.
            closedEyeMeshRenderer.Enabled = EyesAreShut;
            // The count starts at 10, so the first blink makes 11 and is a sure double. After a
            // double it restarts at 0: 1 to 3 can't double, and 4 to 10 depend on the dice.
            var again = ++sinceDouble >= 4 && (Dice.Whole(0, 3) == 0 || sinceDouble > 10);
            (sinceDouble, pause) = again ? (0, 0.1f) : (sinceDouble, Dice.Between(4f, 8f));
        }
    }

    Vector3 HeadAnglesFor(Vector3 point)
    {
        var angles = Geometry.EulerAnglesToHumanAngles(headTransform.LocalEulerFacing(point));
        // The limits need signed angles: a pitch of -10 passes, but 350 would be cut to 30. For a
        // point at yaw 120 the head turns only 50.
        return new(Math.Clamp(angles.X, -35f, 30f), Math.Clamp(angles.Y, -50f, 50f), 0f);
    }

    IEnumerable<Wait> LookAround()
    {
        var (run, camera) = (lookID.Restart(), World.MainCamera);
        foreach (var _ in Frames(Dice.Between(2.5f, 4.5f), run, from: 0f))
        {
            smoothLookAt(camera);
            yield return Wait.NextFrame;
        }
        // A new object of interest is noticed here only between glances.
        while (run.IsCurrent && objectOfInterest == null)
        {
            var glance = camera.Position + new Vector3(Dice.Between(-10f, 10f), Dice.Between(-10f, 5f), 0f);
            foreach (var _ in Frames(Dice.Between(0.5f, 4.5f), run, from: 0f))
            {
                smoothLookAt(glance);
                yield return Wait.NextFrame;
            }
        }
    }

    IEnumerable<Wait> Watch(SceneObject target)
    {
        var run = lookAtObjectOfInterestID.Restart();
        objectOfInterest = target;
        while (run.IsCurrent && objectOfInterest is { } watched)
        {
            smoothLookAt(watched);
            yield return Wait.NextFrame;
        }
    }
}
