namespace Quorbly.Content;

/// <summary>Growing things and stones for scenery, each standing on the origin.</summary>
public static class Plants
{
    static readonly Shape Cap = SnowCap(sides: 16);

    /// <summary>A ball less its back, which no camera sees. Its pole points at the child, so that its outline is a full ring.</summary>
    static readonly Shape Clump = Shapes.Lathe([.. new[] { -25f, 0f, 25f, 48f, 70f, 90f }.Select(Outlines.Direction)], 18)
        .Map(vertex => vertex with { Normal = vertex.Position }).Turn(-72f, 0f, 0f);

    static readonly Shape Blade = Shapes.Sheet(1, 2, (u, v) => new((u - 0.5f) * 0.15f * (1f - v * v) + 0.16f * v * v, v * 0.5f, 0f));

    static readonly Shape Petals = Shapes.Fan(Outlines.Polar(25, angle => 0.105f + 0.085f * MathF.Sqrt(MathF.Abs(float.SinPi(angle / 72f)))));

    /// <summary>One ball of leaves about the origin, with a cap of snow in winter.</summary>
    public static Shape Foliage(float radius, Color color, bool snowy)
    {
        var leaves = Clump.Paint(color.Deeper(0.3f), color.Lighter(0.2f));
        return (snowy ? leaves + Cap : leaves).Scale(radius);
    }

    /// <summary>A thick cap with a wavy hem, for the side of a ball of radius 1 that the child sees.</summary>
    public static Shape SnowCap(int sides) => Shapes.Sheet(sides, sides > 20 ? 5 : 4, (u, v) =>
    {
        var (hem, rise) = (33f + 5f * Keys.Wave(u * sides / (sides > 20 ? 6.5f : 4f)), MathF.Max(0f, v - 0.25f) / 0.75f);
        var elevation = v == 0f ? hem - 2f : float.Lerp(hem + 2f, 90f, rise);
        return Rotations.FromEuler(-elevation, 310f - 260f * u, 0f).Turn(Vector3.Forward) * (v == 0f ? 0.96f : 1.07f + 0.03f * rise);
    }).Paint(Palette.Snow).Map(vertex => vertex with { Normal = (vertex.Normal + 0.8f * Vector3.Up).Normalized });

    public static Shape Bush(float size, LandPalette colors, Scatter chance)
    {
        var color = chance.Pick(colors.Hedges);
        var bush = Foliage(1f, color, colors.IsSnowy).At(0f, 0.7f, 0f)
            + Foliage(chance.Between(0.6f, 0.78f), color.Lighter(0.06f), colors.IsSnowy).At(-0.95f, 0.42f, -0.3f)
            + Foliage(chance.Between(0.52f, 0.7f), color, colors.IsSnowy).At(0.95f, 0.36f, -0.25f);
        var dots = colors.Blossoms.Length > 0 ? colors.Blossoms : [Palette.Red];
        var dot = Shapes.Flat(Outlines.Oval(0.07f, 0.07f, 7)).Paint(chance.Pick(dots));
        var blossom = Shape.Many(chance.Pick(0, 5, 6), i => dot.PressedOnto(Vector3.One, 132f + 19f * i, i % 2 * 24f + chance.Between(-2f, 8f), 0.02f));
        return (bush + blossom.At(0f, 0.7f, 0f)).Keep(point => point.Y > -0.15f).Scale(size * chance.Pick(-1f, 1f), size, size);
    }

    public static Shape Tree(float size, LandPalette colors, Scatter chance)
    {
        var color = Color.Lerp(chance.Pick(colors.Hedges), colors.Hills[0], 0.25f);
        var trunk = Shapes.Lathe([new(0.42f, -0.3f), new(0.24f, 0.3f), new(0.19f, 1f), new(0.22f, 2f)], 8).Paint(Palette.Bark.Lighter(0.15f));
        return (trunk + Foliage(1.25f, color, colors.IsSnowy).At(0f, 3.2f, 0.2f)
            + Foliage(0.95f, color, colors.IsSnowy).At(-0.85f, 2.35f, -0.1f) + Foliage(1f, color, colors.IsSnowy).At(0.8f, 2.4f, -0.25f)).Scale(size);
    }

    public static Shape Fir(float size, LandPalette colors) => Shape.Join(
        Shapes.Lathe([new(0.25f, -0.3f), new(0.2f, 1f)], 8).Paint(Palette.Bark),
        Shape.Many(3, tier =>
        {
            var green = Color.Hex(0x4aa58e);
            var skirt = Shapes.Lathe([new(0f, 0f), new(1.2f, 0f), new(1.32f, 0.14f), new(1.15f, 0.42f), new(0.6f, 1.15f), new(0.14f, 1.7f), new(0f, 1.76f)], 12);
            return skirt.Paint(point => colors.IsSnowy && point.Y > 0.5f ? Palette.Snow : Color.Lerp(green.Deeper(0.2f), green.Lighter(0.25f), point.Y))
                .Scale(1f - 0.2f * tier).At(0f, 0.7f + tier * 0.95f, 0f);
        })).Scale(size);

    public static Shape Tuft(Color color) => Upward(Shape.Join(
        Blade.Scale(0.6f, 1.15f, 1f).Turn(0f, 0f, 4f), Blade.Scale(1f, 0.8f, 1f).Turn(0f, 0f, -14f).At(0.06f, 0f, -0.01f),
        Blade.Scale(-1f, 0.85f, 1f).Turn(0f, 0f, 14f).At(-0.06f, 0f, -0.02f)).Paint(color.Deeper(0.1f), color.Lighter(0.12f)));

    /// <summary>It turns its face to the child.</summary>
    public static Shape Flower(Color petals, Color stem) => Upward(
        Blade.Scale(0.45f, 0.8f, 1f).At(-0.05f, 0f, 0.05f).Paint(stem) + Blade.Scale(-1f, 0.45f, 1f).Turn(0f, 0f, 30f).Paint(stem)
        + (Petals.Paint(petals) + Shapes.Disc(0.068f, 8).At(0f, 0f, -0.02f).Paint(Palette.Yellow)).Turn(30f, 0f, 0f).At(0f, 0.33f, -0.04f));

    public static Shape Pebble(Color color) =>
        Shapes.Lathe([new(0.44f, -0.03f), new(0.5f, 0.12f), new(0.42f, 0.29f), new(0.24f, 0.4f), new(0f, 0.44f)], 10).Scale(1f, 1f, 0.8f).Paint(color.Deeper(0.2f), color);

    public static Shape Toadstool(Color cap)
    {
        var radii = new Vector3(0.5f, 0.38f, 0.5f);
        var spots = Shape.Many(5, i => Shapes.Disc(0.075f, 8).Paint(Palette.Cream).PressedOnto(radii, 110f + 36f * i, 22f + i % 2 * 30f, 0.012f));
        var top = Shapes.Blob(radii.X, radii.Y, radii.Z, 14).Warp(point => point.WithY(MathF.Max(point.Y, point.Y * 0.25f))).Paint(cap);
        return Shapes.Lathe([new(0.17f, -0.05f), new(0.2f, 0.15f), new(0.14f, 0.55f)], 10).Paint(Palette.Cream) + (top + spots).At(0f, 0.55f, 0f);
    }

    /// <summary>Lit like the sunny ground they stand on, whichever way they face.</summary>
    static Shape Upward(Shape shape) => shape.Map(vertex => vertex with { Normal = Vector3.Normalize(new(0f, 1f, -0.25f)) });
}
