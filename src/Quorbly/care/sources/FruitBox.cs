namespace Quorbly.Care;

/// <summary>A crate that hands each finger its next fruit.</summary>
public sealed class FruitBox : Component
{
    /// <summary>In the order in which they are handed out. Those still in the crate are its children.</summary>
    public required SceneObject[] fruits;

    public required Sound liftSound;

    public void OnFingerDown(ArgumentTouch finger)
    {
        if (Array.Find(fruits, fruit => fruit.Parent == Owner) is { } next)
        {
            Owner.Get<SoundSource>().PlayOnce(liftSound);
            next.Send(nameof(FoodInACrate.pickUp), finger);
            return;
        }
        Log.Info("No more Fruits in Crate");
        World.MainCamera.Send(nameof(TapAndSwipeController.addGOToTouchGestureExceptions), Owner);
    }

    public void OnFingerUp() { }

    public void snapFruitBack(SceneObject fruit) => fruit.SetParent(Owner);
}
