/*
 * Steps a value towards its target by Clock.Delta, once per frame with the same velocity variable.
 * The float version runs the vector one along x, and the angle version first moves the target to
 * the nearer side: from 350 to 10 it aims for 370, so results may leave 0..360.
 */
namespace Hostcore;

/// <summary>One frame of a critically damped approach to a target. The caller keeps the velocity.</summary>
public static class Smoothing
{
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        var step = Clock.Delta;
        if (step <= 0f) return current;

        var omega = 2f / MathF.Max(0.0001f, smoothTime);
        var x = omega * step;
        // Close to e to the power -x: for x = 1 it gives 1 / 2.715, about 0.368.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = current - target;
        var pull = (velocity + omega * offset) * step;
        velocity = (velocity - omega * pull) * decay;
        var next = target + (offset + pull) * decay;
        // A positive product means the step went past the target, so it stops there with no
        // velocity left.
        if (Vector3.Dot(-offset, next - target) <= 0f) return next;

        velocity = Vector3.Zero;
        return target;
    }

    public static float Damp(float current, float target, ref float velocity, float smoothTime)
    {
        var speed = Vector3.UnitX * velocity;
        var next = Damp(Vector3.UnitX * current, Vector3.UnitX * target, ref speed, smoothTime);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>Turns the shorter way round.</summary>
    public static float DampAngle(float current, float target, ref float velocity, float smoothTime) =>
        Damp(current, current + Maths.TurnBetween(current, target), ref velocity, smoothTime);
}
