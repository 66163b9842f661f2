namespace Larkwheel.KeyChain;

/// <summary>The bridge to a secure store that apps share. This platform has none, so nothing is kept.</summary>
public static class KeyChainServiceHandler
{
    public static string GetKeyChainSession(string key, string group, string service, bool force) => "Editor-Test";

    public static void SetKeyChainSession(string id, string key, string group, string service) { }

    public static void DeleteUserSession(string key, string group, string service) { }
}
