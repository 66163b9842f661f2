namespace Larkwheel.Messaging;

/// <summary>First in, first out. Nothing is delivered: a consumer asks.</summary>
public sealed class MessageQueue
{
    readonly Queue<SimpleBroadcast> m_Messages = new();

    public bool HasItems() => m_Messages.Count > 0;
    public void QueueMessage(SimpleBroadcast message) => m_Messages.Enqueue(message);
    public SimpleBroadcast DequeueMessage() => m_Messages.Dequeue();
    public void ClearQueue() => m_Messages.Clear();
}
