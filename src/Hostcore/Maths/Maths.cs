namespace Hostcore;

/// <summary>Arithmetic on plain numbers and on angles, which are degrees everywhere.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The sign of 0 is +1.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    /// <summary>From a to b, with the fraction held to 0..1.</summary>
    public static float Lerp(float a, float b, float fraction) => a + (b - a) * Clamp01(fraction);

    /// <summary>How far the value has come from a to b, held to 0..1.</summary>
    public static float Fraction(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Like <see cref="Fraction"/>, but starting and ending softly.</summary>
    public static float SmoothStep(float a, float b, float value)
    {
        var x = Fraction(a, b, value);
        return x * x * (3f - 2f * x);
    }

    /// <summary>The value brought into 0..length, for negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another, in -180..180.</summary>
    public static float TurnBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }
}
