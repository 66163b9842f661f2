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

    /// <summary>Where each vertex of the mesh is drawn as things stand, in the world; as many as the mesh has.</summary>
    public virtual void PlaceVertices(Vector3[] into)
    {
        var (vertices, toWorld) = (Mesh!.Vertices, ToWorld);
        for (var i = 0; i < vertices.Length; i++) into[i] = Vector3.Transform(vertices[i].Position, toWorld);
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
