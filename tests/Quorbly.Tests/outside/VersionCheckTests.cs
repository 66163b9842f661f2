/*
 * Hands the version check a made-up remote configuration, then reads the outcome from its enabled
 * flag and from the last line the bench logged.
 */
using System.Diagnostics.CodeAnalysis;
using Larkwheel.AppStoreVersion;
using Larkwheel.Configuration.Remote;

namespace Quorbly.Tests;

public sealed class VersionCheckTests : BenchTest
{
    sealed class Remote(bool? enabled, string? minVersion) : IRemoteConfig
    {
        public event Action<IRemoteConfig> RemoteConfigUpdatedEvent { add { } remove { } }

        public string Environment { get; set; } = "";

        public bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value)
        {
            // A null bool? boxes to null, and null is never a T, so an unset value is reported as
            // not found, just like an unknown key.
            object? found = key switch { "Common.App.AppStoreVersion.Enabled" => enabled, "Common.App.AppStoreVersion.MinVersion" => minVersion, _ => null };
            value = found is T match ? match : default;
            return found is T;
        }
    }

    [Theory]
    [InlineData(null, null, true, "1")]
    [InlineData(true, "2.5", true, "2.5")]
    [InlineData(false, "2.5", false, "")]
    public void TheMinimumIsTheRemoteOneOrElseOurOwn(bool? enabled, string? minVersion, bool isEnabled, string expected)
    {
        var remote = new Remote(enabled, minVersion);
        ServiceContainer.AddService<IRemoteConfig>(remote);
        AppStoreVersion.Instance.OnRemoteConfigReady(remote);
        // From here on no remote is registered, while NeedsUpdate still has to report the minimum
        // settled above.
        ServiceContainer.RemoveService<IRemoteConfig>();
        AppStoreVersion.Instance.NeedsUpdate();
        Assert.Equal(isEnabled, AppStoreVersion.Instance.properties.isEnabled);
        // The text is read from the end of the log, so NeedsUpdate must write this line last.
        Assert.EndsWith($"update to Version : {expected}", bench.Lines[^1]);
    }
}
