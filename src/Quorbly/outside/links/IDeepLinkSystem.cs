namespace Larkwheel.Linking;

public interface IDeepLinkSystem
{
    /// <summary>Adds a command; false when it is there already.</summary>
    bool RegisterDeepLinkActivator(string key, Func<DeepLink> factory);

    /// <summary>False when there is no such command.</summary>
    bool ReplaceDeepLinkActivator(string key, Func<DeepLink> factory);

    /// <summary>A link that can't be read gives an <see cref="InvalidDeepLink"/>.</summary>
    DeepLink Parse(string deepLink);
}
