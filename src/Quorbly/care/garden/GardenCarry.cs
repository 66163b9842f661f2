namespace Quorbly.Care;

/// <summary>How the seeds and the watering can move in the child's hand.</summary>
public sealed class GardenCarry
{
    const float SmoothTime = 0.3f;

    float velocityX, velocityY;

    /// <summary>Low on the screen a carried thing comes forward; higher up it goes back to the pots.</summary>
    public static Vector3 PointUnder(Vector2 finger, float lowest)
    {
        var depth = Math.Clamp((finger.Y / Screen.Height - 0.25f) * 28.6f - 6f, -3f, 3f);
        var point = Camera.Main.ScreenToWorld(finger, depth - World.MainCamera.Z);
        return point.WithY(MathF.Max(point.Y, lowest));
    }

    /// <summary>One frame of turning towards a pitch and a yaw, without rolling.</summary>
    public void Turn(SceneObject carried, Vector3 towards) => carried.Euler = new(
        Smoothing.DampAngle(carried.Euler.X, towards.X, ref velocityX, SmoothTime),
        Smoothing.DampAngle(carried.Euler.Y, towards.Y, ref velocityY, SmoothTime),
        0f);
}
