/*
 * Tries a ray against the mesh's box, then against its triangles in turn, and keeps the nearest
 * hit with its blended texture coordinate.
 */
namespace Hostcore;

/// <summary>The triangles of a mesh, hit from their front only. Keep the mesh small: every triangle is tried.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh.Bounds;

    protected override float Meet(Vector3 origin, Vector3 direction, out Vector2 uv)
    {
        uv = default;
        var nearest = -1f;
        // Grown a little, so that a flat mesh's box still has some thickness to cross.
        if (!Mesh.Bounds.Grown(0.001f).Crosses(origin, direction, out _, out _)) return nearest;

        var (vertices, indices) = (Mesh.Vertices, Mesh.Triangles);
        for (var i = 0; i < indices.Length; i += 3)
        {
            ref readonly Vertex a = ref vertices[indices[i]], b = ref vertices[indices[i + 1]], c = ref vertices[indices[i + 2]];
            var distance = Triangle.Meet(a.Position, b.Position, c.Position, origin, direction, twoSided: false, out var u, out var v);
            // With nearest at 3, a hit at 5 is passed over and one at 2 replaces it.
            if (distance < 0f || (nearest >= 0f && distance >= nearest)) continue;

            nearest = distance;
            uv = a.UV * (1f - u - v) + b.UV * u + c.UV * v;
        }
        return nearest;
    }
}
