namespace Hostcore;

/// <summary>A shape that rays hit. A ray that starts inside a solid one passes out of it.</summary>
public abstract class Collider : Component
{
    /// <summary>The box around the shape, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(ShapeToWorld);

    protected abstract Bounds LocalBounds { get; }

    protected virtual Matrix4x4 ShapeToWorld => Owner.ToWorld;

    /// <summary>Casts a ray against this collider alone.</summary>
    public RayHit? Cast(Ray ray, float reach = float.PositiveInfinity)
    {
        if (!IsRunning || !Matrix4x4.Invert(ShapeToWorld, out var toShape)) return null;

        // The direction keeps its stretched length, so that distances along it stay the world's.
        var distance = Meet(Vector3.Transform(ray.Origin, toShape), Vector3.TransformNormal(ray.Direction, toShape), out var uv);
        return distance >= 0f && distance < reach ? new(this, ray.At(distance), distance, uv) : null;
    }

    /// <summary>How many times its direction a line goes before it enters the shape; negative when it doesn't.</summary>
    protected abstract float Meet(Vector3 origin, Vector3 direction, out Vector2 uv);
}
