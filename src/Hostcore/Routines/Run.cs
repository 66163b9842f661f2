namespace Hostcore;

/// <summary>One run of a <see cref="Sequence"/>. The default run belongs to none and is never cancelled.</summary>
public readonly struct Run
{
    readonly Sequence? sequence;
    readonly int count;

    internal Run(Sequence sequence) => (this.sequence, count) = (sequence, sequence.Count);

    public bool IsCurrent => sequence == null || sequence.Count == count;
}
