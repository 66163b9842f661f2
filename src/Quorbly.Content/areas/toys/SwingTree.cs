namespace Quorbly.Content;

/// <summary>An old tree behind the toy box, with one long bough over the mat for the vine to hang from.</summary>
public static class SwingTree
{
    static readonly Vector3 Foot = Places.SwingTree.At;

    static readonly Dictionary<Season, Mesh> Meshes = Enum.GetValues<Season>().ToDictionary(season => season, season => Model(LandPalette.Of(season)).ToMesh());

    /// <summary>Walks go round the foot of its trunk, which spreads wider than the trunk above it.</summary>
    public static void Build(Season season) => Make.Object("SwingTree", Foot).Showing(Meshes[season], Materials.Clay(gloss: 0.04f))
        .FittedObstacles(Obstacles.BodyMargin, Vector3.Zero).AddStillShadow(4.5f, 3f);

    static Shape Model(LandPalette colors)
    {
        var hook = JointedVine.Hook - Foot + Vector3.Up * 0.24f;
        var trunk = Shapes.Lathe(Curves.Rounded([new(1.15f, -0.1f), new(0.72f, 0.7f), new(0.58f, 3f), new(0.56f, 6f), new(0.45f, 9f)], 2), 12);
        var bough = Shapes.Sweep([new(0.1f, 5.3f, 0.15f), new(2.4f, 7.4f, -1.4f), new(6.4f, 8.35f, -3.6f), hook, hook + new Vector3(3f, 0.15f, 0f)],
            t => 0.44f - 0.33f * t, 8, 16);
        (float X, float Y, float Z, float Size)[] clumps =
        [
            (-1.9f, 8.2f, -0.2f, 1.8f), (0.4f, 9.2f, -0.4f, 2f), (2.7f, 9f, -0.8f, 1.4f), (4.9f, 9.1f, -2f, 1f), (7.6f, 9f, -3.4f, 0.7f),
            (9.3f, 8.85f, -4.6f, 0.55f), (11.2f, 8.9f, -4.7f, 0.7f), (10.3f, 8.6f, -5f, 0.72f),
        ];
        return (trunk + bough).Paint(Palette.Bark.Deeper(0.1f), Palette.Bark.Lighter(0.12f)) + Shape.Join(clumps.Select((clump, i) =>
            Plants.Treetop(clump.Size, colors.Hedges[i % colors.Hedges.Length], colors.IsSnowy).At(clump.X, clump.Y, clump.Z)));
    }
}
