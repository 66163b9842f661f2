namespace Quorbly.Content;

public static class Pots
{
    const float SoilHeight = 1.42f;

    /// <summary>
    /// The middle of the row, left of the garden's, and the room from pot to pot: on a narrow screen the caterpillar,
    /// come in from the right, sits clear of the last pot, and on a wide one it has the right of the picture to itself.
    /// </summary>
    public const float Row = -1.3f, Spacing = 2.6f;

    public static readonly Color Soil = Color.Hex(0x7d5238);

    static readonly Color Clay = Color.Hex(0xf0905f);
    static readonly Color[] Glazes = [Palette.Butter, Palette.Sky, Palette.Pink, Palette.Mint, Palette.Lilac];
    static readonly Mesh[] Bare = [.. Glazes.Select(glaze => Pot(glaze).ToMesh())];
    static readonly Mesh[] Snowy = [.. Glazes.Select(glaze => (Pot(glaze) + SnowRing(1.03f, 0.17f).At(0f, 1.55f, 0f)).ToMesh())];

    public static FlowerPot Build(SceneObject garden, Vector3 at, int index, bool snowy)
    {
        var pot = garden.AddChild("FlowerPot", at);
        var group = pot.AddChild("PotGroup").Showing((snowy ? Snowy : Bare)[index]);
        pot.FittedObstacles(Obstacles.BodyMargin, Vector3.Zero);
        group.AddStillShadow(3f, 2.6f);
        group.Active = false;
        // The can pours from the side nearer the middle, so that it stays in view.
        WateringCanObject.AddTarget(pot, height: 2.1f, hover: new(at.X > 0f ? -2.1f : 2.1f, 2.2f, -1.1f), new(2.3f, 1.9f, 2.1f));
        return pot.Add(new FlowerPot { potGroup = group, SeedTarget = pot.AddChild("SeedTarget", new(0f, SoilHeight, 0f)).Tagged(Tags.SeedTarget) });
    }

    /// <summary>Snow lying unevenly along a rim.</summary>
    public static Shape SnowRing(float radius, float thickness) => Shapes.Torus(radius, thickness, 24, 6)
        .Warp(point => point.WithY(point.Y * (0.9f + 0.35f * MathF.Sin(5f * MathF.Atan2(point.X, point.Z))))).Paint(Palette.Snow);

    static Shape Pot(Color glaze)
    {
        var body = Shapes.Lathe([new(0.6f, 0f), new(0.7f, 0.05f), new(0.75f, 0.18f), new(0.88f, 0.65f), new(0.97f, 1.15f)], 22).Paint(Clay.Deeper(0.25f), Clay);
        var rim = Shapes.Lathe(
            [new(0.95f, 1.08f), new(1.08f, 1.1f), new(1.14f, 1.2f), new(1.16f, 1.44f), new(1.11f, 1.55f), new(1.01f, 1.57f),
            new(0.94f, 1.5f), new(0.92f, 1.3f)], 22);
        var soil = Shapes.Lathe([new(0.94f, SoilHeight - 0.04f), new(0.6f, SoilHeight + 0.06f), new(0.3f, SoilHeight + 0.14f),
            new(0f, SoilHeight + 0.15f)], 14);
        var dot = Shapes.Disc(0.12f, 10).Turn(-13f, 0f, 0f).Paint(Palette.Cream);
        var dots = Shape.Many(5, i => dot.At(0f, i % 2 == 0 ? 0.72f : 0.42f, i % 2 == 0 ? -0.91f : -0.835f).Turn(0f, 32f * i - 64f, 0f));
        return body + rim.Paint(glaze.Deeper(0.1f), glaze.Lighter(0.15f)) + soil.Paint(Soil.Deeper(0.2f), Soil) + dots;
    }
}
