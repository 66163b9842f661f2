namespace Quorbly.Content;

/// <summary>
/// One kind of food; keep it in a static field. The shape stands on the origin, about 1.3 wide, painted with vertex colours,
/// and shows its broad side along z. The hole is as near the caterpillar's own height and girth as the shape allows.
/// </summary>
public sealed class FoodModel
{
    readonly string name;
    readonly float gloss;

    public FoodModel(string name, Shape shape, Color flesh, float gloss = 0.2f, Vector2? holeCentre = null, float? holeRadius = null)
    {
        (this.name, this.gloss, Whole) = (name, gloss, shape.ToMesh());
        var size = Whole.Bounds.Size;
        var bite = new Bite(holeCentre ?? new(0f, MathF.Min(0.58f, size.Y / 2f)), holeRadius ?? MathF.Min(0.39f, 0.3f * MathF.Min(size.X, size.Y)), flesh);
        Bitten = bite.Through(shape).ToMesh();
    }

    public Mesh Whole { get; }
    public Mesh Bitten { get; }

    /// <summary>Ready to be dropped or thrown. Its source adds the component that answers "snapFruitBack".</summary>
    public SceneObject Build(Vector3 at = default, SceneObject? parent = null)
    {
        var bounds = Whole.Bounds;
        var food = Make.Object(name, at, parent).Showing(Whole, Materials.Clay(gloss: gloss)).With(
            new SphereCollider { Centre = bounds.Centre, Radius = MathF.Max(0.85f, bounds.Size.X / 2f) },
            new NavigationObstacle { Radius = Footprint(bounds), Enabled = false },
            new Touchable(),
            new Food { meshWithHole = Bitten });
        food.AddShadow(1.3f * bounds.Size.X).Owner.Get<ShadowGeneric>().readParentAlpha = true;
        return food;
    }

    /// <summary>
    /// As far as the food reaches on the ground, and as far again as the ground's clearance falls short of half the girth of a
    /// full belly with the swing of its body on a corner, so that its sides pass the food untouched.
    /// </summary>
    static float Footprint(Bounds bounds) => MathF.Max(bounds.Size.X, bounds.Size.Z) / 2f + 0.4f;
}
