/*
 * Registers the shared DeepLinkSystem as the IDeepLinkSystem service; objectName goes unused.
 */
namespace Larkwheel.Linking;

public static class DeepLinkSystemFactory
{
    public static void ConstructService(string objectName) => ServiceContainer.AddService<IDeepLinkSystem>(DeepLinkSystem.Instance);
}
