/*
 * Builds the distant scenery behind the land: a sky sheet, three hill ranges with small copses on
 * the nearer two, and a bank of clouds. Sky, hills and copses go into the Scenery as far shapes,
 * in pieces 48 wide. The clouds are separate objects under one animated parent, because they
 * drift; BuildClouds makes them from meshes that are built once and reused. Hills and Copse both
 * take their height from Skyline, which keeps the trees on the crests.
 */
namespace Quorbly.Content;

/// <summary>Three ranges of hills fading into the sky, and the clouds.</summary>
public static class Backdrop
{
    public const float SkyDistance = 160f;

    const float West = -384f, East = 384f, Piece = 48f;

    /// <summary>
    /// Ordered from near to far. The index also picks the colour from LandPalette.Hills, so each
    /// palette needs at least as many hill colours as there are ranges.
    /// </summary>
    static readonly (float Z, float Height, float Roll, float Length)[] Ranges = [(48f, -2.3f, 0.9f, 44f), (75f, -3f, 1.7f, 66f), (110f, -2.6f, 2.9f, 105f)];

    /// <summary>In stretches, so that those out of sight are skipped.</summary>
    static readonly Mesh[] Clouds = [.. CloudBank().SplitBy(middle => MathF.Floor(middle.X / 96f)).Select(stretch => stretch.Piece.ToMesh())];

    static readonly Clip Drift = new(420f, Loops: true, new Track("Clouds", Channel.Move, t => Vector3.Right * 24f * Keys.Wave(t)));

    public static void BuildClouds()
    {
        var bank = Make.Object("Clouds");
        foreach (var (i, stretch) in Clouds.Index()) bank.AddChild($"Clouds{i}").Showing(stretch, Materials.Flat());
        bank.Add(new Animator(new AnimatorState("Drift", Drift)));
    }

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        for (var west = West; west < East; west += Piece) scenery.AddFar(Sky(west, colors));
        AddHillsTo(scenery, colors);
    }

    public static void AddHillsTo(Scenery scenery, LandPalette colors)
    {
        var chance = new Scatter(7);
        for (var west = West; west < East; west += Piece)
        {
            for (var range = 0; range < Ranges.Length; range++) scenery.AddFar(Hills(west, range, colors));
            // Each piece has three slots 16 wide, and a copse starts within the first 11.2 of its
            // slot. The remainder puts them on ranges 0, 1 and 0.
            for (var copse = 0; copse < 3; copse++) scenery.AddFar(Copse(west + (copse + chance.Between(0f, 0.7f)) * Piece / 3f, copse % 2, colors, chance));
        }
    }

    /// <summary>
    /// Depends on x and range alone, so neighbouring pieces meet at the same height along their
    /// shared edge.
    /// </summary>
    static float Skyline(float x, int range)
    {
        var (_, height, roll, length) = Ranges[range];
        return height + roll * (0.75f * Keys.Wave(x / length + 0.1f + 0.37f * range) + 0.35f * Keys.Wave(x / length * 2.3f + range));
    }

    /// <summary>
    /// Bending v packs the rows closer near the bottom: the lowest is about 5.2 high, the topmost
    /// 10.8.
    /// </summary>
    static Shape Sky(float west, LandPalette colors) => Shapes
        .Sheet(1, 8, (u, v) => new(west + u * Piece, float.Lerp(-24f, 40f, v * v * 0.4f + v * 0.6f), SkyDistance))
        .Paint(point => Color.Lerp(colors.Horizon, colors.Sky, Ease.Out(Maths.Fraction(-9f, 32f, point.Y))));

    static Shape Hills(float west, int range, LandPalette colors) => Shapes.Sheet(16, 2, (u, v) =>
        new(west + u * Piece, Skyline(west + u * Piece, range) - (v == 0f ? 30f : v < 1f ? 3f + range : 0f), Ranges[range].Z))
        .Map(vertex => vertex with { Color = Color.Lerp(colors.Hills[range], colors.Horizon, vertex.UV.Y < 1f ? 0.12f + 0.1f * range : 0f) });

    static Shape Copse(float x, int range, LandPalette colors, Scatter chance) => Shape.Many(chance.Pick(2, 3, 3), i =>
    {
        var (at, size) = (x + i * 1.45f, chance.Between(0.5f, 0.75f));
        var color = Color.Lerp(chance.Pick(colors.Hedges), colors.Hills[range], 0.55f + 0.15f * range);
        var tree = Shapes.Flat(Outlines.RoundedRect(0.2f, 1.4f, 0.05f, steps: 1)).Paint(color.Deeper(0.2f))
            + Shapes.Fan(Outlines.Oval(1f, 1.1f, 11)).At(0f, 1.45f, -0.1f).Paint(color, color.Lighter(colors.IsSnowy ? 0.6f : 0.12f));
        // Sunk by 0.15 so that no gap shows under the trunk, and set in front of its range, each
        // tree 0.2 nearer than the last so that overlapping crowns do not share a plane.
        return tree.Scale(size).At(at, Skyline(at, range) - 0.15f, Ranges[range].Z - 0.3f - 0.2f * i);
    });

    /// <summary>In two bands: the top edge of the picture passes between them at the pond, and above both in the garden.</summary>
    static Shape CloudBank()
    {
        var chance = new Scatter(12);
        return Shape.Many(18, i => Cloud(chance).Scale(chance.Between(1.7f, 3.1f) * chance.Pick(-1f, 1f), 1f, 1f).Map(Proportioned)
            .At(-265f + i * 29f + chance.Between(-6f, 6f), i % 2 == 1 ? chance.Between(14.6f, 16.2f) : chance.Between(3f, 6f), 132f + i % 3));

        // Wider clouds are only a little taller.
        static Vertex Proportioned(Vertex vertex) => vertex with { Position = vertex.Position * new Vector3(1f, 2.3f, 1f) };
    }

    static Shape Cloud(Scatter chance)
    {
        var puffs = Shapes.Flat(Outlines.RoundedRect(5.2f, 1.2f, 0.6f, steps: 5)).At(0f, 0.6f, 0f)
            + Puff(-1.55f, 0.85f, 0.85f) + Puff(-0.45f, 1.2f, chance.Between(1f, 1.25f)) + Puff(0.95f, 1.1f, chance.Between(0.85f, 1.05f));
        return puffs.Paint(point => Color.Lerp(Color.Hex(0xeaf3fd), Color.White, point.Y / 1.6f));

        // An arc from -18 to 198 degrees, closed by a straight chord. With the radii used here the
        // chord lies between y 0.59 and 0.89, hidden within the body of the cloud, which spans 0
        // to 1.2.
        static Shape Puff(float x, float y, float radius) =>
            Shapes.Flat([.. Enumerable.Range(0, 13).Select(i => Outlines.Direction(i * 18f - 18f) * radius)]).At(x, y, 0f);
    }
}
