namespace Hostcore;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    internal enum Kinds { NextFrame, GameTime, RealTime, EndOfFrame, Steps }

    Wait(Kinds kind, float duration = 0f, IEnumerable<Wait>? steps = null) => (Kind, Duration, Steps) = (kind, duration, steps);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal IEnumerable<Wait>? Steps { get; }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    /// <summary>Game time, and always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealTime, seconds);

    /// <summary>Runs other steps as part of this routine. No frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, steps: steps);

    /// <summary>Checks now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    static IEnumerable<Wait> Poll(Func<bool> condition)
    {
        while (!condition()) yield return NextFrame;
    }
}
