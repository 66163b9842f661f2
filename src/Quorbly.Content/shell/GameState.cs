namespace Quorbly.Content;

/// <summary>The six days, and what the game state is wired to.</summary>
public static class GameState
{
    public static GameData Build(MainScene scene)
    {
        Make.Object("AreaContentLoader").Add(new AreaContentLoader
        {
            paintAreaPrefabNames = PaintingArea.ResourceNames,
            musicArea = MusicCorner.Build(),
            treasureIslandPrefabNames = [TreasureIsland.Name],
            waterCameraSnapPoints = [scene.SnapPoints.WaterA, scene.SnapPoints.WaterB, scene.SnapPoints.WaterC],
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
}
