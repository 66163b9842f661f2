using System.Diagnostics.CodeAnalysis;

namespace Larkwheel.Collections;

/// <summary>Texts by case-sensitive key, in the order in which the keys were first added.</summary>
public sealed class DataStore : IDataStore
{
    readonly OrderedDictionary<string, string> meta = [];

    public IEnumerable<KeyValuePair<string, string>> Items => meta;

    public string this[string key] { get => meta.GetValueOrDefault(key, ""); set => meta[key] = value; }

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? value) => meta.TryGetValue(key, out value);

    public void Clear() => meta.Clear();
}
