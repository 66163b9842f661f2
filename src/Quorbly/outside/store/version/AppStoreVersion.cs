/*
 * Turns two remote configuration values into the version check's properties, and hands the minimum
 * version to the platform's wrapper when asked. Until OnRemoteConfigReady has run, the check is
 * marked as disabled.
 */
using Larkwheel.Configuration.Remote;

namespace Larkwheel.AppStoreVersion;

/// <summary>Asks the platform whether the app is older than the remote configuration allows.</summary>
public sealed class AppStoreVersion : Singleton<AppStoreVersion>, IAppStoreVersionService
{
    const string _sKey_AppStoreVersionServiceEnabled = "Common.App.AppStoreVersion.Enabled";
    const string _sKey_AppStoreVersionMinVersion = "Common.App.AppStoreVersion.MinVersion";

    public AppStoreVersionProperties properties { get; private set; } = new(isEnabled: false, minVersion: "");
    public bool remoteConfigReady { get; private set; }

    public void OnRemoteConfigReady(IRemoteConfig remoteConfigSvc)
    {
        // A registered configuration service wins over the one passed in. The properties are
        // filled before remoteConfigReady turns true.
        SetUpData(ServiceContainer.GetService<IRemoteConfig>() ?? remoteConfigSvc);
        remoteConfigReady = true;
    }

    public bool NeedsUpdate() => AppStoreVersionWrapper.NeedsUpdate(properties.minVersion);

    /// <summary>
    /// Only an explicit false disables the check, and the earlier minVersion then stays. A missing
    /// Enabled key counts as enabled, and a missing MinVersion falls back to the running game's own
    /// version.
    /// </summary>
    void SetUpData(IRemoteConfig remote) => properties = remote.TryGetValue(_sKey_AppStoreVersionServiceEnabled, out bool enabled) && !enabled
        ? properties with { isEnabled = false }
        : new(isEnabled: true, remote.TryGetValue(_sKey_AppStoreVersionMinVersion, out string? version) ? version : App.Game.Version);
}
