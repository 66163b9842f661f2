namespace Hostcore;

public sealed record AnimatorState(string Name, Clip Clip)
{
    public float Speed { get; init; } = 1f;

    /// <summary>A parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A second clip, mixed in as a parameter goes from 0 to 1.</summary>
    public (string Parameter, Clip Clip)? Mix { get; init; }

    /// <summary>The trigger that leads here from any state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows once the clip has played through.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds of cross-fade when a trigger or the state before leads here.</summary>
    public float FadeIn { get; init; } = 0.15f;
}
