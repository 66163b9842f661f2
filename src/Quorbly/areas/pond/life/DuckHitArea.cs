/*
 * Passes a touch on this object up to its topmost parent, where FloatOnWater moves the duck and
 * DuckInteractions quacks, after registering itself with the main camera's gesture controller.
 */
namespace Quorbly.Areas;

/// <summary>Touched, the duck rolls over, dips and quacks.</summary>
public sealed class DuckHitArea : Component
{
    public void OnFingerDown()
    {
        var duck = ObjectFinding.FindTopParent(Owner);
        duck.Send(nameof(FloatOnWater.punchSideAllowFlip));
        duck.Send(nameof(FloatOnWater.punchDown));
        duck.Send(nameof(DuckInteractions.quark));
    }

    public void OnFingerUp() { }

    protected override void OnFirstFrame() => World.MainCamera.Send(nameof(TapAndSwipeController.addGOToTouchGestureExceptions), Owner);
}
