using Larkwheel.Configuration.Local;

namespace Larkwheel.AppStore;

/// <summary>The desktop has no store app, so the page opens in the browser, at the configured address followed by the app's id.</summary>
public sealed class NativeAppStoreController : INativeAppStore
{
    public void OpenAppInStore(string marketAddress)
    {
        if (marketAddress.Split(INativeAppStore.MarketPrefix, 2) is ["", var id] && ConfigurationService.Instance.TryGetValue("Store.PageUrl", out var page))
            App.OpenAddress(page + Uri.EscapeDataString(id));
        else Log.Warning($"NativeAppStoreController::OpenAppInStore - There is no web page for '{marketAddress}'.");
    }
}
