/*
 * Connects the game to platform services in two steps: InstallPlugins registers the
 * implementations with App, and Start creates the scene objects and services that run alongside
 * the game. Start reads the bookshelf's two base addresses from the local configuration through
 * Setting.
 */
using Larkwheel.AgeGate;
using Larkwheel.AppStore;
using Larkwheel.Configuration.Local;
using Larkwheel.InAppReview;
using Larkwheel.Linking;
using Larkwheel.PermissionManager;

namespace Quorbly.Content;

/// <summary>Everything that has to do with the world outside the game. It starts with the first scene, and lasts for the run.</summary>
public static class OutsideServices
{
    public static void InstallPlugins()
    {
        App.AddPlugin(new AgeGateHostcore(KeypadGateScreen.For));
        App.AddPlugin(new NativeAppStoreController());
        App.AddPlugin(new DesktopPermissions());
        App.AddPlugin(new NoStoreReviewManager());
    }

    public static void Start()
    {
        Make.Object("Bookshelf").With(new DeviceDetailsInitializer(), new LWBookshelfResourceDownloader(),
            new LWBookshelfResourceManager { itemsBase = Setting("Bookshelf.ItemsBaseUrl"), productsBase = Setting("Bookshelf.ProductsBaseUrl") });
        Make.Object("InAppReviewController").Add(new InAppReviewController());
        AppStoreHandlerFactory.ConstructService("AppStoreHandler");
        DeepLinkSystemFactory.ConstructService("DeepLinkSystem");
        DeepLinksFactory.Construct("DeepLinksManager");
    }

    /// <summary>
    /// A key that isn't found gives an empty string, so a missing setting doesn't stop Start from
    /// building the bookshelf and the services after it.
    /// </summary>
    static string Setting(string key) => ConfigurationService.Instance.TryGetValue(key, out var value) ? value : "";
}
