/*
 * Builds the scene in two stages. The constructor makes what the areas share, such as the land,
 * the cameras, the canvas and the caterpillar, and Build then passes the scene to one area after
 * another. Their order counts: Feeding stays null until its own constructor has returned, and
 * GameState reads its fruits, while Guidance needs the GameData that GameState returns.
 */
namespace Quorbly.Content;

/// <summary>The one scene of a day. This sets the stage; each area then furnishes itself from its own file.</summary>
public sealed class MainScene
{
    MainScene()
    {
        // Property initialisers run before this body, so the snap points and the season switcher
        // exist already.
        Season = AtomaticSeasonSwitcher.GetSeason();
        Sun = Daylight.Build();
        Floor = Land.Build(Season);
        Camera = WorldCamera.Build();
        // Router looks itself up on Camera, so it can be used only from here on.
        Router.touchGestureExceptions.Add(Floor);
        OverlayCamera = WorldCamera.BuildOverlay();
        HintLayer.Build(OverlayCamera, Router);
        Canvas = Widgets.Canvas("Overlay");
        Caterpillar = CaterpillarObject.Build(Vector3.Zero);
        Caterpillar.Get<CaterpillarAI>().floorColliders.Add(Floor.Get<Collider>());
    }

    public Season Season { get; }
    public SceneObject Sun { get; }
    public SceneObject Floor { get; }
    public SceneObject Camera { get; }
    public SceneObject OverlayCamera { get; }
    public SceneObject Canvas { get; }
    public SceneObject Caterpillar { get; }
    public CameraSnapPoints SnapPoints { get; } = new();
    public AtomaticSeasonSwitcher Seasons { get; } = Make.Object("SeasonSwitcher").Add(new AtomaticSeasonSwitcher());
    public FeedingArea Feeding { get; private set; } = null!;

    public TapAndSwipeController Router => Camera.Get<TapAndSwipeController>();

    public static void Build()
    {
        var scene = new MainScene();
        scene.Feeding = new(scene);
        TapMarker.Build();
        PlayArea.Build(scene);
        Signpost.Build(scene);
        SleepingCorner.Build(scene);
        WorldCamera.BuildLiftPlane();
        GardenArea.Build(scene);
        PondArea.Build(scene);
        Guidance.Build(scene, GameState.Build(scene));
    }
}
