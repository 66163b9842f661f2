/*
 * Collects garbage in two ways. CollectPeriodically counts timeToNextGarbage down once a second
 * and collects when it runs out, and the two Force methods only shorten that countdown, so they
 * have no effect unless that routine runs. A memory warning starts CleanMemory, which collects by
 * itself on the next frame.
 */
namespace Larkwheel.Core;

// Giving memory back. A collection also frees the graphics card's copies of whatever it finds unused.
public sealed partial class QualityControl
{
    const float timeBetweenGarbageCollections = 30f;

    static float timeToNextGarbage = timeBetweenGarbageCollections;

    /// <summary>
    /// Measured without collecting first, so it includes garbage that hasn't been freed yet.
    /// </summary>
    static float HeapMegabytes => GC.GetTotalMemory(forceFullCollection: false) / (float)(1 << 20);

    public static void ForceGarbageCollection(string msg)
    {
        Log.Info($"[GarbageCollector Info] ForceGarbageCollection {msg}");
        // Only ever shortens the wait: 10 seconds left become 3, but 1 stays 1.
        timeToNextGarbage = MathF.Min(timeToNextGarbage, 3f);
    }

    public static void ForceGarbageCollectionImmediate(string msg)
    {
        Log.Info($"[GarbageCollector Info] ForceGarbageCollectionImmediate {msg}");
        // The collection comes at the routine's next pass, up to about a second later, not within
        // this call.
        timeToNextGarbage = 0f;
    }

    /// <summary>For a platform that would rather pause now and then than grow. The game doesn't start it.</summary>
    public static IEnumerable<Wait> CollectPeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            // Counting from 30, the thirtieth pass reaches 0 and collects.
            if (--timeToNextGarbage > 0f) continue;

            var began = Clock.RealNow;
            Log.Info("[GarbageCollector Info] Collecting garbage...");
            Log.Info($"[GarbageCollector Info] Unloading Unused Assets at time: {began}");
            GC.Collect();
            yield return Wait.NextFrame;
            Log.Info($"[GarbageCollector Info] Completed Unloading assets, took: {Clock.RealNow - began}");
            timeToNextGarbage = timeBetweenGarbageCollections;
        }
    }

    public void DidReceiveMemoryWarning()
    {
        Log.Info("");
        timeToNextGarbage = 0f;
        Start(CleanMemory());
    }

    static IEnumerable<Wait> CleanMemory()
    {
        Log.Info($" Memory cleanup starting - GC Total memory {HeapMegabytes:F1} MB");
        yield return Wait.NextFrame;
        GC.Collect();
        Log.Info($" Memory cleanup done - GC Total memory {HeapMegabytes:F1} MB");
    }
}
