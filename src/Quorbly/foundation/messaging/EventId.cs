namespace Larkwheel.Messaging;

/// <summary>An event's id, given as a number or as a text, which stands for its hash.</summary>
public readonly record struct EventId(int Number)
{
    public static implicit operator EventId(int number) => new(number);
    public static implicit operator EventId(string text) => new(MessagingManager.Hash(text));
}
