namespace Quorbly.Content;

/// <summary>Parts that the wind-up toys share.</summary>
public static class Clockwork
{
    public static readonly Color Brass = Color.Hex(0xffc52e);

    /// <summary>A winding key, standing on the origin.</summary>
    public static readonly Shape Key = (Shapes.Sweep([default, new(0f, 0.32f, 0f)], 0.06f, 6, 1)
        + Shapes.Torus(0.14f, 0.06f, 10, 6).Turn(90f, 0f, 0f).At(0.18f, 0.36f, 0f).Pair()).Paint(Brass);

    /// <summary>A round eye looking along +z.</summary>
    public static Shape Eye(float radius) => Shape.Join(
        Shapes.Blob(radius, radius, radius * 0.5f, 12).Paint(Color.White),
        Shapes.Blob(radius * 0.6f, radius * 0.65f, radius * 0.3f, 10).Paint(Palette.Ink).At(0f, 0f, radius * 0.3f),
        Shapes.Ball(radius * 0.2f, 6).Paint(new Color(1.3f, 1.3f, 1.3f)).At(radius * 0.2f, radius * 0.28f, radius * 0.5f));

    /// <summary>Draws a jointed toy at once. Each part is modelled about its joint, and becomes a child that clips can move.</summary>
    public static void Dress(SceneObject toy, Mesh skin, (string Name, Vector3 Joint, Shape Shape)[] parts)
    {
        var body = toy.AddChild(parts[0].Name, parts[0].Joint);
        toy.Add(new SkinnedRenderer { Mesh = skin, Material = Materials.Clay(gloss: 0.35f) })
            .Bind([body, .. parts[1..].Select(part => body.AddChild(part.Name, part.Joint - parts[0].Joint))]);
    }

    /// <summary>The bounds of each part as it stands at rest: kept in a static field, they are worked out once, not for every toy made.</summary>
    public static Bounds[] AtRest((string Name, Vector3 Joint, Shape Shape)[] parts) => [.. parts.Select(part => part.Shape.At(part.Joint).Bounds)];

    /// <summary>Where a finger finds a jointed toy beyond its round collider: a box around each part as it stands at rest.</summary>
    public static IEnumerable<BoxCollider> Reach(Bounds[] atRest) => atRest.Select(Fingertip.Around);

    public static Mesh Skin((string Name, Vector3 Joint, Shape Shape)[] parts) =>
        Shape.Many(parts.Length, i => parts[i].Shape.At(parts[i].Joint).OnBone(i)).ToMesh();
}
