/*
 * Lets callers open a store page by app id or by iOS product data.
 */
namespace Larkwheel.AppStore;

public interface IAppStoreHandler
{
    void OnOpenAppInStore(string appId, bool forceOverrideController);
    void OnOpenAppInStore(iOSProductData data, bool forceOverrideController);
    bool IsIOSOnMac();
}
