/*
 * Models five baked treats in code and offers each as a FoodModel and as a template that adds
 * JunkFood to a freshly built one. Each shape is first made around its own centre, with the front
 * at negative z, and then raised or stacked so that it stands on its origin. Details such as salt
 * and sprinkles are made for the front alone, and BothSides repeats them on the back.
 */
namespace Quorbly.Content;

/// <summary>The five baked things of the picnic basket. Either side may land towards the child, so both are finished.</summary>
public static class Treats
{
    /// <summary>
    /// The shape methods read these colours while the models below are being initialised, so the
    /// colours must stay above the models.
    /// </summary>
    public static readonly Color Dough = Color.Hex(0xf2bd6e), Icing = Color.Hex(0xff8fb8);

    static readonly Color Crust = Color.Hex(0xc97a3c), Crumb = Color.Hex(0xfff0cc), Chocolate = Color.Hex(0x6b3f2c);

    public static readonly FoodModel Pretzel = new(nameof(Pretzel), PretzelShape(), Crumb, gloss: 0.3f, holeCentre: new(0f, 0.62f), holeRadius: 0.36f);
    public static readonly FoodModel Doughnut = new(nameof(Doughnut), DoughnutShape(), Crumb, holeCentre: new(0.38f, 0.98f), holeRadius: 0.42f);
    public static readonly FoodModel Sandwich = new(nameof(Sandwich), SandwichShape(), Crumb, gloss: 0.08f, holeRadius: 0.36f);
    public static readonly FoodModel Waffle = new(nameof(Waffle), WaffleShape(), Crumb, gloss: 0.12f);
    public static readonly FoodModel Cookie = new(nameof(Cookie), CookieShape(), Crumb, gloss: 0.08f);

    public static readonly string[] Names = [nameof(Pretzel), nameof(Doughnut), nameof(Sandwich), nameof(Waffle), nameof(Cookie)];

    [Resource("IAPObjects/Pretzel")] public static readonly Template ThrownPretzel = Thrown(Pretzel);
    [Resource("IAPObjects/Doughnut")] public static readonly Template ThrownDoughnut = Thrown(Doughnut);
    [Resource("IAPObjects/Sandwich")] public static readonly Template ThrownSandwich = Thrown(Sandwich);
    [Resource("IAPObjects/Waffle")] public static readonly Template ThrownWaffle = Thrown(Waffle);
    [Resource("IAPObjects/Cookie")] public static readonly Template ThrownCookie = Thrown(Cookie);

    static Template Thrown(FoodModel model) => new(() => model.Build().With(new JunkFood()));

    /// <summary>
    /// The copy is turned about the vertical axis, not mirrored, so its faces still point outwards.
    /// The front must therefore be placed relative to z = 0, the middle of the treat.
    /// </summary>
    static Shape BothSides(Shape front) => front + front.Turn(0f, 180f, 0f);

    /// <summary>A grain of salt or sugar, or a chip of chocolate: a low mound that faces the child.</summary>
    static Shape Speck(float halfWidth, float halfHeight, int sides) =>
        Shapes.Lathe([new(1f, 0f), new(0f, 0.03f)], sides).Turn(-90f, 0f, 0f).Scale(halfWidth, halfHeight, 1f);

    static Shape PretzelShape()
    {
        Vector3[] half =
            [new(-0.42f, 0.24f, -0.15f), new(0f, 0.62f, -0.1f), new(0.2f, 1.02f, 0f), new(0.48f, 1.12f, 0f), new(0.68f, 0.8f, 0f), new(0.52f, 0.33f, 0f)];
        // The second half is the first in reverse, with x and z negated. Negating z keeps the
        // strands apart where they cross: at (0, 0.62) one passes at z = -0.1 and the other at
        // 0.1.
        Vector3[] path = [.. half, new(0f, 0.15f, 0f), .. half.Reverse().Select(point => point * new Vector3(-1f, 1f, -1f))];
        static float Girth(float t) => 0.1f + 0.06f * float.SinPi(t);
        // The grains follow the same path from 0.15 to 0.854 of its length. The factor 0.97 sets
        // them slightly into the dough, so that none floats.
        var salt = Shape.Many(12, i => Speck(0.045f, 0.032f, 4).Turn(0f, 0f, i * 50f)
            .At(Curves.Through(path, 0.15f + i * 0.064f) + new Vector3(0f, 0.04f * Keys.Wave(i * 0.4f), -0.97f * Girth(0.15f + i * 0.064f))));
        return Shapes.Sweep(path, Girth, 7, 40).Paint(Crust, Crust.Lighter(0.18f)) + BothSides(salt.Paint(Color.White));
    }

