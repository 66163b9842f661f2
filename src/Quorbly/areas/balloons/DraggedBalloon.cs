/*
 * Follows the finger at a fixed depth from StartDrag, which must run first because OnEndDrag needs
 * the stall it stores. Letting go either passes the balloon to the stall's addBaloon and destroys
 * this holder, or starts FlyUp, which destroys both.
 */
namespace Quorbly.Areas;

/// <summary>Holds the string of a balloon that a finger pulls from the stall. Unless the caterpillar takes it, it floats away.</summary>
public sealed class DraggedBalloon : Component, IDragHandler
{
    public required float dragZPos;
    public required Baloon balloon;
    public float flyUpSpeed = 1f;

    BaloonStall balloonStall = null!;

    public void StartDrag(Pointer pointer, BaloonStall stall)
    {
        balloonStall = stall;
        pointer.HandOver(Owner);
        OnDrag(pointer);
        // Without a parent, the balloon outlives this holder when the caterpillar takes it.
        balloon.Owner.SetParent(null);
    }

    public void OnDrag(Pointer pointer) => Owner.Position = Pointing.At(pointer.Position, dragZPos);

    public void OnEndDrag(Pointer pointer)
    {
        Log.Info("eventData not dragging");
        balloon.Collider.Enabled = true;
        var hand = Camera.Main.WorldToScreen(balloonStall.caterpillarHand.Position).XY;
        // The reach scales with the screen: 150 pixels at a height of 1000.
        if (CaterpillarAI.currentActivity == Activity.Sitting && Vector2.Distance(pointer.Position, hand) < 0.15f * Screen.Height && balloonStall.HasRoom)
        {
            balloonStall.addBaloon(balloon);
            Owner.Destroy();
        }
        else
        {
            Start(FlyUp());
        }
    }

    public IEnumerable<Wait> FlyUp()
    {
        do
        {
            Owner.Y += flyUpSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }
        while (balloon.Exists && (balloon.IsPopping || balloon.baloonRenderer.IsVisible || balloon.cord.Get<Renderer>().IsVisible));
        balloon.Owner.Destroy();
        Owner.Destroy();
    }
}
