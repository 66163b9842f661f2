/*
 * Shapes the ripe fruit by turning a profile about the upright axis, and makes the unripe ones
 * from the same bodies. The fields depend on each other from top to bottom: bodies first, then the
 * ripe models, then the unripe meshes, which measure the ripe ones.
 */
using static Hostcore.Color;

namespace Quorbly.Content;

/// <summary>The orchard's apples and pears.</summary>
public static class Fruit
{
    /// <summary>
    /// The profile starts and ends on the axis a little inside its lowest and highest points, which
    /// leaves a dimple at both ends. The stalk's foot at 1.06 is just under the upper dimple at
    /// 1.08, so no gap shows.
    /// </summary>
    static readonly Shape AppleBody = Shapes.Lathe(Curves.Rounded(
        [new(0f, 0.07f), new(0.24f, 0.01f), new(0.53f, 0.24f), new(0.65f, 0.64f), new(0.53f, 1.03f), new(0.25f, 1.19f), new(0f, 1.08f)], 2), 18);

    static readonly Shape PearBody = Shapes.Lathe(Curves.Rounded(
        [new(0f, 0.03f), new(0.36f, 0.05f), new(0.61f, 0.38f), new(0.57f, 0.78f), new(0.37f, 1.1f), new(0.26f, 1.42f), new(0.15f, 1.56f), new(0f, 1.58f)],
        2), 16);

    public static readonly FoodModel Apple = new("Apple", AppleBody.Paint(Hex(0xe8384a), Hex(0xff6a58)) + Stalk(1.06f), Hex(0xfff3cf), gloss: 0.42f);

    public static readonly FoodModel Pear = new("Pear", PearBody.Paint(Hex(0xe6d23a), Hex(0xfaf07a)) + Stalk(1.5f), Hex(0xfff3c8), gloss: 0.28f,
        holeCentre: new(0f, 0.54f), holeRadius: 0.37f);

    public static readonly Mesh UnripeApple = Unripe(AppleBody, Apple), UnripePear = Unripe(PearBody, Pear);

    public static readonly Texture UnripeSkin = Art.Formula(4, 32, uv => Color.Lerp(Hex(0x9fd060), Hex(0xd6f096), uv.Y));

    /// <summary>Half the size, on a stalk that ends where the ripe one's does.</summary>
    static Mesh Unripe(Shape body, FoodModel ripe)
    {
        // The stalk's foot is sunk 0.1 into the body before both are shrunk together.
        var small = (body + Stalk(body.Bounds.Max.Y - 0.1f)).Scale(0.58f);
        // Lifts the small fruit until its top is at 88% of the ripe one's height. With a ripe top
        // at 2 and a small one at 1.1, it moves up by 0.66.
        return small.At(0f, 0.88f * ripe.Whole.Bounds.Max.Y - small.Bounds.Max.Y, 0f).ToMesh();
    }

    /// <summary>With one leaf.</summary>
    static Shape Stalk(float foot) => (
        Shapes.Sweep([default, new(0.02f, 0.22f, 0f), new(0.11f, 0.42f, 0f)], t => 0.04f + 0.018f * t, sides: 4, steps: 2).Paint(Hex(0x7a4b32))
        + Leaves.Plump(0.52f, 0.27f, Hex(0x7fd65e), Hex(0xb4ee7c), sides: 4).Turn(12f, 0f, 62f).At(0.02f, 0.2f, 0f))
        .At(0f, foot, 0f);
}
