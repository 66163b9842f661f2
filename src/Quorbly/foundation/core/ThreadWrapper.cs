namespace Larkwheel.Utils;

/// <summary>Work on a thread of its own, which a routine can yield to wait for. Work that fails logs why.</summary>
public sealed class ThreadWrapper
{
    readonly Thread thread;

    ThreadWrapper(Action function)
    {
        thread = new(() =>
        {
            try
            {
                function();
            }
            catch (Exception e)
            {
                Failed = true;
                Log.Exception(e);
            }
        })
        { IsBackground = true };
        thread.Start();
    }

    public bool IsDone => !thread.IsAlive;
    public bool Failed { get; private set; }

    public static implicit operator Wait(ThreadWrapper work) => Wait.Until(() => work.IsDone);

    public static ThreadWrapper CreateThread(Action function) => new(function);
}
