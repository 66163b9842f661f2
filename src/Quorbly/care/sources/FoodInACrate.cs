/*
 * Carries a crate fruit under the finger, opening with a short hop. pickUp takes it out of the
 * crate and hands Follow and LetGo to Carry, which calls the one each frame and the other when the
 * finger lifts. The place stored in OnCreate lets snapFruitBack undo all this.
 */
namespace Quorbly.Care;

/// <summary>A fruit that hops out of its crate to the finger.</summary>
public sealed class FoodInACrate : HandedOutFood
{
    const float HopSeconds = 0.33f, HopHeight = 4f;

    SceneObject fruitBox = null!;
    Vector3 placeInCrate;
    Quaternion turnInCrate;

    public IEnumerable<Wait> pickUp(ArgumentTouch finger)
    {
        // FruitBox counts its children as still in stock, so the next finger now gets another
        // fruit.
        Owner.SetParent(null);
        var depth = Owner.Get<Food>().targetZPos + Dice.Between(-DepthJitter, DepthJitter) - World.MainCamera.Z;
        var (from, angles, target, time) = (Owner.Position, Geometry.EulerAnglesToHumanAngles(Owner.Euler), Owner.Position, 0f);
        return Carry(finger, Follow, LetGo);

        void Follow()
        {
            time = MathF.Min(time + Clock.Delta, HopSeconds);
            target = Camera.Main.ScreenToWorld(finger.touch.position, depth);
            // The extra height fades with time: the hop aims at HopHeight first and ends 1 below
            // the finger's point.
            var lift = (HopHeight - from.Y) * (1f - time / HopSeconds) + target.Y - from.Y;
            Owner.Position = Tween.QuadIn(time, from, target - from, HopSeconds).WithY(Tween.QuadOut(time, from.Y, lift, HopSeconds) - 1f);
            Owner.Euler = Tween.QuadOut(time, angles, -angles.WithY(0f), HopSeconds);
        }

        Vector3 LetGo()
        {
            // A finger lifted in mid-hop leaves the fruit tilted, so it is set upright here.
            Owner.Euler = new(0f, angles.Y, 0f);
            return target;
        }
    }

    public override void snapFruitBack()
    {
        // The stored place is relative to the crate, so the crate has to be its parent again
        // first.
        fruitBox.Send(nameof(FruitBox.snapFruitBack), Owner);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.Tag) = (placeInCrate, turnInCrate, Tags.Untagged);
    }

    protected override void OnCreate() => (fruitBox, placeInCrate, turnInCrate) = (Owner.Parent!, Owner.LocalPosition, Owner.LocalRotation);
}
