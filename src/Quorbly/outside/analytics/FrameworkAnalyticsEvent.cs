namespace Larkwheel.Analytics;

/// <summary>The framework's own event record, in which a repeated key replaces the earlier value.</summary>
public sealed class AnalyticsEvent(string name)
{
    public readonly string Name = name;
    public readonly Dictionary<string, string> Values = [];

    public void Add(string key, string value) => Values[key] = value;
}
