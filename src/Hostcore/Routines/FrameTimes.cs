namespace Hostcore;

/// <summary>The timed loop: gives the elapsed time once a frame, while it is below the duration and the run is current.</summary>
public struct FrameTimes(float duration, float from, Run run, bool real)
{
    bool begun;

    public float Current { get; private set; } = from;

    public readonly FrameTimes GetEnumerator() => this;

    public bool MoveNext()
    {
        if (begun) Current += real ? Clock.RealDelta : Clock.Delta;
        begun = true;
        return Current < duration && run.IsCurrent;
    }
}
