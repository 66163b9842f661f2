namespace Quorbly.Care;

/// <summary>How everything that is let go comes down.</summary>
public static class Fall
{
    const float Gravity = 15f;

    public static float Duration(float height) => MathF.Sqrt(2f * MathF.Abs(height) / Gravity);

    /// <summary>Evenly across, and faster and faster down.</summary>
    public static Vector3 At(float t, Vector3 from, Vector3 to, float duration) =>
        Tween.Linear(t, from, to - from, duration).WithY(Tween.QuadIn(t, from.Y, to.Y - from.Y, duration));
}
