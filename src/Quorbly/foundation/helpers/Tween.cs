/*
 * Computes eased values from the fraction t / d, which each curve bends before it is scaled by c
 * and shifted by b. Since c is the change and not the target, a move from 10 to 30 takes c = 20.
 * The Vector3 versions mostly run the float version from 0 to 1 and scale c by the result, so the
 * three axes keep in step. A d of zero divides by zero and gives infinity or NaN, not an
 * exception.
 */
namespace Quorbly.Foundation;

/// <summary>Easing: the value at time t of a move from b, by c, lasting d. Nothing is clamped.</summary>
public static class Tween
{
    const float StandardOvershoot = 1.70158f;

    public static float Linear(float t, float b, float c, float d) => c * t / d + b;
    public static float QuadIn(float t, float b, float c, float d) => c * Ease.In(t / d) + b;
    public static float QuadOut(float t, float b, float c, float d) => c * Ease.Out(t / d) + b;
    public static float QuadInOut(float t, float b, float c, float d) => c * Ease.InOut(t / d) + b;
    public static float CubicIn(float t, float b, float c, float d) => c * Cube(t / d) + b;
    /// <summary>
    /// t / d - 1 runs from -1 to 0 and its cube keeps the sign, hence the + 1. Halfway gives -0.125
    /// + 1 = 0.875.
    /// </summary>
    public static float CubicOut(float t, float b, float c, float d) => c * (Cube(t / d - 1f) + 1f) + b;
    public static float QuartIn(float t, float b, float c, float d) => c * Fourth(t / d) + b;
    /// <summary>
    /// The fourth power loses the sign, so it is subtracted. Halfway gives 1 - 0.0625 = 0.9375.
    /// </summary>
    public static float QuartOut(float t, float b, float c, float d) => c * (1f - Fourth(t / d - 1f)) + b;
    public static float SineIn(float t, float b, float c, float d) => c - c * MathF.Cos(t / d * MathF.PI / 2f) + b;
    public static float SineOut(float t, float b, float c, float d) => c * MathF.Sin(t / d * MathF.PI / 2f) + b;
    public static float BounceOut(float t, float b, float c, float d) => c * Bounce(t / d) + b;

    /// <summary>
    /// Passes the target and comes back: the standard overshoot peaks about 10% beyond c. An
    /// overshoot of 0 gives the same curve as CubicOut.
    /// </summary>
    public static float BackOut(float t, float b, float c, float d, float overshoot = StandardOvershoot)
    {
        var z = t / d - 1f;
        return c * (z * z * ((overshoot + 1f) * z + overshoot) + 1f) + b;
    }

    public static Vector3 Linear(float t, Vector3 b, Vector3 c, float d) => c * t / d + b;
    public static Vector3 QuadIn(float t, Vector3 b, Vector3 c, float d) => c * QuadIn(t, 0f, 1f, d) + b;
    public static Vector3 QuadOut(float t, Vector3 b, Vector3 c, float d) => c * QuadOut(t, 0f, 1f, d) + b;
    public static Vector3 QuadInOut(float t, Vector3 b, Vector3 c, float d) => c * QuadInOut(t, 0f, 1f, d) + b;
    public static Vector3 CubicIn(float t, Vector3 b, Vector3 c, float d) => c * CubicIn(t, 0f, 1f, d) + b;
    public static Vector3 CubicOut(float t, Vector3 b, Vector3 c, float d) => c * CubicOut(t, 0f, 1f, d) + b;
    public static Vector3 QuartIn(float t, Vector3 b, Vector3 c, float d) => c * QuartIn(t, 0f, 1f, d) + b;
    public static Vector3 QuartOut(float t, Vector3 b, Vector3 c, float d) => c * QuartOut(t, 0f, 1f, d) + b;
    public static Vector3 BounceOut(float t, Vector3 b, Vector3 c, float d) => c * Bounce(t / d) + b;

    public static Vector3 BackOut(float t, Vector3 b, Vector3 c, float d, float overshoot = StandardOvershoot) =>
        c * BackOut(t, 0f, 1f, d, overshoot) + b;

    static float Cube(float x) => x * x * x;

    static float Fourth(float x) => x * x * x * x;

    /// <summary>
    /// Picks one of four arcs, each with its lowest point at middle / 2.75 and height dip. If
    /// Ease.In squares its argument, x = 1 gives 0.015625 + 0.984375 = 1.
    /// </summary>
    static float Bounce(float x)
    {
        var (middle, dip) = (x * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return 7.5625f * Ease.In(x - middle / 2.75f) + dip;
    }
}
