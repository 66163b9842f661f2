/*
 * Lets consumers enumerate and look up text entries without offering a setter.
 */
using System.Diagnostics.CodeAnalysis;

namespace Larkwheel.Collections;

public interface IReadOnlyDataStore
{
    IEnumerable<KeyValuePair<string, string>> Items { get; }

    bool TryGetValue(string key, [NotNullWhen(true)] out string? value);
}
