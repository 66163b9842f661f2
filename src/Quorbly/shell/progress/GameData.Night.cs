namespace Quorbly.Shell;

// How a day ends, and how the next begins in bed.
public sealed partial class GameData
{
    const float Dusk = 4f;

    bool dayHasEnded;

    public void leafPutOnSleepingCaterpillar() => Start(nextDay());

    public void leafPutOffSleepingCaterpillar() => World.MainCamera.Send(nameof(GameMusic.playGenericMusic), 1f);

    public IEnumerable<Wait> nextDay()
    {
        if (!EndDay()) yield break;

        World.EnableInput(false);
        foodProgressBar.slideOut(0f);
        funProgressBar.slideOut(0.2f);
        yield return Wait.Seconds(3f);
        (dayFadeImage.Color, dayFadeImage.Enabled) = (Color.Black.WithAlpha(0f), true);
        World.MainCamera.Send(nameof(GameMusic.fadeOutMusic), Dusk);
        foreach (var t in Frames(Dusk))
        {
            dayFadeImage.Alpha = t / Dusk;
            yield return Wait.NextFrame;
        }
        dayFadeImage.Alpha = 1f;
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
        Preferences.SetInt(ProgressKeys.LastDayCompleted, ++day);
        return true;
    }

    void StartAsleep()
    {
        World.MainCamera.Send(nameof(CameraScript.startFrom), sleepingCameraSnapPoint);
        caterpillar.Send(nameof(CaterpillarAI.startFromSleeping));
    }
}
