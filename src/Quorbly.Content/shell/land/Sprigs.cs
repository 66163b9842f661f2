namespace Quorbly.Content;

/// <summary>The smallest things that grow, each standing on the origin. They are flat, and turn their faces to the child.</summary>
public static class Sprigs
{
    /// <summary>Narrow at the foot, and round at the tip.</summary>
    static readonly Shape Blade = Shapes.Flat(
        [new(0.025f, -0.02f), new(0.085f, 0.27f), new(0.085f, 0.37f), new(0.04f, 0.42f), new(-0.02f, 0.39f), new(-0.055f, 0.27f), new(-0.025f, -0.02f)]);

    static readonly Shape Petals = Shapes.Flat(Outlines.Polar(25, angle => 0.105f + 0.085f * MathF.Sqrt(MathF.Abs(float.SinPi(angle / 72f)))));

    public static Shape Tuft(Color color) => Upward(Shape.Join(
        Blade.Turn(0f, 0f, 5f), Blade.Scale(0.8f).Turn(0f, 0f, -32f).At(0.035f, 0f, -0.01f),
        Blade.Scale(-0.8f, 0.76f, 1f).Turn(0f, 0f, 36f).At(-0.035f, 0f, -0.02f)).Paint(color.Deeper(0.08f), color.Lighter(0.1f)));

    public static Shape Flower(Color petals, Color stem) => Upward(
        Shapes.Sheet(1, 1, (u, v) => new(0.035f * (u - 0.5f), 0.3f * v, 0f)).Paint(stem) + Blade.Scale(0.55f).Turn(0f, 0f, -52f).Pair().Paint(stem)
        + (Petals.Paint(petals) + Dot(0.068f, Palette.Yellow).At(0f, 0f, -0.02f)).Turn(30f, 0f, 0f).At(0f, 0.35f, -0.04f));

    /// <summary>What still shows above the snow: dark leaves and three red berries.</summary>
    public static Shape Winterberry(Color leaves) => Upward(
        Shape.Many(4, i => Shapes.Flat(Outlines.Leaf(0.42f, 0.2f, 8)).At(0f, 0.22f, 0.005f * i).Turn(0f, 0f, 44f * i - 66f)
            .Paint(leaves.Lighter(i % 2 * 0.15f)))
        + Shape.Many(3, i => Dot(0.062f, Palette.Red.Lighter(0.08f * i)).At(0.065f * (i - 1), 0.07f + i % 2 * 0.09f, -0.03f - 0.005f * i)));

    /// <summary>Lit like the sunny ground they stand on, whichever way they face.</summary>
    public static Shape Upward(Shape shape) => shape.Map(vertex => vertex with { Normal = Vector3.Normalize(new(0f, 1f, -0.25f)) });

    static Shape Dot(float radius, Color color) => Shapes.Flat(Outlines.Oval(radius, radius, 8)).Paint(color);
}
