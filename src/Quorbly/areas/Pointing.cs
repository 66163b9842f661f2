namespace Quorbly.Areas;

public static class Pointing
{
    /// <summary>Where a screen point's ray meets the upright plane at that z, or the floor if it meets that first.</summary>
    public static Vector3 At(Vector2 screenPoint, float z)
    {
        var ray = Camera.Main.RayThrough(screenPoint);
        var point = ray.At((z - ray.Origin.Z) / ray.Direction.Z);
        return point.Y >= 0f ? point : ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
