namespace Larkwheel.Linking;

/// <summary>Acts on the link that the game was launched with, and on those that come while it runs.</summary>
public sealed class DeepLinksManager : Component, IDisposable
{
    public string deeplinkURL = "[none]";

    public void onDeepLinkActivated(string url)
    {
        Log.Info($"DeepLinksManager onDeepLinkActivated: DeepLink url {url}");
        deeplinkURL = url;
        ServiceContainer.GetService<IDeepLinkSystem>()?.Parse(url).Execute();
    }

    public void Dispose() => App.LinkActivated -= onDeepLinkActivated;

    protected override void OnCreate()
    {
        App.LinkActivated += onDeepLinkActivated;
        if (App.Device.LaunchLink is { Length: > 0 } link) onDeepLinkActivated(link);
    }

    protected override void OnDestroyed() => Dispose();
}
