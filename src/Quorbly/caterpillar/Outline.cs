namespace Quorbly.Caterpillar;

/// <summary>
/// Takes a finger wherever the caterpillar is drawn as it stands now, out to the tips of its feelers and its tail: a ball
/// round each part that follows the part's bone, a little wider for an unsteady finger. The round collider about its
/// middle stays, for the touches beside it, and this one takes touches only while that one does.
/// </summary>
public sealed class Outline : Collider
{
    /// <summary>How far beside a drawn part a finger still lands on it.</summary>
    const float Margin = 0.1f;

    /// <summary>Each part: the bone it follows, where its middle is from that bone, and how round it is at the bone's scale.</summary>
    public required (SceneObject Bone, Vector3 Offset, float Radius)[] parts;

    public required Collider beside;

    // The balls are placed in the world each time, so the shape's own space is the world's.
    protected override Matrix4x4 ShapeToWorld => Matrix4x4.Identity;

    protected override Bounds LocalBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var (centre, radius) in Balls()) bounds = bounds.Including(centre - new Vector3(radius)).Including(centre + new Vector3(radius));
            return bounds;
        }
    }

    protected override float Meet(Vector3 origin, Vector3 direction, out Vector2 uv)
    {
        uv = default;
        if (!beside.IsRunning) return -1f;
        var nearest = -1f;
        foreach (var (centre, radius) in Balls())
        {
            var from = origin - centre;
            var (a, b) = (direction.LengthSquared(), Vector3.Dot(from, direction));
            var discriminant = b * b - a * (from.LengthSquared() - radius * radius);
            if (discriminant < 0f) continue;
            var distance = (-b - MathF.Sqrt(discriminant)) / a;
            if (distance >= 0f && (nearest < 0f || distance < nearest)) nearest = distance;
        }
        return nearest;
    }

    IEnumerable<(Vector3 Centre, float Radius)> Balls() => parts.Select(part =>
        (part.Bone.PointToWorld(part.Offset), part.Radius * MathF.Max(MathF.Abs(part.Bone.WorldScale.X), MathF.Abs(part.Bone.WorldScale.Y)) + Margin));
}
