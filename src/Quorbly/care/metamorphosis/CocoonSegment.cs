/*
 * Cocoon.activate has the segment record its place, and an enabled collider then offers it to a
 * finger. Touching it cuts it loose from the cocoon, dragging lifts and twists it through RaiseTo,
 * and letting go reports the removal and sends it up until it is destroyed. While it waits its
 * turn to be pulled, jump can make it hop.
 */
namespace Quorbly.Care;

/// <summary>A ring of the cocoon. It twists as it is pulled up, and let go, however little it was pulled, it flies away.</summary>
public sealed class CocoonSegment : Component
{
    const float DragDepth = 5.5f, TwistPerUnit = 200f, Ceiling = 10f;

    /// <summary>Shared by all the segments.</summary>
    public required ParticleEmitter sparkles;

    readonly Sequence jumpID = new();
    SceneObject cocoonTransform = null!;
    Vector3 dragOffset, initPos;
    float initAngle, flickDelta;

    bool IsOff => Owner.Parent == null;

    public void fillInitValues() => (initPos, initAngle) = (Owner.Position, Owner.Yaw);

    public void OnFingerDown(ArgumentTouch finger)
    {
        // A hop still running would fight the finger over the height.
        jumpID.Cancel();
        Owner.Get<Collider>().Enabled = false;
        // Taken afresh, since a hop may have been broken off in the air. Height and twist are
        // measured from here.
        initPos = Owner.Position;
        Owner.SetParent(null);
        dragOffset = Under(finger) - initPos;
        Start(calculateFlickDelta());
        cocoonTransform.Send(nameof(Cocoon.segmentTapped));
    }

    /// <summary>
    /// It never sinks below where it was gripped, and the extra 0.15 makes it give a little at the
    /// first drag.
    /// </summary>
    public void OnFingerDrag(ArgumentTouch finger) => RaiseTo(MathF.Max(initPos.Y, (Under(finger) - dragOffset).Y + 0.15f));

    public IEnumerable<Wait> OnFingerUp()
    {
        // Reported before the flight, so the next segment can be offered while this one is still
        // rising.
        cocoonTransform.Send(nameof(Cocoon.segmentRemoved));
        sparkles.Owner.Position = initPos;
        sparkles.Emit(sparkles.Capacity / 2);
        // Even a start speed of 0 gets it away, because the speed grows by 10 each second.
        for (var speed = flickDelta; Owner.Y < Ceiling;)
        {
            speed += 10f * Clock.Delta;
            RaiseTo(Owner.Y + speed * Clock.Delta);
            yield return Wait.NextFrame;
        }
        Owner.Destroy();
    }

    public IEnumerable<Wait> calculateFlickDelta()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            // Ten times the rise since the grip: held 0.3 higher, it leaves at speed 3. OnFingerUp
            // copies the value once, so later samples don't alter the flight.
            flickDelta = (Owner.Y - initPos.Y) * 10f;
        }
    }

    /// <summary>Two hops that say "this one". A segment that another finger holds stays in it.</summary>
    public IEnumerable<Wait> jump()
    {
        if (IsOff) yield break;

        var run = jumpID.Restart();
        yield return Wait.For(Hop(0.35f, 0.2f, run));
        yield return Wait.For(Hop(0.175f, 0.1f, run));
        if (run.IsCurrent) Owner.Position = initPos;
    }

    /// <summary>
    /// Read while the parent is still there; OnFingerDown takes it away, and the reports still need
    /// it.
    /// </summary>
    protected override void OnCreate() => cocoonTransform = Owner.Parent!;

    static Vector3 Under(ArgumentTouch finger) => Camera.Main.ScreenToWorld(finger.touch.position, DragDepth);

    /// <summary>
    /// Yaw depends on height alone, so lowering the segment untwists it. Half a unit up is 100
    /// degrees.
    /// </summary>
    void RaiseTo(float height) => (Owner.Y, Owner.Yaw) = (height, initAngle + (height - initPos.Y) * TwistPerUnit);

    IEnumerable<Wait> Hop(float height, float timeToTop, Run run)
    {
        foreach (var t in Frames(2f * timeToTop, run))
        {
            // Run for twice its duration, the ease passes its top and comes down again: the first
            // hop peaks at 0.2 seconds and is back at 0.4.
            Owner.Y = Tween.QuadOut(t, initPos.Y, height, timeToTop);
            yield return Wait.NextFrame;
        }
    }
}
