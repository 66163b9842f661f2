namespace Quorbly.Content;

/// <summary>What keeps the winter ground from being bare: drifts, the tracks of a hare, and a snowman by the pond.</summary>
public static class Snowfield
{
    static readonly Color Hollow = Color.Hex(0xb4c9ee);

    static readonly Shape Mound = Shapes.Lathe([new(1f, 0f), new(0.8f, 0.45f), new(0.45f, 0.87f), new(0f, 1f)], 12).Keep(point => point.Z < 0.3f);

    /// <summary>Two long hind paws ahead of two small ones, heading along x.</summary>
    static readonly Shape Prints = Shape.Join(Paw(0.15f, 0.22f, 0.17f), Paw(0.15f, 0.22f, -0.17f), Paw(0.08f, -0.12f, 0.05f), Paw(0.08f, -0.34f, -0.05f));

    /// <summary>Each runs through these points, given as x and z.</summary>
    static readonly Vector2[][] Trails =
    [
        [new(-15f, 3f), new(-9f, -2.5f), new(-3f, -4.9f), new(3f, -3.6f), new(9f, -3.4f), new(13f, 2f), new(12f, 9f)],
        [new(15f, -1f), new(20f, -4.6f), new(26f, -5.2f), new(33f, -2f), new(37f, 3f), new(39f, 9f)],
        [new(-47f, 9f), new(-44f, 3f), new(-40f, -1f), new(-41f, -7f)],
        [new(95f, 9f), new(98f, 4f), new(96.5f, -1f), new(98f, -7f)],
    ];

    /// <summary>Round the edge of the island, clear of its dock, its palm and the spade.</summary>
    static readonly (float X, float Z, float Size)[] OnTheIsland = [(64.4f, 1.3f, 0.9f), (68.6f, 1.7f, 1.1f), (73f, -2.1f, 0.8f), (71.4f, -4.8f, 0.7f), (64.2f, -4.9f, 0.6f)];

    /// <summary>A bird has hopped across the island.</summary>
    static readonly Vector2[] BirdTrail = [new(63.2f, -3.6f), new(65.5f, -4.2f), new(67.6f, -3.4f), new(69.8f, -4.3f), new(72f, -3.6f)];

    /// <summary>A touch of red at the front of the clearing, wherever else the meadow may put some.</summary>
    static readonly (float X, float Z)[] Berries = [(-5.9f, -5.7f), (-2.2f, -6.2f), (4.9f, -5.6f), (8.6f, -2.2f)];

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        scenery.AddProp(Snowman(Palette.Lilac, Palette.Red).Scale(1.15f), new(Map.WaterC - 6.5f, Terrain.Level, 9.9f), 2.8f);
        scenery.AddProp(Snowman(Palette.Sky, Palette.Orange), new(Map.WaterA - 4f, Terrain.Level, 9.9f), 2.6f);
        foreach (var (x, z) in Berries)
        {
            scenery.AddSmall(Sprigs.Winterberry(colors.Hedges[0]).At(x, Terrain.Level, z));
            scenery.Claim(new(x, z), new(0.4f));
        }
        // Lights along the play area's fence, in front of its pickets.
        for (var x = Map.Play - 8.6f; x < Map.Play + 8f; x += 4.3f)
            scenery.AddClay(WinterDressing.Garland(WinterDressing.Sagging(new(x, 1.3f, 12.3f), new(x + 4.3f, 1.3f, 12.3f), 0.35f), 5, size: 1.7f));
        foreach (var trail in Trails) AddTrail(scenery, Curves.Rounded(trail, 4), Prints, Terrain.Level);
        AddTrail(scenery, Curves.Rounded(BirdTrail, 3), Claws, -0.03f);
        foreach (var (x, z, size) in OnTheIsland) AddDrift(scenery, colors, new(x, z), size, 0.3f * size);

        var chance = new Scatter(14);
        for (var x = Land.West + 15f; x < Land.East - 15f; x += 0.9f)
        {
            var (spot, half) = (new Vector2(x, chance.Between(-8f, 11.5f)), chance.Between(0.7f, 1.3f));
            if (!scenery.IsOpenGrass(spot, 0.8f * half)) continue;

            // Where the caterpillar walks they are too low to wade in.
            AddDrift(scenery, colors, spot, half, half * (spot.Y is < -6f or > 9.5f ? 0.42f : 0.2f), chance.Pick(-0.8f, 0.8f));
        }
    }

    static void AddDrift(Scenery scenery, LandPalette colors, Vector2 spot, float half, float height, float lee = 0.8f)
    {
        var ground = Terrain.Grass(colors, new(spot.X, 0f, spot.Y));
        var drift = Mound.Paint(point => Color.Lerp(Color.Lerp(ground, Hollow, 0.75f + 0.5f * point.X), Palette.Snow, 1.1f * point.Y - 0.25f * point.X));
        drift += drift.Scale(0.6f).At(lee, 0f, -0.45f);
        scenery.AddSmall(Sprigs.Upward(drift.Scale(half, height, 0.6f * half)).At(spot.X, Terrain.Level, spot.Y));
        scenery.Claim(spot, new(1.3f * half, 0.7f * half));
    }

    public static Shape Snowman(Color hat, Color scarf) => Shape.Join(
        Shapes.Ball(0.9f).At(0f, 0.7f, 0f).Paint(Palette.Snow) + Shapes.Ball(0.62f).At(0f, 1.95f, 0f).Paint(Palette.Snow),
        Shapes.Blob(0.62f, 0.2f, 0.58f, 12).Turn(14f, 0f, 16f).At(-0.12f, 2.5f, 0.12f).Paint(hat),
        Shapes.Torus(0.5f, 0.14f, 14, 6).At(0f, 1.5f, 0f).Paint(scarf),
        Shapes.Ball(0.07f, 6).At(0.21f, 2.17f, -0.53f).Pair().Paint(Palette.Ink),
        Shape.Many(2, i => Shapes.Ball(0.08f, 6).At(0f, 1.12f - 0.32f * i, -0.79f - 0.1f * i)).Paint(hat),
        Shapes.Sweep([new(0f, 2f, -0.55f), new(0.1f, 2.02f, -1.05f)], t => 0.11f - 0.08f * t, 6, 1).Paint(Palette.Orange));

    /// <summary>Two three-toed feet side by side, heading along x.</summary>
    static readonly Shape Claws = Shape.Many(2, foot => Shape.Many(3, toe =>
        Shapes.Flat(Outlines.Oval(0.13f, 0.025f, 6)).Paint(Hollow).LaidFlat().At(0.1f, 0f, 0f).Turn(0f, 40f * (toe - 1), 0f)).At(0f, 0f, 0.12f * foot - 0.06f));

    static Shape Paw(float halfLength, float x, float z) => Shapes.Flat(Outlines.Oval(halfLength, 0.095f, 7)).Paint(Hollow).LaidFlat().At(x, 0f, z);

    static void AddTrail(Scenery scenery, Vector2[] hops, Shape prints, float ground)
    {
        foreach (var (at, next) in hops.Zip(hops[1..]))
        {
            scenery.AddFlat(prints.Turn(0f, -MathF.Atan2(next.Y - at.Y, next.X - at.X) * Maths.ToDegrees, 0f).At(at.X, ground + 0.018f, at.Y));
            scenery.Claim(at, new(0.3f, 0.15f));
        }
    }
}
