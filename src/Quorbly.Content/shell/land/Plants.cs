namespace Quorbly.Content;

/// <summary>Bushes, trees, toadstools and stones for scenery, each standing on the origin.</summary>
public static class Plants
{
    /// <summary>A tree top near the child.</summary>
    static readonly (Shape Ball, Shape Cap) Clump = (Ball(18, -25f, 0f, 25f, 48f, 70f, 90f), SnowCap(scallops: 4, steps: 4, rows: 3));

    /// <summary>The trees at the back keep the outline, with fewer rings for the shading.</summary>
    static readonly (Shape Ball, Shape Cap) FarClump = (Ball(18, -25f, 0f, 30f, 60f, 90f), Clump.Cap);

    /// <summary>A bush's balls are small enough in the picture for a coarser outline and hem too.</summary>
    static readonly (Shape Ball, Shape Cap) BushClump = (Ball(14, -25f, 0f, 30f, 60f, 90f), SnowCap(scallops: 4, steps: 3, rows: 3));

    static readonly Color Needles = Color.Hex(0x45a58a);

    /// <summary>One tier of a fir.</summary>
    static readonly Shape Boughs = Skirt(0.13f, new(1.26f, 0.1f), new(1.27f, 0.32f), new(0.16f, 1.66f), new(0f, 1.76f))
        .Map(vertex => vertex with { Color = vertex.UV.Y switch { 0f => Needles.Deeper(0.4f), < 0.5f => Needles.Lighter(0.16f), _ => Needles } });

    /// <summary>A ball less its back, which no camera sees. Its pole points at the child, so that its outline is a full ring.</summary>
    static Shape Ball(int sides, params float[] latitudes) => Shapes.Lathe([.. latitudes.Select(Outlines.Direction)], sides)
        .Map(vertex => vertex with { Normal = vertex.Position }).Turn(-72f, 0f, 0f);

    /// <summary>One ball of leaves about the origin, with a cap of snow in winter.</summary>
    static Shape Foliage((Shape Ball, Shape Cap) clump, float radius, Color color, bool snowy)
    {
        var leaves = clump.Ball.Paint(color.Deeper(0.3f), color.Lighter(0.2f));
        return (snowy ? leaves + clump.Cap : leaves).Scale(radius);
    }

    /// <summary>The same for a tree, whose leaves are big enough for a few of them to catch the sun.</summary>
    public static Shape Treetop(float radius, Color color, bool snowy) => Treetop(Clump, radius, color, snowy);

    static Shape Treetop((Shape Ball, Shape Cap) clump, float radius, Color color, bool snowy) =>
        Foliage(clump, radius, color, snowy) + Shape.Many(snowy ? 6 : 10, i =>
            Shapes.Flat(Outlines.Leaf(0.22f, 0.15f, 6)).Turn(0f, 0f, 35f * Keys.Wave(i * 0.3f + radius)).Paint(color.Lighter(0.3f))
                .PressedOnto(Vector3.One, 128f + (i + radius) * 64f % 104f, 7f * i - 18f)).Scale(radius);

    /// <summary>A thick cap with a scalloped hem, for the side of a ball of radius 1 that the child sees.</summary>
    public static Shape SnowCap(int scallops, int steps, int rows) => Shapes.Sheet(scallops * steps, rows, (u, v) =>
    {
        var (hem, rise) = (39f - 10f * Scallop(u * scallops), MathF.Max(0f, v * rows - 1f) / (rows - 1));
        var elevation = v == 0f ? hem - 2f : float.Lerp(hem + 2f, 90f, rise);
        return Rotations.FromEuler(-elevation, 305f - 250f * u, 0f).Turn(Vector3.Forward) * (v == 0f ? 0.93f : 1.07f + 0.03f * rise);
    }).Map(Snowy);

    public static Shape Bush(float size, LandPalette colors, Scatter chance)
    {
        var color = chance.Pick(colors.Hedges);
        var bush = Foliage(BushClump, 1f, color, colors.IsSnowy).At(0f, 0.7f, 0f)
            + Foliage(BushClump, chance.Between(0.6f, 0.78f), color.Lighter(0.06f), colors.IsSnowy).At(-0.95f, 0.42f, -0.3f)
            + Foliage(BushClump, chance.Between(0.52f, 0.7f), color, colors.IsSnowy).At(0.95f, 0.36f, -0.25f);
        var dots = colors.Blossoms.Length > 0 ? colors.Blossoms : [Palette.Red];
        var dot = Shapes.Flat(Outlines.Oval(0.07f, 0.07f, 7)).Paint(chance.Pick(dots));
        var blossom = Shape.Many(chance.Pick(0, 5, 6), i => dot.PressedOnto(Vector3.One, 132f + 19f * i, i % 2 * 24f + chance.Between(-2f, 8f), 0.02f));
        return (bush + blossom.At(0f, 0.7f, 0f)).Keep(point => point.Y > -0.15f).Scale(size * chance.Pick(-1f, 1f), size, size);
    }

