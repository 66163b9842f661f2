namespace Quorbly.Content;

/// <summary>
/// What lies still along the shores: lily pads on the water, stones on the sand and at the water's edge, and tufts and shells
/// on the sand. Walks go round the stones on the sand, where the caterpillar walks round the island and the far end.
/// </summary>
public static class Shallows
{
    static readonly (float X, float Z, float Size)[] Lilies =
    [
        (45f, -4.9f, 0.62f), (44.6f, -6f, 0.45f), (47.2f, 5.2f, 0.7f), (48.5f, 5.7f, 0.5f), (54.8f, 5f, 0.7f), (58.8f, 5.6f, 0.6f), (72.5f, 6.6f, 0.7f),
        (79.6f, 5.3f, 0.75f), (81.2f, 5.5f, 0.5f), (86.6f, 6.3f, 0.6f), (90.4f, 4.3f, 0.7f), (91.2f, -5.8f, 0.6f), (74.3f, -4f, 0.5f), (61.5f, -4.9f, 0.5f),
        (79.4f, -6.2f, 0.55f), (80.7f, -6.7f, 0.7f), (81.8f, -6.1f, 0.45f), (89f, -6.8f, 0.65f), (90.2f, -6.5f, 0.42f),
        (53.5f, -6.7f, 0.7f), (54.8f, -6.2f, 0.5f),
    ];

    /// <summary>A patch out on the open water at the far end, where the boat glides over it.</summary>
    static readonly (float X, float Z, float Size)[] Patch =
    [
        (82.3f, -2.6f, 0.8f), (83.6f, -3.5f, 0.55f), (84.2f, -2.1f, 0.65f), (81.2f, -3.6f, 0.5f), (85.4f, -3.1f, 0.45f),
        (79.8f, 1.4f, 0.6f), (80.9f, 2.1f, 0.45f), (88.6f, 1.2f, 0.55f),
    ];

    /// <summary>On the sand of the island and of the far end, where walks go round them.</summary>
    static readonly (float X, float Z, float Size)[] Stones = [(63.5f, 2.1f, 1.2f), (64.4f, 2.2f, 0.7f), (93.3f, 2.7f, 1.4f)];

    /// <summary>
    /// At the water's edge by the first dock and along the far bank, clear of the way behind the pond, which is so narrow
    /// there that walks going round them on the sand would shut it.
    /// </summary>
    static readonly (float X, float Z, float Size)[] AtTheEdge =
        [(45f, 3.5f, 1.3f), (45.7f, 4.7f, 0.8f), (53.6f, 5.9f, 1.2f), (69.5f, 7f, 1.3f), (82f, 6.1f, 1.2f)];

    /// <summary>Where each pad floats, given as x and z, and how big it is.</summary>
    public static IEnumerable<(Vector2 At, float Size)> Pads() => Lilies.Select(lily => (new Vector2(lily.X, lily.Z), lily.Size));

    /// <summary>From left to right, those out on the open water among them.</summary>
    public static IEnumerable<Shape> LilyPads() => Lilies.Concat(Patch).Order().Select((lily, i) =>
    {
        var pad = Shapes.Lathe([new(1f, 0f), new(0.96f, 0.07f), new(0.8f, 0.05f), new(0f, 0.04f)], 16).Keep(point =>
            MathF.Atan2(point.X, -point.Z) is < 0f or > 0.39f)
            .Paint(point => Color.Lerp(Palette.Leaf.Lighter(0.2f), Palette.Leaf.Deeper(0.12f), point.XZ.Length())).Turn(0f, 67f * i, 0f);
        return (i % 3 == 2 ? pad + Lily() : pad).Scale(lily.Size).At(lily.X, PondBasin.WaterLevel + 0.06f, lily.Z);
    });

    /// <summary>Autumn's leaves that have blown out over the water, lying flat on it.</summary>
    public static readonly Mesh FallenLeaves = Shape.Join(Afloat(LandPalette.Of(Season.Autumn).FallenLeaves)).ToMesh();

    static IEnumerable<Shape> Afloat(Color[] colors)
    {
        var (chance, outline) = (new Scatter(41), Outlines.Leaf(0.7f, 0.4f, 10));
        var rib = Shapes.Flat([new(-0.025f, -0.46f), new(0.025f, -0.46f), new(0f, 0.26f)]).At(0f, 0f, -0.004f);
        for (var i = 0; i < 90; i++)
        {
            var at = new Vector2(chance.Between(44f, 93f), chance.Between(-8f, 7f));
            // Clear of the shore, and of the pads, which they would cut through.
            if (PondBasin.Offshore(at) < 0.9f || Lilies.Concat(Patch).Any(lily => Vector2.Distance(new(lily.X, lily.Z), at) < 1.2f + lily.Size)) continue;
            var color = chance.Pick(colors);
            var leaf = Shapes.Flat(outline).Paint(color.Deeper(0.08f), color.Lighter(0.15f)) + rib.Paint(color.Deeper(0.45f));
            yield return leaf.LaidFlat().Turn(0f, chance.Between(0f, 360f), 0f).Scale(chance.Between(1.2f, 1.6f)).At(at.X, PondBasin.WaterLevel + 0.05f, at.Y);
        }
    }

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        var stone = Plants.Pebble(Color.Hex(0xc9c3cf))
            + (colors.IsSnowy ? Plants.Pebble(Palette.Snow).Scale(0.8f, 0.6f, 0.8f).At(0f, 0.26f, 0f) : Shape.None);
        foreach (var (x, z, size) in Stones) scenery.AddObstacle(stone.Scale(size, 1.2f * size, size), new(x, -0.2f, z));
        foreach (var (x, z, size) in AtTheEdge) scenery.AddClay(stone.Scale(size, 1.2f * size, size).At(x, -0.2f, z));
        // None at the back of the island beside the dock, where the caterpillar walks to and from the boat.
        foreach (var (x, z) in new[] { (67.9f, 1.8f), (70.4f, 2.1f), (72.9f, -3f), (72.4f, -3.6f) })
            scenery.AddClay(Sprigs.Tuft(colors.Tuft).Scale(1.5f).At(x, -0.03f, z));
        if (colors.IsSnowy) return;

        var star = Shapes.Extrude(Outlines.Star(0.42f, 0.19f), 0.14f, 0.06f, 1).LaidFlat().Paint(Color.Hex(0xff8a70));
        var shell = Shape.Many(5, rib =>
            Shapes.Blob(0.075f, 0.07f, 0.22f, 6).At(0f, 0f, 0.18f).Turn(-14f, 22f * (rib - 2), 0f).Paint(Palette.Pink.Lighter(rib % 2 * 0.5f)));
        scenery.AddClay(star.Turn(0f, 20f, 0f).At(64.2f, 0.02f, -4.8f) + shell.Turn(0f, 30f, 0f).At(68.6f, 0f, -5.2f)
            + shell.Turn(0f, -40f, 0f).At(71.4f, 0f, -4.8f));
        scenery.AddClay(shell.At(42.9f, 0f, -4.4f));
    }

    static Shape Lily()
    {
        var petal = Shapes.Blob(0.17f, 0.07f, 0.32f, 6).At(0f, 0f, 0.3f);
        return (petal.Turn(-22f, 0f, 0f).Around(Vector3.Up, 7).Paint(Palette.Pink)
            + petal.Scale(0.85f).Turn(-52f, 20f, 0f).Around(Vector3.Up, 5).Paint(Palette.Pink.Lighter(0.5f))
            + Shapes.Ball(0.15f, 6).Paint(Palette.Yellow).At(0f, 0.24f, 0f)).At(0f, 0.08f, 0f);
    }
}
