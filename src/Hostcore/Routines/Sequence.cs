namespace Hostcore;

/// <summary>A sequence counter: a routine keeps a <see cref="Run"/> of it and stops once the counter has moved on.</summary>
public sealed class Sequence
{
    internal int Count { get; private set; }

    /// <summary>The run under way, without ending it.</summary>
    public Run Current => new(this);

    /// <summary>Ends the run under way and begins a new one.</summary>
    public Run Restart()
    {
        Cancel();
        return Current;
    }

    public void Cancel() => Count++;
}
