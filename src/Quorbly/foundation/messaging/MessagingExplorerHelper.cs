namespace Larkwheel.Messaging;

public static class MessagingExplorerHelper
{
    /// <summary>For a tool that watches: called with each listener that has run, and with null when the listeners change.</summary>
    public static Action<Action<SimpleEvent?>?>? m_ActionCaller;
}
