/*
 * Lets callers ask whether the app needs an update.
 */
namespace Larkwheel.AppStoreVersion;

public interface IAppStoreVersionService
{
    bool NeedsUpdate();
}
