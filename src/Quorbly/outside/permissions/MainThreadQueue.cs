using System.Collections.Concurrent;

namespace Larkwheel.PermissionManager;

/// <summary>Starts routines from any thread in the next frame, in the order in which they came.</summary>
public sealed class MainThreadQueue : Singleton<MainThreadQueue>
{
    readonly ConcurrentQueue<IEnumerable<Wait>> queue = new();

    public void Enqueue(IEnumerable<Wait> action) => queue.Enqueue(action);

    protected override void OnUpdate()
    {
        while (queue.TryDequeue(out var routine)) Start(routine);
    }
}
