namespace Quorbly.Care;

/// <summary>A treat from the picnic basket. One that finds no room is taken back, to be thrown next.</summary>
public sealed class JunkFood : Component
{
    public void snapFruitBack()
    {
        PicnicBasket.namesPointer = Math.Max(0, PicnicBasket.namesPointer - 1);
        Owner.Destroy();
    }
}
