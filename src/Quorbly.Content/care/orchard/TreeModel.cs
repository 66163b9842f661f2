namespace Quorbly.Content;

/// <summary>The parts of a fruit tree.</summary>
public static class TreeModel
{
    /// <summary>A ball of radius 1 less its back. Its pole points at the child, and its texture spreads from there.</summary>
    static readonly Shape Ball = Shapes.Lathe([.. new[] { -28f, -2f, 24f, 54f, 90f }.Select(Outlines.Direction)], 34)
        .Turn(-90f, 0f, 0f)
        .Map(vertex => vertex with
        {
            Normal = vertex.Position,
            UV = new Vector2(0.5f) + new Vector3(vertex.Position.XY, 0f).Normalized.XY * vertex.Position.AngleTo(-Vector3.Forward) / 240f,
        })
        .Paint(new(0.94f, 0.97f, 1f), new(1.16f, 1.08f, 1.08f));

    public static readonly Mesh Crown = Ball.ToMesh();

    /// <summary>The snow takes its colour from the white corner of the leaves' picture, and so needs no draw of its own.</summary>
    public static readonly Mesh SnowyCrown =
        (Ball + Plants.SnowCap(scallops: 6, steps: 4, rows: 4).Map(vertex => vertex with { UV = new(0.02f, 0.98f) })).ToMesh();

    public static readonly Mesh Trunk = Shape.Join(
        Shapes.Lathe(Curves.Rounded(
            [new(1f, -0.06f), new(0.7f, 0.4f), new(0.55f, 1.3f), new(0.52f, 2.5f), new(0.62f, 3.5f), new(0.5f, 4.6f), new(0.4f, 6f)], 2), 20)
            .Warp(Gnarled).Paint(Bark),
        Shapes.Sweep([new(0f, 2.5f, 0f), new(-0.8f, 3.5f, -0.1f), new(-1.7f, 5.2f, 0f)], t => 0.4f - 0.18f * t, steps: 5).Paint(Bark),
        Shapes.Sweep([new(0.1f, 2.8f, 0f), new(0.9f, 3.7f, -0.1f), new(1.6f, 5.2f, 0f)], t => 0.38f - 0.16f * t, steps: 5).Paint(Bark),
        (Shapes.Torus(0.17f, 0.06f, 12, 5).Paint(Palette.Bark.Lighter(0.15f)) + Shapes.Blob(0.17f, 0.03f, 0.17f, 8).Paint(Palette.Bark.Deeper(0.7f)))
            .Scale(0.85f, 1f, 1.3f).Turn(-90f, 0f, 0f).At(0.08f, 1.8f, -0.52f)).FromTheFront().ToMesh();

    /// <summary>How many leaves each tree has to shed.</summary>
    public const int FallingLeaves = 25;

    /// <summary>Where a falling leaf hangs from the pivot it twirls about.</summary>
    public static readonly Vector3 LeafOffPivot = Vector3.Forward * 0.3f;

    /// <summary>Curled, so that it still shows when it lies on the ground, and big enough to be seen falling from a crown.</summary>
    static readonly Shape Leaf = Shapes.Sheet(4, 2, (u, v) =>
        new(1.5f * (u - 0.5f), 0.05f + 0.8f * (u - 0.45f) * (u - 0.45f) + 0.3f * MathF.Abs(v - 0.5f), 0.85f * (v - 0.5f)));

    /// <summary>
    /// A tree's falling leaves, one on each bone and each where its leaf hangs when all the pivots stand at the origin.
    /// They show the lowest of the four pictures stacked in the texture.
    /// </summary>
    public static readonly Mesh Leaves = Shape.Many(FallingLeaves, bone => Leaf.At(LeafOffPivot).OnBone(bone))
        .Map(vertex => vertex with { UV = vertex.UV * new Vector2(1f, 0.25f) }).ToMesh();

    /// <summary>Five roots at the foot, and a slight lean.</summary>
    static Vector3 Gnarled(Vector3 point)
    {
        var swell = 1f + 0.15f * MathF.Cos(5f * MathF.Atan2(point.X, point.Z)) * Maths.SmoothStep(1.3f, -0.2f, point.Y);
        return new(point.X * swell + 0.08f * MathF.Sin(point.Y * 1.2f), point.Y, point.Z * swell);
    }

    /// <summary>Darker up in the shade of the crown.</summary>
    static Color Bark(Vector3 point) => Color.Lerp(Palette.Bark.Lighter(0.12f), Palette.Bark.Deeper(0.35f), Maths.SmoothStep(1.8f, 4.4f, point.Y));
}
