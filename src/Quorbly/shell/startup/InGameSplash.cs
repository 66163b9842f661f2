/*
 * Shows a title picture chosen by the screen's shape and height, then fades it out and loads the
 * next scene in the build order. The four-second timer from OnFirstFrame and the input check in
 * OnUpdate both lead to nextScene, which lets the first of them through.
 */
namespace Quorbly.Shell;

/// <summary>The title picture, shown for four seconds or until a touch or a key.</summary>
public sealed class InGameSplash : Component
{
    public required string wideScreenHiResImageName;
    public required string wideScreenLowResImageName;
    public required string squareSreenHiResImageName;
    public required string squareScreenLowResImageName;

    readonly Sequence fadeID = new();
    Image rawImage = null!;
    bool menuIsLoading;

    public void nextScene()
    {
        // A held finger calls this every frame and the timer may still follow, so without the flag
        // the fade would restart and further scenes would load.
        if (menuIsLoading) return;
        menuIsLoading = true;
        fadeGuiTextureTo(0f, 1f);
        After(1f, Scene.LoadNext);
    }

    public void nextSceneAfterDelay() => After(4f, nextScene);

    public void fadeGuiTextureTo(float targetAlpha, float duration) => Start(Fade(targetAlpha, duration));

    protected override void OnFirstFrame()
    {
        rawImage = Owner.Get<Image>();
        nextSceneAfterDelay();
        // For example, 1920x1080 has aspect 1.78 and takes the wide high picture, while 1024x768
        // has 1.33 and takes the square low one.
        var picture = Screen.Aspect > 1.4f
            ? Screen.Height >= 700 ? wideScreenHiResImageName : wideScreenLowResImageName
            : Screen.Height >= 800 ? squareSreenHiResImageName : squareScreenLowResImageName;
        rawImage.Texture = Resources.Get<Texture>("SplashScreens/" + picture);
    }

    protected override void OnUpdate()
    {
        if (Input.Touches.Count > 0 || Input.AnyKeyHeld) nextScene();
    }

    IEnumerable<Wait> Fade(float target, float duration)
    {
        var (run, start) = (fadeID.Restart(), rawImage.Alpha);
        foreach (var t in Frames(duration, run))
        {
            rawImage.Alpha = Tween.QuadOut(t, start, target - start, duration);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) rawImage.Alpha = target;
    }
}
