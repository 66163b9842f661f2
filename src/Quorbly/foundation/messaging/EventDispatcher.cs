/*
 * Keeps a list of listeners for each event number and calls them in the order they were
 * registered, within the call to DispatchEvent. An id has an entry only while it has listeners.
 */
namespace Larkwheel.Messaging;

/// <summary>Listeners by event id. Changes made during a dispatch don't alter who is called in it.</summary>
public sealed class EventDispatcher
{
    public Dictionary<int, List<Action<SimpleEvent?>>> m_EventList { get; } = [];

    public void RegisterEvent(EventId id, Action<SimpleEvent?> listener)
    {
        m_EventList.TryAdd(id.Number, []);
        // Nothing checks for duplicates: a listener registered twice is called twice, and has to
        // be unregistered twice.
        m_EventList[id.Number].Add(listener);
        MessagingExplorerHelper.m_ActionCaller?.Invoke(null);
    }

    /// <summary>Makes this the id's only listener.</summary>
    public void RegisterSingleEvent(EventId id, Action<SimpleEvent?> listener)
    {
        m_EventList.Remove(id.Number);
        RegisterEvent(id, listener);
    }

    public void UnregisterEvent(EventId id, Action<SimpleEvent?> listener)
    {
        if (!m_EventList.TryGetValue(id.Number, out var listeners)) return;

        // Finds the listener by delegate equality, so a lambda must be kept in a variable to be
        // removed later.
        listeners.Remove(listener);
        if (listeners.Count == 0) m_EventList.Remove(id.Number);
        MessagingExplorerHelper.m_ActionCaller?.Invoke(null);
    }

    public void DispatchEvent(EventId id, SimpleEvent? simpleEvent)
    {
        if (!m_EventList.TryGetValue(id.Number, out var listeners)) return;

        simpleEvent?.m_Type = id.Number;
        // An exception from one listener ends the loop, and those after it aren't called.
        foreach (var listener in listeners.ToArray())
        {
            listener(simpleEvent);
            MessagingExplorerHelper.m_ActionCaller?.Invoke(listener);
        }
    }

    public void ClearAllEvents() => m_EventList.Clear();
}
