using Larkwheel.AgeGate;
using Larkwheel.Configuration.Local;
using Larkwheel.Configuration.Remote;
using Larkwheel.Inputs;
using static Hostcore.Testing.LoopbackServer;

namespace Quorbly.Tests;

public sealed class GameLoaderTests : IDisposable
{
    readonly Bench bench = new(resources: ResourceAttribute.Find);
    readonly LoopbackServer server = new(_ => Reply.Text("""<ConfigVar Name="N" Value="7"/>""", "\"one\""));

    [Fact]
    public void AsShippedThereIsNoRemoteConfiguration()
    {
        GameLoader.InitializeGameLoader();
        Assert.Null(Scene.Find<S3RemoteConfig>());
    }

    [Fact]
    public void WithAnAddressTheRemoteConfigurationOfTheDeploymentIsRegistered()
    {
        App.Device.ReplacedTexts[ConfigurationSerializer.DefaultReadPath] =
            $"""<Configuration><Meta Key="RemoteConfig.BaseUrl" Value="{server.Address}"/><Meta Key="App.Deployment" Value="beta"/></Configuration>""";
        GameLoader.InitializeGameLoader();
        bench.Until(() => Preferences.Has(S3RemoteConfig.remoteConfigETagKey));
        Assert.True(ServiceContainer.GetService<IRemoteConfig>()!.TryGetValue<int>("N", out var value) && value == 7);
        Assert.All(server.Requests, request => Assert.Equal("/com.example.bench.beta.remoteconfig/app.remoteconfig.xml", request.Path));
    }

    public void Dispose()
    {
        GameLoader.SceneInitialized = false;
        Type[] services = [typeof(IRemoteConfig), typeof(IConfigurationService), typeof(IHardwareButtonService), typeof(IAgeGateService)];
        Array.ForEach(services, ServiceContainer.RemoveService);
        server.Dispose();
        bench.Dispose();
    }
}
