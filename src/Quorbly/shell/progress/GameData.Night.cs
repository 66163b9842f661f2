/*
 * Ends a day and stages the opening of the next. Both nextDay, with its fade, and
 * nextDayImmediately pass through EndDay, where dayHasEnded lets only the first call of a scene
 * load go on to LoadTomorrow. OnFirstFrame calls StartAsleep on later days and ReleaseButterflies
 * on day 0.
 */
namespace Quorbly.Shell;

// How a day ends, and how the next begins: in bed, or under the butterflies of earlier cycles.
public sealed partial class GameData
{
    const float Dusk = 4f;
    const int MostButterflies = 20;

    public required Template butterflyPrefab;

    bool dayHasEnded;

    public void leafPutOnSleepingCaterpillar() => Start(nextDay());

    public void leafPutOffSleepingCaterpillar() => World.MainCamera.Send(nameof(GameMusic.playGenericMusic), 1f);

    public IEnumerable<Wait> nextDay()
    {
        // The day is counted before the 3 s wait and the 4 s fade, so code that reads day
        // meanwhile already sees tomorrow's number.
        if (!EndDay()) yield break;

        World.EnableInput(false);
        foodProgressBar.slideOut(0f);
        funProgressBar.slideOut(0.2f);
        yield return Wait.Seconds(3f);
        World.MainCamera.Send(nameof(GameMusic.fadeOutMusic), Dusk);
        yield return Wait.For(dayFadeImage.FadeTo(Color.Black, Dusk, Ease.Linear));
        LoadTomorrow();
    }

    public void nextDayImmediately()
    {
        if (EndDay()) LoadTomorrow();
    }

    static void LoadTomorrow()
    {
        Scene.Find(PaintNames.EaselPicture)?.Send(nameof(Easel.saveTheDaysPainting));
        Scene.Load(SceneNames.Loading);
    }

    /// <summary>False when it has ended already.</summary>
    bool EndDay()
    {
        if (dayHasEnded) return false;

        dayHasEnded = true;
        daysProgressedThisSession++;
        // Stores the number of the day to play next: ending day 0 writes 1, which OnCreate reads
        // after the load.
        Preferences.SetInt(ProgressKeys.LastDayCompleted, ++day);
        return true;
    }

    void ReleaseButterflies()
    {
        for (var i = 0; i < Math.Min(butterflyiesBred, MostButterflies); i++) butterflyPrefab.Instantiate();
    }

    void StartAsleep()
    {
        World.MainCamera.Send(nameof(CameraScript.startFrom), sleepingCameraSnapPoint);
        caterpillar.Send(nameof(CaterpillarAI.startFromSleeping));
    }
}
