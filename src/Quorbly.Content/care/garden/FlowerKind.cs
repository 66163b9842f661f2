/*
 * Describes the three flowers and shapes their buds and blooms, which Flowers then sets on a
 * jointed stalk and the garden uses for its seeds. Each shape is built around the top of the stalk
 * as its origin, with negative z towards the viewer. Plump leaves, turned outlines and bent sheets
 * are the raw pieces, repeated around an axis to make a flower.
 */
namespace Quorbly.Content;

/// <summary>What sets one kind of flower apart. The bud and the bloom lie about the top of the stalk, and the bloom opens over the bud.</summary>
public sealed record FlowerKind(string Type, Color Color, float Height, Shape Leaf, Shape Bud, Shape Bloom)
{
    /// <summary>
    /// Set before the flowers below, whose shapes and colours read them.
    /// </summary>
    static readonly Color Blue = Color.Hex(0x6f86f2), Seeds = Color.Hex(0x8a5634), Rose = Color.Hex(0xf7546e);

    public static readonly FlowerKind Sunflower = new("Flower-Sunflower", Palette.Yellow, 3.9f, Leaves.Green(1.15f, 0.8f), SunflowerBud(), SunflowerBloom());
    public static readonly FlowerKind Tulip =
        new("Flower-Tulip", Rose, 2.9f, Leaves.Green(1.35f, 0.48f, Color.Hex(0x5fc48a)), ClosedBud(Rose).Scale(1.35f), TulipBloom());
    public static readonly FlowerKind Bluebell = new("Flower-Bluebell", Blue, 3f, Leaves.Green(1.15f, 0.36f), ClosedBud(Blue), BluebellBloom());

    /// <summary>
    /// The order also places the seeds: GardenArea sets them out from left to right by index.
    /// </summary>
    public static readonly FlowerKind[] All = [Sunflower, Tulip, Bluebell];

    static Shape SunflowerBud() => (Shapes.Blob(0.4f, 0.4f, 0.2f, 12).Paint(Seeds)
        + Leaves.Plump(0.4f, 0.32f, Palette.Leaf, Palette.Yellow, curl: -0.3f, sides: 4).At(0f, 0.28f, 0.08f).Around(Vector3.Forward, 9))
        .Scale(1.3f, 1.3f, 1f).At(0f, 0.05f, -0.14f);

    static Shape SunflowerBloom()
    {
        var heart = new Vector3(0.56f, 0.56f, 0.24f);
        var petals = Leaves.Plump(0.85f, 0.46f, Palette.Orange, Palette.Yellow, curl: 0.05f, sides: 6).At(0f, 0.36f, 0f).Around(Vector3.Forward, 9);
        // Each pip is 137.5 degrees on from the last, at a distance growing with the square root
        // of its number, which spreads them evenly without spokes. After the shrink to 0.62 the
        // outermost lies about 0.21 from the middle.
        var pips = Shape.Many(16, i => Shapes.Disc(0.04f, 6).Paint(Palette.Wood).At(new(Outlines.Direction(i * 137.5f) * 0.085f * MathF.Sqrt(i + 0.5f), 0f))
            .Map(vertex => vertex with { Position = vertex.Position * 0.62f }).PressedOnto(heart, 180f, 0f, 0.015f));
        // Nine petals stand 40 degrees apart, so the back ring, turned by 20, fills the gaps of
        // the front one. The whole bloom sits at z -0.3, in front of the bud at -0.14.
        return (petals.Turn(0f, 0f, 20f).At(0f, 0f, 0.07f) + petals.Paint(point => Color.Lerp(Palette.Yellow, Palette.Butter, point.Length() - 0.3f))
            + (Shapes.Blob(heart.X, heart.Y, heart.Z).Paint(Seeds.Deeper(0.2f), Seeds.Lighter(0.1f)) + pips).At(0f, 0f, -0.06f)).At(0f, 0.05f, -0.3f);
    }