    static Shape DoughnutShape()
    {
        const float radius = 0.45f, girth = 0.26f;
        // Finds a point on the ring: around goes round the hole, across goes round the tube from
        // its outer edge, with 90 facing the child, and lift is the height above the dough.
        static Vector3 On(float around, float across, float lift)
        {
            var tube = Outlines.Direction(across) * (girth + lift);
            return new(Outlines.Direction(around) * (radius + tube.X), -tube.Y);
        }
        // The first and last rows lie 0.01 under the dough, which hides the rim of the icing. Its
        // outer edge makes 6 whole waves, so the sheet meets itself where u passes from 1 to 0.
        var icing = Shapes.Sheet(24, 4, (u, v) => On(360f * u, float.Lerp(36f + 14f * Keys.Wave(6f * u), 150f, v), v is 0f or 1f ? -0.01f : 0.03f));
        Color[] sugar = [Palette.Cream, Palette.Yellow, Palette.Sky, Palette.Mint];
        var sprinkles = Shape.Many(13, i => Speck(0.08f, 0.032f, 4).Paint(sugar[i % 4]).Turn(0f, 0f, i * 67f)
            .At(On(i * 360f / 13f, 78f + i % 2 * 28f, 0.035f)));
        // The dough under the icing is left out. The cut at 0.2 is about 50 degrees round the
        // tube, and the icing's wavy edge reaches 36 + 14 = 50 at most, so raising either number's
        // share would open a gap.
        return (Shapes.Torus(radius, girth, 24, 8).Keep(point => MathF.Abs(point.Y) < 0.2f).LaidFlat().Paint(Dough)
            + BothSides(icing.Paint(Icing) + sprinkles)).At(0f, radius + girth, 0f);
    }

    static Shape SandwichShape()
    {
        // Painting comes after the slice is laid flat and before it is stacked, because the test
        // for the crumb face, just under the top at 0.15, needs heights measured from the slice's
        // middle.
        var slice = Shapes.Extrude(Outlines.RoundedRect(1.4f, 1.15f, 0.3f, steps: 3), 0.3f, 0.1f, steps: 1).LaidFlat()
            .Paint(point => point.Y > 0.14f ? Crumb : Dough);
        // The ruffle grows with the distance from the centre. Its 7 waves are a whole number, so
        // the edge closes without a step.
        var lettuce = Shapes.Lathe([new(0f, 0f), new(0.72f, 0f), new(0.77f, 0.05f), new(0.72f, 0.1f), new(0f, 0.1f)], 28).Paint(Palette.Leaf.Lighter(0.1f))
            .Warp(point => new(point.X * 1.05f, point.Y + 0.07f * point.XZ.Length() * MathF.Sin(7f * MathF.Atan2(point.X, point.Z)), point.Z * 0.9f));
        var tomato = Shapes.Lathe([new(0f, 0f), new(0.36f, 0.02f), new(0.38f, 0.15f), new(0f, 0.18f)], 10)
            .Scale(1f, 1f, 1.6f).At(0.35f, 0f, 0f).Pair().Paint(Palette.Red);
        var cheese = Shapes.Extrude(Outlines.Oval(0.82f, 0.82f, 4), 0.12f, 0.04f, steps: 1).LaidFlat().Scale(1f, 1f, 0.9f).Paint(Palette.Yellow);
        var olive = Shapes.Sweep([default, new(0f, 0.3f, 0f)], 0.02f, 4, 1).Paint(Palette.Wood)
            + Shapes.Blob(0.12f, 0.14f, 0.12f, 8).At(0f, 0.2f, 0f).Paint(Palette.DeepLeaf);
        // Each layer starts about where the last one ends: bread to 0.3, lettuce to 0.41, tomato
        // to 0.61, cheese to 0.73, bread to 1.03. Thickening one means raising those above it.
        return slice.At(0f, 0.15f, 0f) + lettuce.At(0f, 0.31f, 0f) + tomato.At(0f, 0.43f, 0f) + cheese.At(0f, 0.67f, 0f)
            + slice.At(0f, 0.88f, 0f) + olive.At(0f, 1f, 0f);
    }

    static Shape WaffleShape()
    {
        // Stretched to about 0.216 in depth, the ribs stand out from both faces of the slab, which
        // reaches 0.11, so the waffle needs no BothSides.
        var rib = Shapes.Sweep([new(0f, -0.56f, 0f), new(0f, 0.56f, 0f)], 0.08f, 4, 1).Scale(1f, 1f, 2.7f);
        var ribs = Shape.Many(5, i => rib.At(0.28f * i - 0.56f, 0f, 0f));
        var cream = Shapes.Lathe([new(0f, 0f), new(0.3f, 0.02f), new(0.32f, 0.12f), new(0.2f, 0.2f), new(0.2f, 0.27f), new(0f, 0.34f)], 10).Paint(Color.White)
            + Shapes.Ball(0.13f, 8).At(0f, 0.42f, 0f).Paint(Palette.Red);
        return (Shapes.RoundedBox(new(1.2f, 1.2f, 0.22f), 0.08f, 1).Paint(Crust.Lighter(0.15f))
            + (ribs + ribs.Turn(0f, 0f, 90f)).Paint(Dough, Dough.Lighter(0.25f))
            + cream.At(0f, 0.58f, 0f)).At(0f, 0.635f, 0f);
    }

    static Shape CookieShape()
    {
        var chance = new Scatter(2);
        var biscuit = Shapes.Extrude(Outlines.Polar(26, angle => 0.68f + 0.018f * Keys.Wave(angle / 72f)), 0.36f, 0.16f, steps: 2);
        // The chips spiral outwards by 137.5 degrees at a time, from radius 0.11 to 0.49, which
        // spreads them evenly and keeps them within the rim.
        var chips = Shape.Many(9, i => Speck(chance.Between(0.09f, 0.12f), 0.085f, 7).Turn(0f, 0f, i * 70f)
            .At(new(Outlines.Direction(i * 137.5f) * 0.17f * MathF.Sqrt(i + 0.4f), -0.183f)));
        return (biscuit.Paint(Color.Lerp(Dough, Crust, 0.4f), Dough) + BothSides(chips.Paint(Chocolate))).At(0f, 0.68f, 0f);
    }
}
