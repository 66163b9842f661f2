/*
 * Rebuilds a single mesh in each late update from the bubbles that are not hidden. Show must hand
 * over the pool first; until then the list is empty and the mesh is not touched.
 */
namespace Quorbly.Areas;

/// <summary>Draws all the bubbles at once, each as a square that faces the camera. Its object stays at the origin.</summary>
public sealed class BubbleSheet : Component
{
    Bubble[] bubbles = [];
    Mesh? mesh;

    public int Afloat { get; private set; }

    public void Show(Bubble[] pool)
    {
        bubbles = pool;
        Owner.Get<Renderer>().Mesh = mesh = new(new Vertex[pool.Length * 4], Mesh.QuadTriangles(pool.Length));
        mesh.Changed(0);
    }

    protected override void OnLateUpdate()
    {
        var (count, facing) = (0, World.MainCamera.Rotation);
        foreach (var bubble in bubbles)
        {
            if (bubble.hidden) continue;
            var size = bubble.Owner.LocalScale;
            // The size shifts the phase, so bubbles of different sizes wobble out of step.
            var wobble = 0.04f * MathF.Sin(5f * Clock.Now + 40f * size.Z);
            size *= new Vector3(1f + wobble, 1f - wobble, 1f);
            foreach (var corner in Mesh.Quad.Vertices) mesh!.Vertices[count++] = new(bubble.Owner.Position + facing.Turn(corner.Position * size), corner.UV);
        }
        // Three bubbles fill 12 vertices and need 18 indices. Afloat still holds the last frame's
        // count, so the mesh is emptied once after the last bubble goes.
        if (count > 0 || Afloat > 0) mesh!.Changed(count / 4 * 6);
        Afloat = count / 4;
    }
}
