namespace Quorbly.Care;

/// <summary>Food that is handed to a finger which went down on something else, so that it has to watch that finger itself.</summary>
public abstract class HandedOutFood : Component
{
    /// <summary>How far the depth of a carried fruit varies.</summary>
    protected const float DepthJitter = 1.15f;

    public abstract void snapFruitBack();

    /// <summary>Once it lies on the ground it stays there.</summary>
    public void inputDisabled()
    {
        if (Owner.Tag == Tags.DraggedObject) snapFruitBack();
    }

    /// <summary>Follows the finger until it lifts, and drops. When input goes off first, it goes back instead.</summary>
    protected IEnumerable<Wait> Carry(ArgumentTouch finger, Action follow, Func<Vector3> letGo)
    {
        Owner.Tag = Tags.DraggedObject;
        while (finger.IsDown && TapAndSwipeController.inputEnabled)
        {
            follow();
            Owner.Y = MathF.Max(0f, Owner.Y);
            yield return Wait.NextFrame;
        }
        if (finger.IsDown) inputDisabled();
        else Send(nameof(Food.dropFruitInLine), letGo());
    }
}
