using System.Diagnostics;
using System.Runtime;

namespace Hostcore;

/// <summary>
/// Gives back what the game has let go. At rest a frame allocates too little for the collector ever to look again, so what a
/// scene, an area or a video leaves behind stays until it is asked for, at a moment when a pause doesn't show.
/// </summary>
public static class Memory
{
    static string? wanted;

    /// <summary>At the end of this frame, once what it destroys is gone. Another thread may ask too.</summary>
    public static void CollectSoon(string why) => Interlocked.CompareExchange(ref wanted, why, null);

    internal static void CollectIfWanted()
    {
        if (Interlocked.Exchange(ref wanted, null) is not { } why) return;

        var began = Stopwatch.GetTimestamp();
        var before = GC.GetTotalMemory(forceFullCollection: false);
        Collect();
        Log.Info($"Memory: collected after {why} in {Stopwatch.GetElapsedTime(began).TotalMilliseconds:0} ms, {before >> 20} MB to "
            + $"{GC.GetTotalMemory(false) >> 20} MB of objects, {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB held");
    }

    /// <summary>Compacting, and once more after the finalizers, which free the graphics card's copies of what was collected.</summary>
    static void Collect()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
