using System.Runtime;
using System.Runtime.CompilerServices;

namespace Quorbly.Content;

/// <summary>The whole game: its scenes in build order, its resources and its start-up hooks.</summary>
public class QuorblyGame : IGame
{
    public string Name => "Quorbly";
    public string Identifier => "com.larkwheel.quorbly";
    public string Version => typeof(QuorblyGame).Assembly.GetName().Version!.ToString(3);

    public virtual IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new("Splash", StartScenes.Logo),
        new("InGameSplash", StartScenes.Title),
        new(SceneNames.Loading, StartScenes.Loading),
        new(SceneNames.Main, MainScene.Build),
        new(SceneNames.Metamorphosis, MetamorphosisScene.Build),
    ];

    /// <summary>Models, paints and synthesises on another thread while the logo shows, so that play needn't stop for it.</summary>
    public static void PrepareContent()
    {
        var season = AtomaticSeasonSwitcher.GetSeason();
        new Thread(() =>
        {
            Land.Prepare(season);
            Foliage.Prepare(season);
            Musics.Prepare(season);
            foreach (var type in typeof(QuorblyGame).Assembly.GetTypes()) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            Deferred.MakeAll();
            // Modelling and synthesis leave large scraps behind, and at rest nothing allocates enough to make the collector
            // look for them again. Once is cheap here, behind the splash.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    public object? FindResource(string path) => ResourceAttribute.Find(path) ?? ShelfResources.FindPicture(path);

    public void BeforeFirstScene()
    {
        OutsideServices.InstallPlugins();
        App.AddPlugin(new DesktopSharedFiles());
        GameLoader.InitializeGameLoader();
    }

    public void AfterFirstScene()
    {
        OutsideServices.Start();
        QualityControl.Create();
    }
}
