namespace Hostcore;

/// <summary>On a public method: messages of other names that it handles too, so that one handler can serve several senders.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnswersAttribute(params string[] messages) : Attribute
{
    public string[] Messages { get; } = messages;
}
