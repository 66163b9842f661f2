namespace Quorbly.Care;

// The close-up: the camera, the light and the pale backdrop that hides the rest of the world.
public sealed partial class Egg
{
    public const string LightName = "Directional light";

    public required SceneObject whiteBG;

    /// <summary>Carries an image that fills the screen.</summary>
    public required SceneObject fadeGO;

    readonly Sequence whiteFadeID = new();
    SceneObject dirLightTransform = null!;
    Vector3 initLightAngle;
    bool zoomed;

    static CameraScript cameraScript => World.MainCamera.Get<CameraScript>();

    /// <summary>Fading in, it waits out the first half while the camera comes near. Faded out, the backdrop is gone for good.</summary>
    public IEnumerable<Wait> fadeWhiteBGTo(float targetAlpha, float duration)
    {
        var (run, backdrop) = (whiteFadeID.Restart(), whiteBG.Get<Renderer>());
        var (start, fadesIn) = (backdrop.Material.Alpha, targetAlpha > backdrop.Material.Alpha);
        backdrop.Enabled = true;
        if (fadesIn) yield return Wait.Seconds(duration /= 2f);
        foreach (var t in Frames(duration, run, from: 0f))
        {
            backdrop.Material.Alpha = float.Lerp(start, targetAlpha, fadesIn ? Ease.In(t / duration) : Ease.Out(t / duration));
            yield return Wait.NextFrame;
        }
        if (!run.IsCurrent) yield break;

        backdrop.Material.Alpha = targetAlpha;
        if (targetAlpha == 0f) whiteBG.Destroy();
    }

    public IEnumerable<Wait> fadeIn()
    {
        var veil = fadeGO.Get<Image>();
        foreach (var t in Frames(1f))
        {
            veil.Alpha = Tween.Linear(t, 0.5f, -0.5f, 1f);
            yield return Wait.NextFrame;
        }
        veil.Alpha = 0f;
    }

    void ZoomIn(float duration)
    {
        (zoomed, cameraScript.cameraDraggingEnabled) = (true, false);
        cameraScript.zoomToEgg(duration);
        Start(fadeWhiteBGTo(1f, duration));
        dirLightTransform.RotateTo(new(30f, 0f, 0f), 1f);
    }

    void ZoomOut(float duration)
    {
        cameraScript.resetToDefault(duration);
        dirLightTransform.RotateTo(initLightAngle, duration);
        Start(fadeWhiteBGTo(0f, duration / 2f));
    }
}
