namespace Quorbly.Foundation;

/// <summary>The upright, unseen plane that carried things slide along. Whoever carries something puts it up and takes it down.</summary>
public static class LiftProjectionPlane
{
    const float Reach = 100f;

    public static SceneObject Plane => Scene.Tagged(Tags.LiftProjectionPlane);

    public static void PutUp(float z)
    {
        Plane.Z = z;
        Plane.Get<Collider>().Enabled = true;
    }

    public static void TakeDown() => Plane.Get<Collider>().Enabled = false;

    /// <summary>Where a screen point's ray meets the plane; null while it is down.</summary>
    public static Vector3? PointUnder(Vector2 screenPoint) =>
        Rays.Cast(Camera.Main.RayThrough(screenPoint), Reach, LayerSet.Of(Layers.LiftProjectionPlane))?.Point;
}
