namespace Larkwheel.Utils;

/// <summary>Work on another thread, which a routine can yield to wait for. Work that fails logs why.</summary>
public sealed class ThreadWrapper
{
    readonly Task<bool> work;

    ThreadWrapper(Action function) => work = Worker.Start(() =>
    {
        function();
        return true;
    });

    public bool IsDone => work.IsCompleted;
    public bool keepWaiting => !IsDone;
    public bool Failed => IsDone && !work.Result;

    public static implicit operator Wait(ThreadWrapper wrapper) => Wait.Until(() => !wrapper.keepWaiting);

    public static ThreadWrapper CreateThread(Action function) => new(function);
}
