/*
 * Passes finger messages on to another object. While the caterpillar hangs on a vine, a finger
 * going down starts its dragSwing instead, though drags and lifts still go to sendMessagesTo.
 */
namespace Quorbly.Foundation;

/// <summary>Lets a child's collider be touched on behalf of another object.</summary>
public sealed class ColliderSendMessagesUpwards : Component
{
    public required SceneObject sendMessagesTo;

    public void OnFingerDown(ArgumentTouch finger)
    {
        if (CaterpillarAI.currentActivity == Activity.HangingOnVine) World.Caterpillar.Send(nameof(CaterpillarAI.dragSwing), finger);
        else sendMessagesTo.Send(FingerMessages.OnFingerDown, finger);
    }

    public void OnFingerDrag(ArgumentTouch finger) => sendMessagesTo.Send(FingerMessages.OnFingerDrag, finger);

    public void OnFingerUp(ArgumentTouch finger) => sendMessagesTo.Send(FingerMessages.OnFingerUp, finger);
}
