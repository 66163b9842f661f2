namespace Hostcore;

/// <summary>Short jobs off the frame's thread. A job that throws is logged, and counts as done.</summary>
public static class Worker
{
    /// <summary>The result is the type's default when the job has thrown.</summary>
    public static Task<T?> Start<T>(Func<T> job)
    {
        var task = Task.Run(() =>
        {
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
        if (App.Device.WaitsForWorkers) task.Wait();
        return task;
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
