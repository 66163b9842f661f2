using Larkwheel.Configuration.Local;

namespace Larkwheel.Configuration.Remote;

public static class RemoteConfigFactory
{
    /// <summary>The key of the app configuration that holds the web folder. It ships empty.</summary>
    public const string AddressKey = "RemoteConfig.BaseUrl";

    static S3RemoteConfig? instance;

    public static string BaseAddress => ConfigurationService.Instance.TryGetValue(AddressKey, out var address) ? address : "";

    public static IRemoteConfig Create(string env) => instance is { Exists: true }
        ? instance
        : instance = new SceneObject("(Service) S3RemoteConfig").Add(new S3RemoteConfig { BaseAddress = BaseAddress, Environment = env });
}
