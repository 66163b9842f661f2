/*
 * Turns a link's text into a DeepLink object: Parse picks the factory registered for the command,
 * fills the parameters and calls Initialize, leaving Execute to the caller. Commands are matched
 * by exact case. A link that is refused gives an InvalidDeepLink rather than null, with the reason
 * logged.
 */
namespace Larkwheel.Linking;

/// <summary>Knows the commands, and reads links of the form scheme://command/base?key=value.</summary>
public sealed class DeepLinkSystem : Singleton<DeepLinkSystem>, IDeepLinkSystem
{
    readonly Dictionary<string, Func<DeepLink>> FactoryRegistry = new()
    {
        ["showproduct"] = () => new DeepLinkAppstore(),
        ["opengatedurl"] = () => new DeepLinkOpenUrl(),
    };

    public bool RegisterDeepLinkActivator(string key, Func<DeepLink> factory)
    {
        var added = FactoryRegistry.TryAdd(key, factory);
        if (!added) Log.Error($"Key: [{key}] already exists!");
        return added;
    }

    public bool ReplaceDeepLinkActivator(string key, Func<DeepLink> factory)
    {
        if (FactoryRegistry.Remove(key)) return RegisterDeepLinkActivator(key, factory);
        Log.Error($"Cannot Remove key[{key}] as it does not exist!");
        return false;
    }

    public DeepLink Parse(string deepLink)
    {
        Log.Info($"Parsing DeepLink format : {deepLink}");
        var pieces = deepLink.Split("//", 2) is [_, var rest] ? rest.Split('/') : [];
        if (pieces is not [var command, ..] || !FactoryRegistry.TryGetValue(command, out var factory))
            return Refuse($"Unrecognized DeepLink Command! : {deepLink}");

        // Only the piece up to the next slash is read, so a slash within the base must be
        // percent-encoded.
        var target = pieces.ElementAtOrDefault(1) ?? "";
        // 123?a=1&b=2 becomes 123, a, 1, b, 2: the base, then keys and values by turns.
        var parts = target.Contains('?') ? target.Split('?', '&', '=') : [target];
        var parameters = new DeepLinksParameters { URL = deepLink, Command = command, Base = parts[0] };
        // A last key without a value is dropped, as i + 1 must still be in range.
        for (var i = 1; i + 1 < parts.Length; i += 2)
        {
            Log.Info($"Adding Parameter: key[{parts[i]}] value[{parts[i + 1]}]");
            if (!parameters.TryAdd(parts[i], parts[i + 1])) return Refuse($"DeepLinkSystem::Parse - The key '{parts[i]}' is repeated in {deepLink}");
        }

        // Parameters are set before Initialize, so an override can read them.
        var link = factory();
        link.SetParameters(parameters);
        link.Initialize();
        return link;
    }

    static InvalidDeepLink Refuse(string reason)
    {
        Log.Error(reason);
        return new();
    }
}
