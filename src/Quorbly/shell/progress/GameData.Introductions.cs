namespace Quorbly.Shell;

// How the areas open, one after another: input goes off, the camera pans to the new area, and input comes back.
public sealed partial class GameData
{
    /// <summary>The caterpillar's walk onto the paper may be cut short by anything, and must not keep the child waiting for ever.</summary>
    const float LongestWalkIn = 15f;

    static readonly Vector3 MiddleOfThePaper = new(-86.5f, 0f, 0f);

    /// <summary>An introduction is waiting for its moment, or running.</summary>
    public bool checkingForAreaIntroduce;

    /// <summary>What runs once the caterpillar sits down half fed.</summary>
    IEnumerable<Wait>? requestedIntroduction;

    bool wasLedToBed;

    public static bool sleepAreaIntroduced => Preferences.GetFlag(ProgressKeys.SleepAreaIntroduced);

    /// <summary>Nothing else has taken the input, and the child holds nothing that an introduction would snatch away.</summary>
    public static bool MayInterrupt => TapAndSwipeController.inputEnabled && Scene.FindByTag(Tags.DraggedObject) == null;

    public void introduceFeeding()
    {
        SlideInBars(0f);
        menuButton?.appear();
        Preferences.SetFlag(ProgressKeys.Hatched, true);
    }

    public void checkForGardenIntroduce()
    {
        if (checkingForAreaIntroduce) return;
        checkingForAreaIntroduce = true;
        Start(IntroduceGarden());
    }

    public void introduceSleepingArea()
    {
        if (sleepAreaIntroduced) World.EnableInput(true);
        else LeadToBed();
    }

    /// <summary>Shows the bed, unless the child knows it and is looking at it, and then the way in. Once a day is enough.</summary>
    public void LeadToBed()
    {
        if (wasLedToBed) return;
        wasLedToBed = true;
        Start(ShowBed());
    }

    public void checkForPlayAreaIntroduce() => Request(Introduce(ProgressKeys.PlayAreaIntroduced, stay: 4f, playCameraSnapPoint));

    public void checkForWaterAreaIntroduce() => Request(IntroduceWater());

    public void checkForPaintAreaIntroduce()
    {
        if (!Request(IntroducePaint())) return;
        // The paper is loaded as the camera comes near, and may not be there yet.
        if (Scene.Find<AreaContentLoader>() is { } loader) loader.WhenLoaded(AreaContentLoader.PaintArea, SplatTheCanvas);
        else SplatTheCanvas();

        static void SplatTheCanvas() => Scene.FindByTag(Tags.Canvas)?.Send(nameof(PaintingCanvas.makeInitSplat));
    }

    public void checkForMusicAreaIntroduce()
    {
        if (Request(Introduce(ProgressKeys.MusicAreaIntroduced, stay: 6f, musicCameraSnapPoint))) Scene.Find(MusicArea.ObjectName)?.Send(nameof(MusicArea.prepareBand));
    }

    public void caterpillarSat()
    {
        if (requestedIntroduction is not { } introduction || !MayInterrupt || foodsEatenToday < 0.5f * amountOfFoodToEatDaily[Today]) return;
        requestedIntroduction = null;
        Start(introduction);
    }

    bool Request(IEnumerable<Wait> introduction)
    {
        if (checkingForAreaIntroduce) return false;
        (checkingForAreaIntroduce, requestedIntroduction) = (true, introduction);
        return true;
    }

    IEnumerable<Wait> IntroduceGarden()
    {
        while (foodsEatenToday < amountOfFoodToEatDaily[0] || !MayInterrupt) yield return Wait.Seconds(0.2f);
        yield return Wait.For(Introduce(ProgressKeys.GardenAreaIntroduced, stay: 4f, gardenCameraSnapPoint));
        funProgressBar.slideIn(0f);
    }

    IEnumerable<Wait> ShowBed()
    {
        if (!sleepAreaIntroduced || CameraScript.currentSnapPointName != sleepingCameraSnapPoint.Name)
        {
            yield return Wait.For(Reveal(ProgressKeys.SleepAreaIntroduced, stay: 5f, sleepingCameraSnapPoint));
            World.EnableInput(true);
        }
        yield return Wait.For(BedHint());
    }

    IEnumerable<Wait> IntroduceWater()
    {
        yield return Wait.For(Introduce(ProgressKeys.WaterAreaIntroduced, stay: 6f, waterCameraSnapPointA, waterCameraSnapPointB, waterCameraSnapPointC));
        boatHint();
    }

    IEnumerable<Wait> IntroducePaint()
    {
        yield return Wait.For(Reveal(ProgressKeys.PaintAreaIntroduced, stay: 4f, paintCameraSnapPoint));
        Log.Info("Sending cat to middle now!!!!!!!!!!");
        checkingForAreaIntroduce = false;
        caterpillar.Find<CaterpillarAI>()?.tappedOnFloor(MiddleOfThePaper, displayCursor: false, cameraFollow: false);
        for (var giveUpAt = Clock.Now + LongestWalkIn; CaterpillarAI.currentActivity != Activity.Sitting && Clock.Now < giveUpAt;)
            yield return Wait.Seconds(0.1f);
        World.EnableInput(true);
        Scene.FindByTag(Tags.Canvas)?.Send(nameof(PaintingCanvas.doPaintHints));
    }

    IEnumerable<Wait> Introduce(string key, float stay, params SceneObject[] snapPoints)
    {
        yield return Wait.For(Reveal(key, stay, snapPoints));
        World.EnableInput(true);
        checkingForAreaIntroduce = false;
    }

    /// <summary>Opens an area and shows its first snap point. Input is left off.</summary>
    IEnumerable<Wait> Reveal(string key, float stay, params SceneObject[] snapPoints)
    {
        Preferences.SetFlag(key, true);
        foreach (var snapPoint in snapPoints) snapPoint.Active = true;
        World.MainCamera.Send(nameof(CameraScript.updateCameraSnapPoints));
        World.EnableInput(false);
        yield return Wait.Seconds(2f);
        World.MainCamera.Send(nameof(CameraScript.showNewArea), snapPoints[0]);
        yield return Wait.Seconds(stay);
        Start(FetchCaterpillarTo(snapPoints[0]));
    }

    /// <summary>A caterpillar that was busy when the camera left follows as soon as it is done: most hints wait for it.</summary>
    IEnumerable<Wait> FetchCaterpillarTo(SceneObject snapPoint)
    {
        yield return Wait.Until(() => CaterpillarAI.currentActivity == Activity.Sitting);
        if (CameraScript.currentSnapPointName == snapPoint.Name) caterpillar.Send(nameof(CaterpillarAI.cameraDragged));
    }

    void OpenIntroducedAreas()
    {
        Open(ProgressKeys.PlayAreaIntroduced, playCameraSnapPoint);
        Open(ProgressKeys.WaterAreaIntroduced, waterCameraSnapPointA, waterCameraSnapPointB, waterCameraSnapPointC);
        Open(ProgressKeys.PaintAreaIntroduced, paintCameraSnapPoint);
        Open(ProgressKeys.MusicAreaIntroduced, musicCameraSnapPoint);
        World.MainCamera.Send(nameof(CameraScript.updateCameraSnapPoints));

        static void Open(string key, params SceneObject[] snapPoints)
        {
            foreach (var snapPoint in snapPoints) snapPoint.Active |= Preferences.GetFlag(key);
        }
    }
}
