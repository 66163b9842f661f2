namespace Larkwheel.Logs;

/// <summary>Starts a routine for each subscriber, and stops it when the subscription is given up.</summary>
sealed class RoutineObservable<T>(Component owner, Func<IObserver<T>, IEnumerable<Wait>> steps) : IObservable<T>
{
    sealed class Subscription(Routine routine) : IDisposable
    {
        public void Dispose() => routine.Stop();
    }

    public IDisposable Subscribe(IObserver<T> observer) => new Subscription(owner.Start(steps(observer)));
}
