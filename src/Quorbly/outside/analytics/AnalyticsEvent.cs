namespace Quorbly.Outside;

/// <summary>A moment of play worth counting.</summary>
public sealed class AnalyticsEvent(string newEventName)
{
    public readonly string name = newEventName;
    public readonly Dictionary<string, string> eventParams = [];

    /// <summary>Refuses a key that is already there.</summary>
    public void Add(string key, string value) => eventParams.Add(key, value);
}
