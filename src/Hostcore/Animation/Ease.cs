namespace Hostcore;

/// <summary>Curves from (0, 0) to (1, 1) for tweens.</summary>
public static class Ease
{
    public static float Linear(float x) => x;
    public static float In(float x) => x * x;
    public static float Out(float x) => x * (2f - x);
    public static float InOut(float x) => x < 0.5f ? 2f * x * x : 1f - 2f * (1f - x) * (1f - x);

    /// <summary>Not a way to 1 but a wobble: from 0 out to about 1, and dying away to 0 again.</summary>
    public static float Punch(float x) => 1.6f * MathF.Sin(x * MathF.Tau / 0.3f) * MathF.Pow(2f, -8f * x) * (1f - x);
}
