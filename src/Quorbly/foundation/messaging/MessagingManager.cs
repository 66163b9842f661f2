namespace Larkwheel.Messaging;

/// <summary>Channels by name. One that is used before it was created is created then, with a warning.</summary>
public sealed class MessagingManager : Singleton<MessagingManager>
{
    readonly Dictionary<string, Channel> m_Channels = [];

    /// <summary>The same in every run.</summary>
    public static int Hash(string text) => unchecked((int)text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u));

    public Channel CreateChannel(string name) => m_Channels.TryGetValue(name, out var channel) ? channel : m_Channels[name] = new(name);

    public Channel GetChannel(string name)
    {
        if (!m_Channels.ContainsKey(name)) Log.Warning($"Channel {name} not found. Maybe its missing registering.");
        return CreateChannel(name);
    }

    public IReadOnlyDictionary<string, Channel> GetChannels() => m_Channels;

    /// <summary>A channel stays for the life of the process: others may hold on to it.</summary>
    public void RemoveChannel(string name) { }

    public bool HasQueueItems(string name) => GetChannel(name).HasQueuedItens();
    public void QueueMessage(string name, SimpleBroadcast message) => GetChannel(name).QueueMessage(message);
    public SimpleBroadcast DequeueMessage(string name) => GetChannel(name).Dequeue();
    public void ClearChannel(string name) => GetChannel(name).ClearChannel();

    public void RegisterEvent(string name, EventId id, Action<SimpleEvent?> listener) => GetChannel(name).RegisterEvent(id, listener);
    public void RegisterSingleEvent(string name, EventId id, Action<SimpleEvent?> listener) => GetChannel(name).RegisterSingleEvent(id, listener);
    public void UnregisterEvent(string name, EventId id, Action<SimpleEvent?> listener) => GetChannel(name).UnregisterEvent(id, listener);
    public void DispatchEvent(string name, EventId id, SimpleEvent? simpleEvent) => GetChannel(name).DispatchEvent(id, simpleEvent);
}
