/*
 * Runs GameLoader.InitializeGameLoader against a simulated device and checks what it sets up from
 * the configuration text: the remote configuration service, the drag threshold and the debug
 * console. A test that needs other settings replaces that text first, because the loader reads it
 * while initialising. The loader and the service container keep static state, which Dispose clears
 * between tests.
 */
using Larkwheel.AgeGate;
using Larkwheel.Configuration.Local;
using Larkwheel.Configuration.Remote;
using Larkwheel.Inputs;
using static Hostcore.Testing.LoopbackServer;

namespace Quorbly.Tests;

public sealed class GameLoaderTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the density test swaps in a bench of its own.
    /// </summary>
    Bench bench = new(resources: ResourceAttribute.Find);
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
        // The stored ETag marks the end of the download, so the values can be read from here on.
        bench.Until(() => Preferences.Has(S3RemoteConfig.remoteConfigETagKey));
        Assert.True(ServiceContainer.GetService<IRemoteConfig>()!.TryGetValue<int>("N", out var value) && value == 7);
        Assert.All(server.Requests, request => Assert.Equal("/com.example.bench.beta.remoteconfig/app.remoteconfig.xml", request.Path));
    }

    /// <summary>The console is for testers: only a configured "true", in any case, shows it, and without the key it stays as built.</summary>
    [Theory]
    [InlineData(320f, "TRUE", 15, true)]
    [InlineData(420f, "no", 20, false)]
    [InlineData(105f, "", 5, false)]
    [InlineData(20f, null, 1, true)]
    public void TheDragThresholdFollowsTheScreensDensityAndTheConsoleTheConfiguration(float dpi, string? console, int threshold, bool shown)
    {
        // The density is fixed when a bench is built, so the one from the field initialiser is
        // closed and replaced. The expected thresholds lie near dpi / 21: 420 gives 20, and 20
        // still gives 1.
        bench.Dispose();
        bench = new(folder => new() { DataFolder = folder, Seed = 1, Dpi = dpi }, ResourceAttribute.Find);
        var setting = console == null ? "" : $"""<Meta Key="App.DebugConsole" Value="{console}"/>""";
        App.Device.ReplacedTexts[ConfigurationSerializer.DefaultReadPath] = $"<Configuration>{setting}</Configuration>";
        GameLoader.InitializeGameLoader();
        Assert.Equal((threshold, shown), (Scene.Find<EventSystem>()!.DragThreshold, Scene.Objects.Single(candidate => candidate.Name == "DebugConsole").Active));
    }

    public void Dispose()
    {
        // Static, so left set it would carry over into the next test's loader.
        GameLoader.SceneInitialized = false;
        Type[] services = [typeof(IRemoteConfig), typeof(IConfigurationService), typeof(IHardwareButtonService), typeof(IAgeGateService)];
        Array.ForEach(services, ServiceContainer.RemoveService);
        server.Dispose();
        bench.Dispose();
    }
}
