namespace Larkwheel.AppStoreVersion;

/// <summary>The platform's side of the version check. This one has no store to ask, so it compares nothing and always says yes.</summary>
public static class AppStoreVersionWrapper
{
    public static bool NeedsUpdate(string version)
    {
        Log.Info($"AppStoreVersionWrapper Info: Application Needs to update to Version : {version}");
        return true;
    }

    public static void init(string key, string callbackObject) { }
}
