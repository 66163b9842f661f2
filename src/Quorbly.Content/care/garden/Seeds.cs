namespace Quorbly.Content;

/// <summary>Fat seeds, each with a little picture of its flower on the front.</summary>
public static class Seeds
{
    const float Size = 0.8f, Middle = 0.62f * Size, RestingYaw = -122f;

    static readonly Vector3 Radii = new(0.6f, 0.62f, 0.42f);

    /// <summary>As far as a seed reaches on the ground, and as much again as the caterpillar's head is wider than the ground's berth.</summary>
    public const float InTheWay = 0.5f + 0.32f;

    static readonly Dictionary<string, Mesh> Meshes =
        FlowerKind.All.ToDictionary(kind => kind.Type, kind => Model(kind).Scale(Size).Turn(0f, -RestingYaw, 0f).ToMesh());

    public static Template Of(FlowerKind kind, Vector3 at) => new(() =>
    {
        var seed = Make.Object("Seed-" + kind.Type, at.WithY(Middle), turned: new(0f, RestingYaw, 0f)).Tagged(Tags.Seed).Showing(Meshes[kind.Type]);
        return seed.With(
            new SphereCollider { Radius = 0.66f }, new SoundSource(),
            new Seed { flowerType = kind.Type, plantSound = GardenSounds.SeedSinks, shadow = seed.AddShadow(1.3f, Middle).Owner });
    });

    static Shape Model(FlowerKind kind)
    {
        var husk = Shapes.Blob(Radii.X, Radii.Y, Radii.Z, 20).Warp(point =>
        {
            var tip = Maths.SmoothStep(0.3f, 0.7f, point.Y);
            return new(point.X * (1f - 0.3f * tip) + 0.08f * tip * tip, point.Y + 0.3f * tip * tip, point.Z * (1f - 0.3f * tip));
        });
        var label = Shapes.Disc(0.5f, 20, 4).Paint(Palette.Cream).PressedOnto(Radii, 180f, 0f, 0.015f);
        var bounds = kind.Bloom.Bounds;
        var size = 0.8f / MathF.Max(bounds.Size.X, bounds.Size.Y * 1.1f);
        var picture = kind.Bloom.At(-bounds.Centre).Scale(size, size, size * 0.45f).At(0f, 0f, -Radii.Z - 0.02f);
        return (husk.Paint(Palette.Bark.Deeper(0.1f), Palette.Wood) + label + picture).Turn(14f, 0f, 0f);
    }
}
