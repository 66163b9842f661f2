/*
 * Solves for where a ray enters a ball about the origin, since ShapeToWorld already carries the
 * centre and an even scale.
 */
namespace Hostcore;

/// <summary>Stays round under any scale, taking the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;

    protected override Bounds LocalBounds => new(new(-Radius), new(Radius));

    protected override Matrix4x4 ShapeToWorld
    {
        get
        {
            var scale = Vector3.Abs(Owner.WorldScale);
            return Matrix4x4.CreateScale(MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))) with { Translation = Owner.PointToWorld(Centre) };
        }
    }

    protected override float Meet(Vector3 origin, Vector3 direction, out Vector2 uv)
    {
        uv = default;
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - Radius * Radius);
        // The nearer root: for a unit direction from 2 away, straight at a radius of 0.5, it is 2
        // - 0.5 = 1.5. From inside it is negative, which Cast takes as a miss.
        return discriminant < 0f ? -1f : (-b - MathF.Sqrt(discriminant)) / a;
    }
}
