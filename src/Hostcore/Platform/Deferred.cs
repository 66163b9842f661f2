using System.Collections.Concurrent;

namespace Hostcore;

/// <summary>Costly content, such as pixels and samples, is made when first needed, or earlier by a thread with time to spare.</summary>
public static class Deferred
{
    static readonly ConcurrentQueue<Action> waiting = new();
    static readonly Lock gate = new();
    static Task soon = Task.CompletedTask;

    public static Lazy<T> Make<T>(Func<T> make)
    {
        var lazy = new Lazy<T>(make);
        var weak = new WeakReference<Lazy<T>>(lazy);
        waiting.Enqueue(() => _ = weak.TryGetTarget(out var alive) ? alive.Value : default);
        return lazy;
    }

    /// <summary>
    /// Makes a thing on another thread, after whatever was asked for before it. One at a time, so that the scraps of making
    /// several large things never pile up together, and the game's own thread keeps the other cores.
    /// </summary>
    public static void Soon<T>(Lazy<T> thing)
    {
        lock (gate) soon = soon.ContinueWith(_ => thing.Value, TaskScheduler.Default);
    }

    /// <summary>Waits until what was asked for <see cref="Soon"/> is made: for a measure that must not catch it half made.</summary>
    public static void Finish()
    {
        Task last;
        lock (gate) last = soon;
        last.Wait();
    }

    /// <summary>Makes everything that has been put off so far.</summary>
    public static void MakeAll()
    {
        while (waiting.TryDequeue(out var make)) make();
    }
}
