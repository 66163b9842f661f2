/*
 * Slides the camera by script, along routes that share Glide: shiftCamera, showNewArea and
 * AnimateTo. Glide moves only the pivot and the look-at target, and OnUpdate then damps the camera
 * towards the pivot. While animatedByOtherScript is set, OnUpdate no longer puts both back on the
 * line through the snap points, so showNewArea and AnimateTo set it before they move. A reset that
 * runs to its end clears it again.
 */
namespace Quorbly.Shell;

// The moves that the game scripts: the edge scroll, revealing an area, and the egg's close-up.
public sealed partial class CameraScript
{
    readonly Sequence animateToStateID = new();
    Vector3 defaultPos, lookAtTargetDefaultPosition;
    float defaultFOV;

    /// <summary>To the next area: on the right for -1, on the left for +1.</summary>
    public IEnumerable<Wait> shiftCamera(int direction)
    {
        Log.Warning("ShiftCamera");
        // With no area left on that side, SnapPointFrom falls back to the nearest point, so the
        // index stays valid at the ends of the world. It serves both arrays because
        // updateCameraSnapPoints sorts each by x.
        var index = SnapPointFrom(PivotX, direction);
        var snapPoint = snapPoints[index];
        yield return Wait.For(Glide(snapPoint.Position, lookAtTargetSnapPoints[index].Position, screenDragDuration));
        RestOn(snapPoint);
    }

    public IEnumerable<Wait> showNewArea(SceneObject snapPoint)
    {
        if (snapPoint.Child(SnapPointNames.LookAt) is not { } lookAt) yield break;

        animatedByOtherScript = true;
        StopGliding();
        var change = lookAt.Position - lookAtTarget.Position;
        Log.Info($"changeInLookAtTargetPosition: {change}");
        // 25 units a second sideways, held between 0.1 and 2 seconds: a change of 30 takes 1.2,
        // one of 100 takes 2.
        yield return Wait.For(Glide(snapPoint.Position, lookAt.Position, Math.Clamp(MathF.Abs(change.X) / 25f, 0.1f, 2f)));
        if (snapPoint.Name == SnapPointNames.Music) Send(nameof(GameMusic.cameraAndMusicArea), true);
        Scene.FindByTag(Tags.Caterpillar)?.Send(nameof(CaterpillarAI.cameraDragged));
        animatedByOtherScript = false;
        currentSnapPointName = snapPoint.Name;
    }

    public void zoomToEgg(float duration) => animateToState(new(0f, 14.1f, -51.7f), 5f, duration, new(0f, 0.79f, 0f));

    public void resetToDefault(float duration) =>
        Start(AnimateTo(defaultPos, defaultFOV, duration, lookAtTargetDefaultPosition, isResetToDefault: true));

    /// <summary>The camera stays where this leaves it until <see cref="resetToDefault"/>.</summary>
    public void animateToState(Vector3 position, float fieldOfView, float duration, Vector3 lookAt) =>
        Start(AnimateTo(position, fieldOfView, duration, lookAt, isResetToDefault: false));

    IEnumerable<Wait> AnimateTo(Vector3 position, float fieldOfView, float duration, Vector3 lookAt, bool isResetToDefault)
    {
        var run = animateToStateID.Restart();
        animatedByOtherScript = true;
        yield return Wait.For(Glide(position, lookAt, duration, fieldOfView, run));
        // A run that a newer one has replaced leaves the flag alone, since the newer one still
        // needs it.
        if (run.IsCurrent && isResetToDefault) animatedByOtherScript = false;
        if (duration > 0f) yield break;

        // Without a duration the camera jumps to the pivot here, instead of being damped towards
        // it by OnUpdate.
        Owner.Position = pivotalPosition;
        Owner.LookAt(lookAtTarget.Position);
    }

    IEnumerable<Wait> Glide(Vector3 pivot, Vector3 lookAt, float duration, float? fieldOfView = null, Run run = default)
    {
        var (startPivot, startLookAt, startField) = (pivotalPosition, lookAtTarget.Position, cam.FieldOfView);
        foreach (var t in Frames(duration, run))
        {
            Show(Ease.InOut(t / duration));
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Show(1f);

        void Show(float progress)
        {
            pivotalPosition = Vector3.Lerp(startPivot, pivot, progress);
            lookAtTarget.Position = Vector3.Lerp(startLookAt, lookAt, progress);
            if (fieldOfView is { } target) cam.FieldOfView = float.Lerp(startField, target, progress);
        }
    }
}
