namespace Hostcore;

/// <summary>The game's random numbers. The same seed plays the same game.</summary>
public static class Dice
{
    static Random random = new();

    internal static void Reset(int? seed) => random = seed is { } known ? new(known) : new();

    /// <summary>In 0..1.</summary>
    public static float Value => random.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to, but never, maxExclusive; min when there is none.</summary>
    public static int Whole(int min, int maxExclusive) => maxExclusive > min ? random.Next(min, maxExclusive) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1f) return point;
        }
    }
}
