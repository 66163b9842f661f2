/*
 * Checks an app id and passes it to the store plug-in as a market address. Without a plug-in, or
 * with an id of the wrong form, it only logs. The iOS calls just log here, and
 * forceOverrideController has no effect.
 */
using System.Text.RegularExpressions;

namespace Larkwheel.AppStore;

/// <summary>Opens store pages. Whoever asks has had the gate passed.</summary>
public sealed partial class AppStoreHandler : Singleton<AppStoreHandler>, IAppStoreHandler
{
    public void OnOpenAppInStore(string appId, bool forceOverrideController)
    {
        if (App.Plugin<INativeAppStore>() is not { } store) Log.Info("AppStoreHandler::OnOpenAppInStore - Not supported in Editor");
        else if (!PlainIdentifier().IsMatch(appId)) Log.Warning($"AppStoreHandler::OnOpenAppInStore - '{appId}' is not an app id.");
        else store.OpenAppInStore(INativeAppStore.MarketPrefix + appId);
    }

    public void OnOpenAppInStore(iOSProductData data, bool forceOverrideController) =>
        Log.Info("AppStoreHandler::OnOpenAppInStore - Not supported in for this platform");

    public bool IsIOSOnMac()
    {
        Log.Info("AppStoreHandler::IsIOSOnMac - Not supported in for this platform");
        return false;
    }

    public void OnAppStoreClosed() => Log.Info("AppStoreHandler Info: AppStore closed");

    /// <summary>
    /// Allows groups of letters, digits and underscores joined by single dots or hyphens:
    /// "com.game_1" passes, while "", "a..b" and "a&amp;b=c" don't. Unlike $, \z also refuses a
    /// line break at the end.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_]+([.-][A-Za-z0-9_]+)*\z")]
    private static partial Regex PlainIdentifier();
}
