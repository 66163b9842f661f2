using System.Diagnostics;

namespace Hostcore;

/// <summary>Short jobs off the frame's thread. A job that throws is logged, and counts as done.</summary>
public static class Worker
{
    static readonly Lock holding = new();
    static readonly List<Task> held = [];
    static readonly HashSet<Task> running = [];
    static TaskCompletionSource? hold;

    /// <summary>The result is the type's default when the job has thrown.</summary>
    public static Task<T?> Start<T>(Func<T> job)
    {
        Task? letGo;
        lock (holding) letGo = hold?.Task;
        var task = Task.Run(() =>
        {
            letGo?.Wait();
            try
            {
                return job();
            }
            catch (Exception e)
            {
                Log.Exception(e);
                return default;
            }
        });
        lock (holding)
        {
            running.Add(task);
            if (letGo != null) held.Add(task);
        }
        task.ContinueWith(done =>
        {
            lock (holding) running.Remove(done);
        }, TaskScheduler.Default);
        if (letGo == null && App.Device.WaitsForWorkers) WaitFor(task);
        return task;
    }

    /// <summary>
    /// How long the frame's thread has waited for jobs, in the ticks of <see cref="Stopwatch"/>: time that a measure of the
    /// frames leaves out, since a game that doesn't wait spends it on another thread.
    /// </summary>
    public static long Waited { get; private set; }

    static void WaitFor(Task task)
    {
        var began = Stopwatch.GetTimestamp();
        task.Wait();
        Waited += Stopwatch.GetTimestamp() - began;
    }

    /// <summary>
    /// For the end of the program: waits for the jobs begun so far, which may be writing files, but no longer than that.
    /// False when some were still at work.
    /// </summary>
    public static bool Finish(TimeSpan patience)
    {
        Task[] begun;
        lock (holding) begun = [.. running];
        return Task.WaitAll(begun, patience);
    }

    /// <summary>For a test: jobs started from now on wait, however long the frames go on, until <see cref="LetGo"/>.</summary>
    public static void Hold()
    {
        lock (holding) hold ??= new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <summary>Lets the held jobs run, and returns when they are done.</summary>
    public static void LetGo()
    {
        Task[] done;
        lock (holding)
        {
            hold?.SetResult();
            (hold, done) = (null, [.. held]);
            held.Clear();
        }
        Task.WaitAll(done);
    }

    /// <summary>For a routine: waits for the job, and then hands its result over on the frame's thread.</summary>
    public static Wait Do<T>(Func<T> job, Action<T?> then)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            var task = Start(job);
            while (!task.IsCompleted) yield return Wait.NextFrame;
            then(task.Result);
        }
    }

    public static Wait Do(Action job) => Do(() =>
    {
        job();
        return true;
    }, _ => { });
}
