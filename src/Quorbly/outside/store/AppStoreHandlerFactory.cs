/*
 * Registers the shared AppStoreHandler as the IAppStoreHandler service; objectName goes unused.
 */
namespace Larkwheel.AppStore;

public static class AppStoreHandlerFactory
{
    public static void ConstructService(string objectName) => ServiceContainer.AddService<IAppStoreHandler>(AppStoreHandler.Instance);
}
