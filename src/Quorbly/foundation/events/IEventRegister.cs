/*
 * Lets a holder add and remove listeners without being able to fire the event. The generic forms
 * also accept argument-free listeners through inheritance.
 */
namespace Larkwheel.Events;

/// <summary>The subscriber's side of an event slot.</summary>
public interface IEventRegister
{
    void AddListener(Action listener);
    void RemoveListener(Action listener);
}

public interface IEventRegister<T> : IEventRegister
{
    void AddListener(Action<T> listener);
    void RemoveListener(Action<T> listener);
}

public interface IEventRegister<T1, T2> : IEventRegister
{
    void AddListener(Action<T1, T2> listener);
    void RemoveListener(Action<T1, T2> listener);
}
