namespace Larkwheel.AppStore;

/// <summary>The plug-in that shows a store page.</summary>
public interface INativeAppStore
{
    /// <summary>An app's id follows it directly.</summary>
    const string MarketPrefix = "market://details?id=";

    void OpenAppInStore(string marketAddress);
}
