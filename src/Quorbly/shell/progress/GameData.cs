/*
 * Restores the child's progress as the main scene loads and sets up the day from it. OnCreate
 * reads the day first, because hatched, the fruit table and the choice of scene depend on it.
 * OnFirstFrame restores the rest, opens the areas already introduced, begins with the egg, the
 * feeding or the bed, puts out the food and fades in. Statics carry over from one load to the next
 * within a session.
 */
namespace Quorbly.Shell;

/// <summary>The state of the game. A day is one load of the main scene; what outlives it is static or a preference.</summary>
public sealed partial class GameData : Component
{
    /// <summary>0 is the day the egg hatches.</summary>
    public static int day;

    public static bool hatched;
    public static int butterflyiesBred;
    public static bool wateringFiguredOut;
    public static bool toyBoxOpenFiguredOut;
    public static bool caterpillarIsReadyToSleep;
    public static bool muteMusic;
    public static int daysProgressedThisSession;

    /// <summary>
    /// The last day that is set up here: with 5, days 0 to 5 are played and day 6 goes to the
    /// metamorphosis.
    /// </summary>
    public int daysToMetamorph = 5;
    public required Template hatchScene;
    public required Image dayFadeImage;
    public UICornerButton? menuButton;

    public required SceneObject feedingCameraSnapPoint, gardenCameraSnapPoint, sleepingCameraSnapPoint, playCameraSnapPoint;
    public required SceneObject waterCameraSnapPointA, waterCameraSnapPointB, waterCameraSnapPointC;
    public required SceneObject paintCameraSnapPoint, musicCameraSnapPoint;

    /// <summary>
    /// Starts false with each load and ends the toy box hint, while toyBoxOpenFiguredOut remembers
    /// the discovery across days.
    /// </summary>
    public bool toyBoxOpened;

    SceneObject caterpillar = null!;

    public static void NoteThatWateringIsKnown()
    {
        wateringFiguredOut = true;
        Preferences.SetFlag(ProgressKeys.WateringFiguredOut, true);
    }

    public void toyBoxLidOpened()
    {
        toyBoxOpened = toyBoxOpenFiguredOut = true;
        // Written only while nothing is stored, so later openings leave the preference alone.
        if (Preferences.GetInt(ProgressKeys.ToyBoxOpenFiguredOut) == 0) Preferences.SetFlag(ProgressKeys.ToyBoxOpenFiguredOut, true);
    }

    public IEnumerable<Wait> newDayFadeIn()
    {
        World.EnableInput(false);
        var newCycle = !hatched && butterflyiesBred > 0;
        // White opens a new cycle, still in the egg after an earlier butterfly; black follows a
        // day ended in this session; otherwise the image keeps its own colour. The fade takes 2 s,
        // with input off throughout.
        yield return Wait.For(dayFadeImage.FadeFrom(newCycle ? Color.White : daysProgressedThisSession > 0 ? Color.Black : dayFadeImage.Color));
        World.EnableInput(true);
    }

    protected override void OnCreate()
    {
        day = Math.Max(0, Preferences.GetInt(ProgressKeys.LastDayCompleted));
        hatched = day > 0;
        caterpillar = World.Caterpillar;
        FillFruitTable();
        muteMusic = Preferences.GetFlag(ProgressKeys.MuteMusic);
        if (day <= daysToMetamorph) return;

        // There is no such day to set up.
        Enabled = false;
        Scene.Load(SceneNames.Metamorphosis);
    }

    protected override void OnFirstFrame()
    {
        Log.Info($"Day: {day}");
        butterflyiesBred = Preferences.GetInt(ProgressKeys.ButterflyiesBred);
        if (day == 0) ReleaseButterflies();
        // Indexed by day, so the table needs an entry for each day up to daysToMetamorph.
        caterpillar.Send(nameof(CaterpillarBody.setWeight), dailyStartingWeight[day]);
        caterpillarIsReadyToSleep = false;
        loadFruitOnTrees();
        // On day 0 OnCreate has just set this to false; the stored flag keeps a child who left
        // after hatching from meeting the egg again. It must be settled before StartFirstDay and
        // the fade read it.
        hatched |= Preferences.GetFlag(ProgressKeys.Hatched);
        OpenIntroducedAreas();
        wateringFiguredOut |= Preferences.GetFlag(ProgressKeys.WateringFiguredOut);
        toyBoxOpenFiguredOut |= Preferences.GetFlag(ProgressKeys.ToyBoxOpenFiguredOut);
        if (day == 0) StartFirstDay();
        if (day > 0) StartAsleep();
        SetOutTodaysFood();
        // A child in a later cycle gets the menu even before the egg has hatched.
        if (hatched || butterflyiesBred > 0) menuButton?.appear();
        Start(newDayFadeIn());
    }

    void StartFirstDay()
    {
        // The egg's scene takes over here, so the feeding, the bars and the music below are not
        // started.
        if (!hatched)
        {
            hatchScene.Instantiate().Name = "HatchScene";
            CaterpillarAI.currentActivity = Activity.DND;
            return;
        }

        caterpillar.Send(nameof(CaterpillarAI.sit));
        introduceFeeding();
        SlideInBars(2f);
        World.MainCamera.Send(nameof(GameMusic.playGenericMusic), 1f);
    }
}
