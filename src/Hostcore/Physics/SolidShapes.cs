using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hostcore;

/// <summary>Colliders as the physics library wants them: solids about their middle, unscaled.</summary>
static class SolidShapes
{
    /// <summary>How solid a mesh is behind each of its triangles.</summary>
    const float WallThickness = 6f;

    public static Vector3 CentreOf(Collider collider) => collider switch { SphereCollider ball => ball.Centre, BoxCollider box => box.Centre, _ => default };

    public static IEnumerable<RigidBodyShape> Of(Collider collider) => collider switch
    {
        SphereCollider ball => [new SphereShape(ball.Radius)],
        BoxCollider box => [new BoxShape(box.Size)],
        MeshCollider { Mesh: var mesh } => mesh.Triangles.Select(index => mesh.Vertices[index].Position).Chunk(3).Select(Slab),
        _ => throw new NotSupportedException($"{collider} can't be a rigid body."),
    };

    static RigidBodyShape Slab(Vector3[] corners)
    {
        var behind = Vector3.Cross(corners[2] - corners[0], corners[1] - corners[0]).Normalized * WallThickness;
        return new PointCloudShape(corners.SelectMany(corner => new JVector[] { corner, corner + behind }).ToArray());
    }
}
