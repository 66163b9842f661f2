using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorbly.Content;

/// <summary>The six days, and what the game state is wired to.</summary>
public static class GameState
{
    public static GameData Build(MainScene scene)
    {
        SceneObject[] water = [scene.SnapPoints.WaterA, scene.SnapPoints.WaterB, scene.SnapPoints.WaterC];
        var music = MusicCorner.Build();
        Make.Object(AreaContentLoader.ObjectName).Add(new AreaContentLoader
        {
            areas =
            [
                new(AreaContentLoader.ToyBox, [scene.SnapPoints.Play], ["ToyBox"], Ahead(
                    [typeof(ToyChest), typeof(TinRobot), typeof(BeachBall), typeof(ClockworkLadybird), typeof(JointedVine), typeof(BubbleWand), typeof(Clockwork)],
                    [typeof(ToyBoxLid), typeof(Toybox), typeof(Toy), typeof(WindUpToy), typeof(AndroidRobot), typeof(Ball), typeof(LadyBug),
                        typeof(LadyBugRigidBodyScript), typeof(Vine), typeof(VaineChain), typeof(BubbleMaker), typeof(HingedChain)],
                    HingedChain.PrepareAhead)),
                new(AreaContentLoader.PaintArea, [scene.SnapPoints.Paint], PaintingArea.ResourceNames, Ahead(
                    [typeof(PaintingArea), typeof(PaintBuckets), typeof(EaselObject), typeof(PaintProps), typeof(PaintMasks)],
                    [typeof(PaintingCanvas), typeof(PaintingBrush), typeof(CanvasTrigger), typeof(Easel), typeof(Stamp), typeof(PaintBlobDrag),
                        typeof(ColorPicker), typeof(ColorDragSource), typeof(Goo)])),
                new("boat", water, AtomaticSeasonSwitcher.GetSeason() == Season.Winter ? [] : [LeafBoatObject.Name], Ahead(
                    [typeof(LeafBoatObject)], [typeof(FloatOnWater), typeof(SnapToObject), typeof(SnapToObjectActions)])),
                new("treasure island", water, [TreasureIsland.Name], Ahead(
                    [typeof(TreasureIsland), typeof(TreasureChestObject)],
                    [typeof(TreasureIslandSpade), typeof(TreasureChest), typeof(TreasureChestLid), typeof(TreasureChestFood)])),
                new("band", [scene.SnapPoints.Music], [], () => { }, Then: () => music.Send(nameof(MusicArea.prepareBand))),
            ],
            musicArea = music,
            waterCameraSnapPoints = water,
        });

        var nextDay = scene.Canvas.AddRect("NextDayButton", new()).Add(new NextDayButton());
        nextDay.Owner.Add(new Button { Clicked = nextDay.NextDayImmediately });

        var fade = Widgets.Canvas("DayFade", order: 5).AddImage("DayFadeImage", UIRect.Filling(), color: Palette.Cream);
        fade.TakesTouches = false;
        var points = scene.SnapPoints;
        return Make.Object("GameData").Tagged(Tags.GameData).Add(new GameData
        {
            amountOfFoodToEatDaily = [3, 4, 4, 5, 5, 6],
            amountOfFunNeededDaily = [2, 3, 4, 4, 5, 5],
            dailyStartingWeight = [0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f],
            dailyMaxWeight = [0.2f, 0.4f, 0.6f, 0.8f, 1f, 1.2f],
            foodProgressBar = ProgressBars.Food(scene),
            funProgressBar = ProgressBars.Fun(scene),
            hatchScene = HatchScene.Template,
            fruitsOnTree = [.. scene.Feeding.Fruits, Palm.Build(scene.Season)],
            plumCrate = Crates.Plums,
            orangeCrate = Crates.Oranges,
            mixedCrate = Crates.Mixed,
            dayFadeImage = fade,
            butterflyPrefab = SkyButterfly.Template,
            feedingCameraSnapPoint = points.Feeding,
            gardenCameraSnapPoint = points.Garden,
            sleepingCameraSnapPoint = points.Sleeping,
            playCameraSnapPoint = points.Play,
            waterCameraSnapPointA = points.WaterA,
            waterCameraSnapPointB = points.WaterB,
            waterCameraSnapPointC = points.WaterC,
            paintCameraSnapPoint = points.Paint,
            musicCameraSnapPoint = points.Music,
            menuButton = Menus.Build(),
        });
    }

    /// <summary>
    /// Makes ahead what the things of an area would otherwise make on the frame's thread as they are first put in place: the
    /// models that the <paramref name="content"/> keeps in its static fields, and its small pictures, which the things often
    /// stamp or show in their first frame (the paper's splat held it for 85 ms); and the compiled code of both it and the
    /// <paramref name="behaviour"/> that it adds; and whatever else is done first the first time, which
    /// <paramref name="rehearse"/> does once.
    /// </summary>
    static Action Ahead(Type[] content, Type[] behaviour, Action? rehearse = null) => () =>
    {
        Compiling.Now([.. content, .. behaviour]);
        rehearse?.Invoke();
        foreach (var type in content)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                switch (field.GetValue(null))
                {
                    case Texture texture: texture.PrepareAhead(); break;
                    case IEnumerable<Texture> textures: foreach (var texture in textures) texture.PrepareAhead(); break;
                }
            }
        }
    };
}
