/*
 * OnUpdate moves the camera smoothly after pivotalPosition and keeps it facing lookAtTarget; the
 * other routines steer by changing those two. Cocoon starts metamorphosis at the first tap and
 * gets activate back when the close-up is reached, then calls startSteppingBack at the hatching,
 * which ends by loading the next scene. Music runs beside this, with musicFadeID letting only the
 * newest fade act and butterflyOut keeping it from coming back.
 */
namespace Quorbly.Care;

/// <summary>Directs the last scene: the music, the cocoon's close-up, the long step back from the butterfly, and the way out.</summary>
public sealed class MetamorphosisCamera : Component
{
    public const string WinterDressing = "ChristmasEnviro_MetamorphosisScene";

    const float FirstStepBackSpeed = 7.5f, LastStepBackSpeed = 0.5f;

    public Vector2 tiltAmount = new(-3f, 1.5f);
    public float smoothTime = 0.3f;
    public required SceneObject lookAtTarget, cocoon;
    public required Image fadeImage;

    /// <summary>The close-up.</summary>
    public required Vector3 targetCocoonPosition, targetCocoonEulerAngles, targetCameraPosition, targetLookAtTargetPosition;

    readonly DeviceTilt tilt = new();
    readonly Sequence musicFadeID = new();
    SoundSource aSource = null!;
    Vector3 pivotalPosition, velocity;
    /// <summary>
    /// Counts finished tweens of the cocoon; the close-up needs two, the move and the turn.
    /// </summary>
    int cocoonAnim;
    bool butterflyOut;

    public IEnumerable<Wait> fadeIn() => fadeImage.FadeFrom(fadeImage.Color);

    public IEnumerable<Wait> metamorphosis()
    {
        const float glide = 0.9f;
        // Input stays off until the cocoon stands still, so no touch can reach a segment on the
        // way.
        World.EnableInput(false);
        lookAtTarget.MoveTo(targetLookAtTargetPosition, 1.75f, delay: 0.25f);
        cocoon.MoveTo(targetCocoonPosition, 0.75f, Ease.Out, done: cocoonAnimComplete);
        cocoon.RotateTo(targetCocoonEulerAngles, 0.5f, Ease.InOut, delay: 0.3f, cocoonAnimComplete);
        yield return Wait.Seconds(0.25f);

        // A copy, because the loop overwrites pivotalPosition while it still needs the start.
        var start = pivotalPosition;
        foreach (var t in Frames(glide))
        {
            pivotalPosition = Tween.QuadInOut(t, start, targetCameraPosition - start, glide);
            yield return Wait.NextFrame;
        }
        pivotalPosition = targetCameraPosition;
        // The move takes 0.75 seconds and the turn ends at 0.8, usually before the glide does. The
        // wait guarantees it, since activate records where the segments are.
        yield return Wait.Until(() => cocoonAnim >= 2);
        World.EnableInput(true);
        cocoon.Send(nameof(Cocoon.activate));
    }

    public void cocoonAnimComplete() => cocoonAnim++;

    public IEnumerable<Wait> startSteppingBack()
    {
        butterflyOut = true;
        Start(fadeMusicTo(0f));
        yield return Wait.Seconds(0.5f);
        Start(moveBack());
        // The white fade begins 18 seconds after the hatching, and the next scene loads at 23.
        yield return Wait.Seconds(17.5f);
        yield return Wait.For(fadeImage.FadeTo(Color.White, 3f, Ease.In));
        yield return Wait.Seconds(2f);
        Scene.Load(SceneNames.Loading);
    }

    /// <summary>Quickly at first, to make room for the wings.</summary>
    public IEnumerable<Wait> moveBack()
    {
        // Has no end of its own; the camera keeps backing away under the fade.
        foreach (var t in Frames(float.PositiveInfinity))
        {
            // Falls from 7.5 towards 0.5: after half a second it is 2.25. From 1.5 seconds on it
            // stays at 0.5.
            var stepBackSpeed = t < 1.5f ? Tween.QuadOut(t, FirstStepBackSpeed, LastStepBackSpeed - FirstStepBackSpeed, 1f) : LastStepBackSpeed;
            pivotalPosition.Z -= stepBackSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }
    }

    public void musicSettingsChanged()
    {
        if (GameData.muteMusic)
        {
            aSource.Stop();
        }
        else if (!butterflyOut)
        {
            aSource.Volume = GameMusic.FullVolume;
            aSource.Play();
        }
    }

    public IEnumerable<Wait> fadeMusicTo(float targetVolume)
    {
        // A fade upwards that comes after the hatching is refused, while the fade to silence still
        // passes.
        if (GameData.muteMusic || (butterflyOut && aSource.Volume < targetVolume)) yield break;

        var run = musicFadeID.Restart();
        if (targetVolume > 0f) aSource.Play();
        yield return Wait.For(aSource.FadeTo(targetVolume, 2f, run));
        // A newer fade may have taken over, and its music must not be stopped.
        if (run.IsCurrent && targetVolume == 0f) aSource.Stop();
    }

    protected override void OnCreate()
    {
        aSource = Owner.Get<SoundSource>();
        Start(fadeIn());
        // Detached, so that its position changes only when it is moved itself.
        lookAtTarget.SetParent(null);
        lookAtTarget.Position = Scene.Tagged(Tags.CameraLookAtTargetSnapPoint).Position;
        pivotalPosition = Scene.Tagged(Tags.CameraSnapPoint).Position;
        // Read here because the fade in OnFirstFrame depends on it.
        GameData.muteMusic = Preferences.GetFlag(ProgressKeys.MuteMusic);
        if (AtomaticSeasonSwitcher.GetSeason() == Season.Winter) Resources.Get<Template>(WinterDressing).Instantiate();
    }

    /// <summary>The morning's music swells over the level of the days' music, by as much as it always did.</summary>
    protected override void OnFirstFrame() => Start(fadeMusicTo(GameMusic.FullVolume * 0.55f / 0.3f));

    protected override void OnUpdate()
    {
        Owner.Position = Smoothing.Damp(Owner.Position, pivotalPosition + tilt.Shift(tiltAmount), ref velocity, smoothTime);
        // Turned after the move, so it looks from its new place.
        Owner.LookAt(lookAtTarget.Position);
    }
}
