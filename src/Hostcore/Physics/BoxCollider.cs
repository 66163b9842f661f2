/*
 * Meets rays, which Cast has brought into the object's own space, with a box that turns and
 * stretches with the object.
 */
namespace Hostcore;

public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => Bounds.Around(Centre, Size);

    protected override float Meet(Vector3 origin, Vector3 direction, out Vector2 uv)
    {
        uv = default;
        return LocalBounds.Crosses(origin, direction, out var enter, out _) ? enter : -1f;
    }
}
