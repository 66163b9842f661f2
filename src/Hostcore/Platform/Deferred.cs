using System.Collections.Concurrent;

namespace Hostcore;

/// <summary>Costly content, such as pixels and samples, is made when first needed, or earlier by a thread with time to spare.</summary>
public static class Deferred
{
    static readonly ConcurrentQueue<Action> waiting = new();

    public static Lazy<T> Make<T>(Func<T> make)
    {
        var lazy = new Lazy<T>(make);
        var weak = new WeakReference<Lazy<T>>(lazy);
        waiting.Enqueue(() => _ = weak.TryGetTarget(out var alive) ? alive.Value : default);
        return lazy;
    }

    /// <summary>Makes everything that has been put off so far.</summary>
    public static void MakeAll()
    {
        while (waiting.TryDequeue(out var make)) make();
    }
}