    public static Shape Tree(float size, LandPalette colors, Scatter chance)
    {
        var color = Color.Lerp(chance.Pick(colors.Hedges), colors.Hills[0], 0.25f);
        var trunk = Shapes.Lathe([new(0.42f, -0.3f), new(0.24f, 0.3f), new(0.19f, 1f), new(0.22f, 2f)], 8).Paint(Palette.Bark.Lighter(0.15f));
        return (trunk + Treetop(FarClump, 1.25f, color, colors.IsSnowy).At(0f, 3.2f, 0.2f)
            + Treetop(FarClump, 0.95f, color, colors.IsSnowy).At(-0.85f, 2.35f, -0.1f)
            + Treetop(FarClump, 1f, color, colors.IsSnowy).At(0.8f, 2.4f, -0.25f)).Scale(size);
    }

    public static Shape Fir(float size, LandPalette colors) => Shape.Join(
        Shapes.Lathe([new(0.25f, -0.3f), new(0.2f, 1f)], 6).Paint(Palette.Bark),
        Shape.Many(3, tier => (colors.IsSnowy ? Boughs + SnowOnBoughs(tier == 2) : Boughs).Scale(1f - 0.2f * tier).At(0f, 0.7f + tier * 0.95f, 0f)))
        .Scale(size);

    public static Shape Pebble(Color color) =>
        Shapes.Lathe([new(0.44f, -0.03f), new(0.5f, 0.12f), new(0.42f, 0.29f), new(0.24f, 0.4f), new(0f, 0.44f)], 10)
            .Scale(1f, 1f, 0.8f).Paint(color.Deeper(0.2f), color);

    public static Shape Toadstool(Color cap, bool snowy)
    {
        var radii = new Vector3(0.5f, 0.38f, 0.5f);
        var spots = Shape.Many(5, i => Shapes.Disc(0.075f, 8).Paint(Palette.Cream).PressedOnto(radii, 110f + 36f * i, 22f + i % 2 * 30f, 0.012f));
        var top = Shapes.Blob(radii.X, radii.Y, radii.Z, 14).Warp(point => point.WithY(MathF.Max(point.Y, point.Y * 0.25f))).Paint(cap);
        var snow = snowy ? SnowOnCap(radii) : Shape.None;
        return Shapes.Lathe([new(0.17f, -0.05f), new(0.2f, 0.15f), new(0.14f, 0.55f)], 10).Paint(Palette.Cream) + (top + spots + snow).At(0f, 0.55f, 0f);
    }

    /// <summary>A cushion on the crown of a toadstool, hemmed high enough that the lower spots and the red still show.</summary>
    static Shape SnowOnCap(Vector3 radii) => Shapes.Sheet(20, 3, (u, v) =>
    {
        var hem = 50f - 9f * Scallop(5f * u);
        var elevation = v == 0f ? hem - 3f : float.Lerp(hem + 3f, 90f, (v * 3f - 1f) / 2f);
        var (sin, cos) = float.SinCosPi(2f * u - 1f);
        var (rise, reach) = float.SinCos(elevation * Maths.ToRadians);
        var swell = v == 0f ? 0.97f : 1.06f + 0.05f * v;
        return new Vector3(sin * reach * radii.X, rise * radii.Y, -cos * reach * radii.Z) * swell;
    }).Map(Snowy);

    /// <summary>Only the topmost tier shows its tip.</summary>
    static Shape SnowOnBoughs(bool top) => (top
        ? Skirt(0.16f, new(0.74f, 1f), new(0.76f, 1.1f), new(0.2f, 1.76f), new(0f, 1.86f))
        : Skirt(0.16f, new(1.02f, 0.66f), new(1.04f, 0.76f), new(0.45f, 1.42f))).Map(Snowy);

    /// <summary>
    /// The front of a cone from a profile of (radius, height) points. The lowest two hang down in four scallops, of three
    /// steps each, which is enough for a fir at the back of the land.
    /// </summary>
    static Shape Skirt(float droop, params Vector2[] profile) => Shapes.Sheet(12, profile.Length - 1, (u, v) =>
    {
        var row = (int)MathF.Round(v * (profile.Length - 1));
        var (point, round) = (profile[row] + new Vector2(0.6f, -1f) * (row < 2 ? droop * Scallop(4f * u) : 0f), Outlines.Direction(157.5f + 225f * u));
        return new(point.X * round.X, point.Y, point.X * round.Y);
    }).Map(vertex => vertex with { Normal = (vertex.Normal + 1.5f * (vertex.Position.WithY(0f).Normalized + 0.5f * Vector3.Up)).Normalized });

    static float Scallop(float t) => MathF.Abs(float.SinPi(t));

    /// <summary>White, and tipped towards the sky so that it stays so in the shade.</summary>
    static Vertex Snowy(Vertex vertex) => vertex with { Color = Palette.Snow, Normal = (vertex.Normal + 0.8f * Vector3.Up).Normalized };
}
