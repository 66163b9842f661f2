namespace Hostcore;

/// <summary>
/// Large buffers lent out while sounds are made. A loop takes dozens of notes and a mix of the loop's whole length, mostly of
/// a few lengths; lent again, they leave the collector little to find, where new ones would lie in the heap until it looked.
/// </summary>
public static class Scraps
{
    /// <summary>Smaller buffers are cheap for the collector, which finds them young.</summary>
    const int Smallest = 1 << 14;

    static readonly Lock gate = new();

    // Weakly, so that the collector may still take whatever lies unused.
    static readonly List<WeakReference<float[]>> spare = [];

    /// <summary>A silent buffer of exactly this length.</summary>
    public static float[] Take(int length)
    {
        if (length >= Smallest && Spare(length) is { } found)
        {
            Array.Clear(found);
            return found;
        }
        return new float[length];
    }

    /// <summary>Hands a buffer back once nothing will read or write it again.</summary>
    public static void Give(float[] buffer)
    {
        if (buffer.Length < Smallest) return;
        lock (gate) spare.Add(new(buffer));
    }

    static float[]? Spare(int length)
    {
        lock (gate)
        {
            for (var i = spare.Count - 1; i >= 0; i--)
            {
                if (spare[i].TryGetTarget(out var buffer) && buffer.Length != length) continue;
                spare.RemoveAt(i);
                if (buffer != null) return buffer;
            }
        }
        return null;
    }
}
