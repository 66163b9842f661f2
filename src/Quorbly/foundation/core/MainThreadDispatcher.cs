/*
 * Queues work under a lock and drains it in OnUpdate. Plain actions are wrapped as routines, so
 * both kinds go through Start, and EnqueueAsync reports completion or an exception through a task.
 */
namespace Larkwheel.Core;

/// <summary>Runs work from any thread on the frame's thread, in the order given.</summary>
public sealed class MainThreadDispatcher : Singleton<MainThreadDispatcher>
{
    static readonly Queue<Action> _executionQueue = new();

    public void Enqueue(IEnumerable<Wait> routine)
    {
        lock (_executionQueue) _executionQueue.Enqueue(() => Start(routine));
    }

    public void Enqueue(Action action) => Enqueue(AsRoutine(action));

    public Task<bool> EnqueueAsync(Action action)
    {
        var outcome = new TaskCompletionSource<bool>();
        Enqueue(() =>
        {
            try
            {
                action();
                outcome.TrySetResult(true);
            }
            catch (Exception e)
            {
                // Hands the exception to whoever awaits the task instead of letting it escape into
                // the routine.
                outcome.TrySetException(e);
            }
        });
        // Blocking on this task from the frame's thread would hold up the OnUpdate that has to
        // complete it.
        return outcome.Task;
    }

    protected override void OnUpdate()
    {
        // The lock is reentrant, so an action may enqueue more work from this thread, and the same
        // loop picks it up.
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action)) action();
        }
    }

    static IEnumerable<Wait> AsRoutine(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }
}
