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

    /// <summary>
    /// Models, paints and synthesises on another thread while the logo shows what the first sight of the day needs most: the
    /// land, the trees and the music. The rest is made as the scene is built, and what the areas show as each comes near.
    /// </summary>
    public static void PrepareContent()
    {
        var season = AtomaticSeasonSwitcher.GetSeason();
        new Thread(() =>
        {
            Land.Prepare(season);
            Foliage.Prepare(season);
            Musics.Prepare(season);
            // Modelling and synthesis leave large scraps behind.
            Memory.CollectSoon("the first content");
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
        FirstSteps.CompileAhead();
    }
}
