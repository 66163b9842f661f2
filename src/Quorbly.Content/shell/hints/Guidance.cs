/*
 * Puts the hints and the introductions on one object and ties them to what was made before: the
 * engine that HintLayer adds to the overlay camera, and the game data. A row joins a day, counted
 * from 0, with a progress key and the method to call.
 */
namespace Quorbly.Content;

/// <summary>What the child is shown, and on which day.</summary>
public static class Guidance
{
    public static void Build(MainScene scene, GameData gameData) => Make.Object("Guidance").With(
        new Hints { hintEngineScript = scene.OverlayCamera.Get<HintsEngine>(), gameDataScript = gameData },
        new IntroductionSchedule
        {
            areas =
            [
                (0, ProgressKeys.GardenAreaIntroduced, gameData.checkForGardenIntroduce),
                (1, ProgressKeys.PlayAreaIntroduced, gameData.checkForPlayAreaIntroduce),
                (2, ProgressKeys.WaterAreaIntroduced, gameData.checkForWaterAreaIntroduce),
                (3, ProgressKeys.PaintAreaIntroduced, gameData.checkForPaintAreaIntroduce),
                (4, ProgressKeys.MusicAreaIntroduced, gameData.checkForMusicAreaIntroduce),
            ],
        });
}
