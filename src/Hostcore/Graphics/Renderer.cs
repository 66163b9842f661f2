namespace Hostcore;

/// <summary>Draws a mesh where its object stands. Disable it to hide the object.</summary>
public class Renderer : Component
{
    public Mesh? Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>See-through things are drawn by rising order, and within one order from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(ToWorld);

    /// <summary>Whether any camera had it in view in the last frame.</summary>
    public bool IsVisible => seen == true;

    internal virtual Matrix4x4 ToWorld => Owner.ToWorld;

    /// <summary>How far along the ray it first meets the solid triangles that it draws; null when it draws none there.</summary>
    public float? Meet(Ray ray)
    {
        if (!IsRunning || Mesh is not { } mesh || Material.IsSeeThrough || !Bounds.Crosses(ray.Origin, ray.Direction, out _, out _)) return null;
        var distance = MeetTriangles(mesh, ray);
        return distance >= 0f ? distance : null;
    }

    private protected virtual float MeetTriangles(Mesh mesh, Ray ray)
    {
        if (!Matrix4x4.Invert(ToWorld, out var toMesh)) return -1f;
        var vertices = mesh.Vertices;
        // The direction keeps its stretched length, so that distances along it stay the world's.
        return Nearest(mesh, i => vertices[i].Position, Vector3.Transform(ray.Origin, toMesh), Vector3.TransformNormal(ray.Direction, toMesh));
    }

    private protected float Nearest(Mesh mesh, Func<int, Vector3> position, Vector3 origin, Vector3 direction)
    {
        var (nearest, indices) = (-1f, mesh.Triangles);
        for (var i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            var distance = Triangle.Meet(position(indices[i]), position(indices[i + 1]), position(indices[i + 2]), origin, direction, Material.DoubleSided, out _, out _);
            if (distance >= 0f && (nearest < 0f || distance < nearest)) nearest = distance;
        }
        return nearest;
    }

    /// <summary>Null before the first frame, so that the first look is always reported.</summary>
    bool? seen;

    /// <summary>The last chance to bring the mesh up to date for a camera.</summary>
    internal virtual Matrix4x4[]? Prepare(Camera camera) => null;

    internal override void OnPresent()
    {
        var visible = false;
        var bounds = Bounds;
        foreach (var camera in Roster<Camera>.Members)
            visible = visible || camera.IsRunning && camera.Layers.Has(Owner.Layer) && camera.Sees(bounds);
        Report(visible);
    }

    protected internal override void OnDisabled()
    {
        if (Exists) Report(false);
    }

    void Report(bool visible)
    {
        if (seen == visible) return;
        seen = visible;
        for (var i = 0; i < Owner.Components.Count; i++)
            Lifecycle.Call(Owner.Components[i], visible ? static c => c.OnVisibilityChanged(true) : static c => c.OnVisibilityChanged(false));
    }
}
