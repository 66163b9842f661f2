/*
 * Pairs a text's key, fixed at construction, with translations that are added afterwards.
 */
namespace Larkwheel.Localisation;

public sealed class StringItemDefinition(string key)
{
    public string Key => key;

    /// <summary>By a locale's unique identifier.</summary>
    public OrderedDictionary<string, string> Translations { get; } = [];

    public override string ToString() => Key;
}
