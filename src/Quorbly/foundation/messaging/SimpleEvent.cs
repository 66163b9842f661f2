namespace Larkwheel.Messaging;

/// <summary>What a dispatched event carries. Dispatching sets its type to the event's id.</summary>
public sealed class SimpleEvent(object? data = null) : SimpleBroadcast(0, data);
