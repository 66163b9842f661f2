namespace Hostcore;

/// <summary>Game time, which the time scale stops, and real time, which runs on.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A frame that took longer than this counts as this long.</summary>
    const float LongestFrame = 0.1f;

    public static float Scale { get; set; } = 1f;

    /// <summary>Game seconds that this frame lasts.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)GameSeconds;
    public static float RealNow => (float)RealSeconds;
    public static long Frame { get; private set; }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Date => App.Device.FirstDate?.AddSeconds(RealSeconds) ?? DateTime.Now;

    /// <summary>How much of a physics step has passed since the last one.</summary>
    internal static float PhysicsShare { get; set; }

    internal static double GameSeconds { get; private set; }
    internal static double RealSeconds { get; private set; }

    internal static void Reset() => (Scale, Delta, RealDelta, GameSeconds, RealSeconds, Frame) = (1f, 1f / 60f, 1f / 60f, 0d, 0d, 0);

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        RealSeconds += realSeconds;
        Delta = RealDelta * Scale;
        GameSeconds += Delta;
    }
}
