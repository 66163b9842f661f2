/*
 * Implements listener lists for zero, one and two arguments, behind separate interfaces for
 * subscribing and triggering. The generic slots inherit the argument-free list, so a listener that
 * needs no data can join any of them. Listeners run synchronously in the order added, and an
 * exception from one keeps the later ones from being called.
 */
namespace Larkwheel.Events;

/// <summary>A list of listeners. A trigger walks the live list, so one added meanwhile is called too.</summary>
public class EventSlot : IEventRegister, IEventTrigger
{
    readonly List<Action> m_actions = [];

    public void AddListener(Action listener) => m_actions.Add(listener);
    /// <summary>
    /// Removes one matching entry, so a listener added twice must be removed twice.
    /// </summary>
    public void RemoveListener(Action listener) => m_actions.Remove(listener);

    public void Trigger()
    {
        for (var i = 0; i < m_actions.Count; i++) m_actions[i]();
    }
}

/// <summary>Calls the listeners that take no argument first.</summary>
public sealed class EventSlot<T> : EventSlot, IEventRegister<T>, IEventTrigger<T>
{
    /// <summary>
    /// Separate from the base class's private list of the same name, which holds the argument-free
    /// listeners.
    /// </summary>
    readonly List<Action<T>> m_actions = [];

    public void AddListener(Action<T> listener) => m_actions.Add(listener);
    public void RemoveListener(Action<T> listener) => m_actions.Remove(listener);

    public void Trigger(T a)
    {
        Trigger();
        for (var i = 0; i < m_actions.Count; i++) m_actions[i](a);
    }
}

public sealed class EventSlot<T1, T2> : EventSlot, IEventRegister<T1, T2>, IEventTrigger<T1, T2>
{
    readonly List<Action<T1, T2>> m_actions = [];

    public void AddListener(Action<T1, T2> listener) => m_actions.Add(listener);
    public void RemoveListener(Action<T1, T2> listener) => m_actions.Remove(listener);

    public void Trigger(T1 a, T2 b)
    {
        // Runs the inherited argument-free listeners before those that take both values.
        Trigger();
        for (var i = 0; i < m_actions.Count; i++) m_actions[i](a, b);
    }
}
