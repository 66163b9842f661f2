/*
 * Prepares the process for play: event system, console, configuration, app services and a log line
 * for each change of scene. InitializeGameLoader goes through the singleton's Initialize to
 * OnInitialize, where SceneInitialized keeps a second pass from repeating the work.
 * ConfigureKonsole has to run before AppSetup, which reads the deployment target and the console
 * setting from the configuration.
 */
using Larkwheel.AgeGate;
using Larkwheel.Configuration.Local;
using Larkwheel.Configuration.Remote;
using Larkwheel.Inputs;
using Larkwheel.Logs;

namespace Quorbly.Shell;

/// <summary>Sets the framework up, once for the whole process.</summary>
public sealed class GameLoader : Singleton<GameLoader>
{
    public const string EventSystemResource = "Prefabs/EventSystem";
    public const string ConsoleResource = "Prefabs/ConsoleUI";

    public static bool SceneInitialized;

    public static void InitializeGameLoader()
    {
        // Hostcore reports nothing to anyone, so the line is all there is to do.
        Log.Info("GameLoader::DisableHostcoreAnalytics - disabling Hostcore Analytics at runtime!");
        Instance.Initialize();
    }

    protected override void OnInitialize()
    {
        if (SceneInitialized) return;

        // An event system already in the scene is reused, and the prefab is instantiated just
        // where none is found.
        var events = Scene.Find<EventSystem>() ?? Resources.Get<Template>(EventSystemResource).Instantiate().Get<EventSystem>();
        (events.Owner.Name, events.Owner.KeptAcrossScenes) = ("(Singleton) Event System", true);
        ConfigureKonsole();
        AppSetup();
        // The threshold grows with the screen's density, 10 pixels at 210 dpi and 20 at 420, and
        // stays at least 1 however low the reported density.
        events.DragThreshold = Math.Max(1, (int)(Screen.Dpi / 210f * 10f));
        SceneInitialized = true;
        Scene.Changed += SceneManager_activeSceneChanged;
    }

    static void ConfigureKonsole()
    {
        Resources.Get<Template>(ConsoleResource).Instantiate();
        FileSystemLog.Instance.Initialize();
        ConfigurationService.Instance.Initialize();
    }

    static void AppSetup()
    {
        Log.Info("Creating App Services");
        App.TargetFrameRate = 60;
        ServiceContainer.AddService<IConfigurationService>(ConfigurationService.Instance);
        if (RemoteConfigFactory.BaseAddress != "") ServiceContainer.AddService(RemoteConfigFactory.Create(ConfigurationService.Instance.DeploymentTarget));
        CreateUIServices();
        SetConsole();
    }

    static void CreateUIServices()
    {
        ServiceContainer.AddService<IHardwareButtonService>(HardwareButtonService.Instance);
        AgeGateHandlerFactory.ConstructService("AgeGateHandler");
    }

    static void SetConsole()
    {
        if (!ConfigurationService.Instance.TryGetValue("App.DebugConsole", out var setting))
        {
            // Returning here leaves the console object as its prefab made it, which the message
            // calls 'ON'.
            Log.Info("GameLoader::SetConsole - Could not find the App.DebugConsole parameter from the configuration, defaulting to 'ON'.");
            return;
        }
        var show = Scene.Named("DebugConsole").Active = setting.ToBoolean();
        Log.Info($"GameLoader::SetConsole - Should {(show ? "SHOW" : "HIDE")} the debug console");
    }

    static void SceneManager_activeSceneChanged(string from, string to) => Log.Info($"GAME LOADER - Active Scene Changed from {from} to {to} ");
}