    /// <summary>
    /// Green at the foot, reaching full colour a quarter of a unit up. It is painted before the
    /// tulip's scaling, so the blend grows with the bud.
    /// </summary>
    static Shape ClosedBud(Color color) =>
        Shapes.Lathe([new(0f, -0.05f), new(0.24f, 0.04f), new(0.36f, 0.3f), new(0.3f, 0.6f), new(0.14f, 0.84f), new(0f, 0.92f)], 10)
        .Paint(point => Color.Lerp(Palette.Leaf, color, point.Y * 4f));

    static Shape TulipBloom()
    {
        // Each petal is a slice of a cup, narrowing to a soft point.
        var outside = Shapes.Sheet(6, 7, (u, v) =>
        {
            // The profile of the cup: x is the distance from the axis and y the height.
            var cup = Curves.Through([new(0.05f, 0f, 0f), new(0.52f, 0.2f, 0f), new(0.7f, 0.7f, 0f), new(0.64f, 1.2f, 0f), new(0.62f, 1.55f, 0f)], v);
            // The petal spans 105 degrees at the foot, about 102 halfway up and 7 at the tip,
            // which stays just wide enough not to collapse to a point.
            var around = Outlines.Direction(-90f + (u - 0.5f) * 105f * MathF.Sqrt(1f - 0.995f * MathF.Pow(v, 4f)));
            return new Vector3(around.X, 0f, around.Y) * cup.X * (1f - 0.5f * (u - 0.5f) * (u - 0.5f)) + Vector3.Up * cup.Y;
        });
        Color Streaked(Vector2 uv) => Color.Lerp(Color.Lerp(Rose.Deeper(0.25f), Rose, uv.Y * 2f), Palette.Pink.Lighter(0.3f), Ease.In(2f * uv.X - 1f) * 0.8f);
        // The inside is a second, darker skin facing the other way, as the cup is open and seen
        // from both sides.
        var petal = outside.Map(vertex => vertex with { Color = Streaked(vertex.UV) }) + outside.InsideOut().Paint(Rose.Deeper(0.4f), Rose);
        // Three petals of 105 degrees leave gaps; three smaller ones, turned by 60, stand behind
        // them.
        return (petal.Around(Vector3.Up, 3) + petal.Scale(0.9f, 1.03f, 0.9f).Turn(0f, 60f, 0f).Around(Vector3.Up, 3)).At(0f, -0.08f, 0f);
    }

    static Shape BluebellBloom()
    {
        // Five scallops in the brim. The dip is 0.07 at the very edge and fades out by -0.6, and
        // 20 sides give each scallop four.
        var skirt = Shapes.Lathe([new(0.5f, -0.78f), new(0.36f, -0.62f), new(0.32f, -0.3f), new(0.22f, -0.07f), new(0f, 0f)], 20).Warp(point =>
            point.WithY(point.Y - 0.07f * Maths.Fraction(-0.6f, -0.78f, point.Y) * MathF.Cos(5f * MathF.Atan2(point.X, point.Z))));
        var bell = skirt.Paint(Blue.Lighter(0.4f), Blue) + skirt.InsideOut().Paint(Blue.Deeper(0.3f))
            + Shapes.Ball(0.12f, 8).At(0f, -0.84f, 0f).Paint(Palette.Butter);
        return Hanging(new(-0.8f, 0.45f, -0.15f), -14f, 1f) + Hanging(new(0.82f, 0.7f, -0.15f), 16f, 1f) + Hanging(new(-0.35f, 1.5f, -0.1f), -22f, 0.85f);

        // The bell's top is its origin, so it hangs and swings from the stem's end. The stem's
        // last point but one lies above that end, so it arches over and comes down into the bell.
        // The highest bell's stem first bows to the opposite side, away from the lower one on its
        // own side.
        Shape Hanging(Vector3 at, float swing, float size) => bell.Scale(size).Turn(14f, 0f, swing).At(at)
            + Shapes.Sweep([default, new(0.12f * MathF.Sign(at.X) * (at.Y > 1f ? -1f : 1.5f), at.Y * 0.8f, 0f),
            at + new Vector3(-0.2f * MathF.Sign(at.X), 0.22f, 0f), at], 0.055f, 5)
                .Paint(Palette.Leaf);
    }
}
