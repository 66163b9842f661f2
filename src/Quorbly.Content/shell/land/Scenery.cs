namespace Quorbly.Content;

/// <summary>Still scenery, merged into a few meshes for each stretch of the land: few draws, and those out of sight are skipped.</summary>
public sealed class Scenery
{
    /// <summary>The object holding the tufts, flowers and pebbles, which a slow machine can do without.</summary>
    public const string SmallThings = "SmallScenery";

    public const float Stretch = 12f;

    enum Kind { Flat, Clay, Small, Shadow, Far }

    readonly List<(Kind Kind, Shape Shape)> parts = [];
    readonly List<(Vector2 Middle, Vector2 Half)> claims = [];
    readonly List<(Vector2 Foot, float Reach)> obstacles = [];
    (Kind Kind, Mesh Mesh)[] meshes = [];

    /// <summary>Ground, shown as it is painted.</summary>
    public void AddFlat(Shape shape) => parts.Add((Kind.Flat, shape));

    /// <summary>Like the ground, but so far off that a long stretch of it is in view.</summary>
    public void AddFar(Shape shape) => parts.Add((Kind.Far, shape));

    public void AddClay(Shape shape) => parts.Add((Kind.Clay, shape.FromTheFront()));

    /// <summary>
    /// Clay that stands where the caterpillar walks, such as a stone on the shore: walks go round it, as far as it reaches round
    /// its foot and the body's margin beyond.
    /// </summary>
    public void AddObstacle(Shape shape, Vector3 foot)
    {
        AddClay(shape.At(foot));
        obstacles.Add((foot.XZ, Obstacles.Reach(shape)));
    }

    public void AddSmall(Shape shape) => parts.Add((Kind.Small, shape));

    /// <summary>Whatever casts it stands in its middle, so nothing is sown there.</summary>
    public void AddShadow(Vector3 at, float width, float depth, float strength = 0.24f)
    {
        var shadow = Shadows.Blob.Map(vertex => vertex with { Color = Palette.Shadow.WithAlpha(vertex.Color.A * strength) });
        parts.Add((Kind.Shadow, shadow.Scale(width, depth, 1f).LaidFlat().At(at)));
        Claim(at.XZ, 0.36f * new Vector2(width, depth));
    }

    /// <summary>Keeps a rectangle of ground, given in x and z, from being sown.</summary>
    public void Claim(Vector2 middle, Vector2 half) => claims.Add((middle, half));

    /// <summary>Whether there is that much room round a point, away from the beach and from all that has been claimed.</summary>
    public bool IsOpenGrass(Vector2 point, float room) =>
        !claims.Exists(claim => Vector2.LessThanAll(Vector2.Abs(point - claim.Middle), claim.Half + new Vector2(room)))
        && PondBasin.Shore.Distance(point) > 2.2f + room;

    /// <summary>Clay that stands on a round shadow, and that walks go round if it stands where the caterpillar can reach it.</summary>
    public void AddProp(Shape shape, Vector3 at, float shadowWidth, bool inReach = false)
    {
        if (inReach) AddObstacle(shape, at);
        else AddClay(shape.At(at));
        AddShadow(at.WithY(0f), shadowWidth, shadowWidth);
    }

    public Scenery Merged()
    {
        // A shape that reaches over several cells is cut along them, so that what lies out of sight is skipped.
        meshes = [.. parts.SelectMany(part => part.Shape.SplitBy(middle => Cell(part.Kind, middle)).Select(piece => (part.Kind, piece.Key, piece.Piece)))
            .GroupBy(piece => (piece.Kind, piece.Key), piece => piece.Piece)
            .Select(group => (group.Key.Kind, Shape.Join(group).ToMesh()))];
        parts.Clear();
        claims.Clear();
        return this;
    }

    /// <summary>The view is narrow at the front and wide at the back, so things are merged in rows. The sky, behind them all, is in one piece.</summary>
    static (float, bool) Cell(Kind kind, Vector3 middle) => kind switch
    {
        Kind.Far => middle.Z < Backdrop.SkyDistance ? (MathF.Floor(middle.X / (8f * Stretch)), false) : (0f, true),
        Kind.Shadow => (MathF.Floor(middle.X / (2f * Stretch)), true),
        Kind.Flat => (MathF.Floor(middle.X / Stretch), true),
        Kind.Small => middle.Z < Meadow.Front ? (0f, false) : (MathF.Round(middle.X / (Stretch * 0.75f)), true),
        _ => (MathF.Floor(middle.X / (Stretch / 2f)), middle.Z > 4f),
    };

    public SceneObject Build()
    {
        var land = Make.Object("Scenery");
        var small = land.AddChild(SmallThings).With(new FineDetail());
        foreach (var (foot, reach) in obstacles)
            land.Add(new NavigationObstacle { Centre = new(foot.X, 0f, foot.Y), Radius = reach + Obstacles.BodyMargin, Margin = Obstacles.BodyMargin });
        foreach (var (kind, mesh) in meshes)
        {
            var material = kind switch { Kind.Clay or Kind.Small => Materials.Clay(gloss: 0.04f), Kind.Shadow => Materials.Sticker(), _ => Materials.Flat() };
            (kind == Kind.Small ? small : land).AddChild($"Scenery-{kind}").Showing(mesh, material, Shadows.SortingOrder);
        }
        return land;
    }
}
