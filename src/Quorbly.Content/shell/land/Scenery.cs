namespace Quorbly.Content;

/// <summary>Still scenery, merged into a few meshes for each stretch of the land: few draws, and those out of sight are skipped.</summary>
public sealed class Scenery
{
    /// <summary>The object holding the tufts, flowers and pebbles, which a slow machine can do without.</summary>
    public const string SmallThings = "SmallScenery";

    public const float Stretch = 12f;

    enum Kind { Flat, Clay, Small, Shadow, Far }

    readonly List<(Kind Kind, Shape Shape)> parts = [];
    (Kind Kind, Mesh Mesh)[] meshes = [];

    /// <summary>Ground, shown as it is painted.</summary>
    public void AddFlat(Shape shape) => parts.Add((Kind.Flat, shape));

    /// <summary>Like the ground, but so far off that a long stretch of it is in view.</summary>
    public void AddFar(Shape shape) => parts.Add((Kind.Far, shape));

    public void AddClay(Shape shape) => parts.Add((Kind.Clay, shape));

    public void AddSmall(Shape shape) => parts.Add((Kind.Small, shape));

    public void AddShadow(Vector3 at, float width, float depth, float strength = 0.24f) => parts.Add((Kind.Shadow, Shadows.Blob
        .Map(vertex => vertex with { Color = Palette.Shadow.WithAlpha(vertex.Color.A * strength) }).Scale(width, depth, 1f).LaidFlat().At(at)));

    /// <summary>Clay that stands on a round shadow.</summary>
    public void AddProp(Shape shape, Vector3 at, float shadowWidth)
    {
        AddClay(shape.At(at));
        AddShadow(at, shadowWidth, shadowWidth);
    }

    public Scenery Merged()
    {
        meshes = [.. parts.Where(part => part.Shape.Triangles.Length > 0)
            .GroupBy(part => (part.Kind, Cell(part.Kind, part.Shape.Bounds.Centre)), part => part.Shape)
            .Select(group => (group.Key.Kind, Shape.Join(group).ToMesh()))];
        parts.Clear();
        return this;
    }

    /// <summary>The view is narrow at the front and wide at the back, so small things are merged in two rows.</summary>
    static (float, bool) Cell(Kind kind, Vector3 middle) => kind switch
    {
        Kind.Far => (MathF.Floor(middle.X / (8f * Stretch)), true),
        Kind.Shadow => (MathF.Floor(middle.X / (2f * Stretch)), true),
        Kind.Flat => (MathF.Floor(middle.X / Stretch), true),
        _ => (MathF.Floor(middle.X / (Stretch / 2f)), middle.Z > 4f),
    };

    public SceneObject Build()
    {
        var land = Make.Object("Scenery");
        var small = land.AddChild(SmallThings).With(new FineDetail());
        foreach (var (kind, mesh) in meshes)
        {
            var material = kind switch { Kind.Clay or Kind.Small => Materials.Clay(gloss: 0.04f), Kind.Shadow => Materials.Sticker(), _ => Materials.Flat() };
            (kind == Kind.Small ? small : land).AddChild($"Scenery-{kind}").Showing(mesh, material, Shadows.SortingOrder);
        }
        return land;
    }
}
