/*
 * Joins two independent halves under one name: listeners that are called at once when an event is
 * dispatched, and a queue whose messages wait until a consumer takes them. Each method hands its
 * work to the dispatcher or the queue, so a queued message reaches no listener by itself.
 */
namespace Larkwheel.Messaging;

/// <summary>A named event dispatcher with a message queue.</summary>
public sealed class Channel(string name = "unnamed")
{
    readonly EventDispatcher m_EventDispatcher = new();
    readonly MessageQueue m_MessageQueue = new();

    public string Name => name;

    public void RegisterEvent(EventId id, Action<SimpleEvent?> listener) => m_EventDispatcher.RegisterEvent(id, listener);
    public void RegisterSingleEvent(EventId id, Action<SimpleEvent?> listener) => m_EventDispatcher.RegisterSingleEvent(id, listener);
    public void UnregisterEvent(EventId id, Action<SimpleEvent?> listener) => m_EventDispatcher.UnregisterEvent(id, listener);
    public void DispatchEvent(EventId id, SimpleEvent? simpleEvent) => m_EventDispatcher.DispatchEvent(id, simpleEvent);
    /// <summary>
    /// This is the live table, not a copy: it changes as listeners come and go.
    /// </summary>
    public IReadOnlyDictionary<int, List<Action<SimpleEvent?>>> EventList() => m_EventDispatcher.m_EventList;

    public bool HasQueuedItens() => m_MessageQueue.HasItems();
    public void QueueMessage(SimpleBroadcast message) => m_MessageQueue.QueueMessage(message);
    /// <summary>
    /// Throws on an empty queue, so ask HasQueuedItens first.
    /// </summary>
    public SimpleBroadcast Dequeue() => m_MessageQueue.DequeueMessage();

    public void ClearChannel()
    {
        m_EventDispatcher.ClearAllEvents();
        m_MessageQueue.ClearQueue();
    }
}
