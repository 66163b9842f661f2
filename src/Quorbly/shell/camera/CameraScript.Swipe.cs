/*
 * Turns one finger's travel into pivot movement, then lets Flick or Settle carry the pivot to a
 * snap point. TouchGestureStart records where finger and pivot began, TouchGestureDragging places
 * the pivot relative to that, and TouchGestureEnd chooses between the two endings. Both endings
 * cancel any glide before them and finish in Arrive, which tells the caterpillar and the music.
 * During a drag smoothTime is shortened, and it must be put back afterwards.
 */
namespace Quorbly.Shell;

// The child's swipe, which ends in a flick to the next area or a settle on the nearest.
public sealed partial class CameraScript
{
    const int NoFinger = -1;

    /// <summary>While a finger leads the camera, it lags this much less.</summary>
    const float Eagerness = 0.2f;

    static readonly TimeTracker timeSpentInPaintArea = new("Painting");

    readonly Sequence settleToSnapPointID = new(), flickingID = new(), trackTimeSpentInPaintAreaID = new();
    int gestureTouchID = NoFinger;
    Vector2 initFingerScreenPos;
    float pivotalStartDragXPos, fingerTravelledInX, startGestureTime;

    /// <summary>
    /// Clearing the travel and passing no finger rules out a flick, so the camera settles on the
    /// nearest snap point.
    /// </summary>
    public void InterruptTouchGesture()
    {
        Log.Info("InterruptTouchGesture");
        (fingerTravelledInX, gestureTouchID) = (0f, NoFinger);
        TouchGestureEnd(null);
    }

    public void TouchGestureStart(ArgumentTouch finger)
    {
        gestureTouchID = finger.touch.fingerId;
        Log.Info("Swipe gesture start");
        followCaterpillarID.Cancel();
        StopGliding();
        if (!cameraDraggingEnabled) return;

        (initFingerScreenPos, pivotalStartDragXPos) = (finger.touch.position, PivotX);
        (smoothTime, fingerTravelledInX, startGestureTime) = (initSmoothTime * Eagerness, 0f, Clock.Now);
        trackTimeSpentInPaintAreaID.Cancel();
        Scene.Find(PaintNames.BlobCamera)?.Get<Camera>().Enabled = false;
        Scene.Find(PaintNames.BlobEffect)?.Send(nameof(PaintBlobDrag.hideAll));
    }

    public void TouchGestureDragging(ArgumentTouch finger)
    {
        Log.Info($"gestureTouchID: {gestureTouchID}, argumentTouch.touch.fingerId: {finger.touch.fingerId}");
        if (finger.touch.fingerId != gestureTouchID) return;
        Log.Info("TouchGestureDragging");
        if (!cameraDraggingEnabled || snapPoints.Length == 0) return;

        // The world a little behind the play space moves with the finger.
        fingerTravelledInX = finger.touch.position.X - initFingerScreenPos.X;
        var depth = MathF.Abs(pivotalPosition.Z) + 11f;
        var x = pivotalStartDragXPos + WorldX(0f, depth) - WorldX(fingerTravelledInX, depth);
        var inside = Math.Clamp(x, leftSnapPointEdge, rightSnapPointEdge);
        // Past either edge just 30% of the excess counts: 2 units beyond it, the pivot is set 0.6
        // beyond.
        PivotX = inside + (x - inside) * 0.3f;
    }

    public void TouchGestureEnd(ArgumentTouch? finger)
    {
        if (finger != null && finger.touch.fingerId != gestureTouchID) return;
        Log.Info("SwipeGesture End");
        // Restored ahead of the check below, so that dragging switched off in mid-swipe can't
        // leave the short time in force.
        smoothTime = initSmoothTime;
        if (!cameraDraggingEnabled || snapPoints.Length == 0) return;

        var (travel, shortest) = (MathF.Abs(fingerTravelledInX), 0.03f * Screen.Height);
        // A flick needs distance and average speed. On a screen 1000 pixels high that is over 30
        // pixels, at over 100 pixels a second. Travel to the right gives a positive sign and so
        // picks the area on the left.
        if (finger != null && travel > shortest && travel / (Clock.Now - startGestureTime) > shortest / 0.3f)
            flickToSnapPoint(SnapPointFrom(PivotX, fingerTravelledInX), finger.delta);
        else
            settleToSnapPoint(SnapPointFrom(PivotX));
        gestureTouchID = NoFinger;
    }

    public void settleToSnapPoint(int index) => Start(Settle(snapPoints[index]));

    public void flickToSnapPoint(int index, Vector2 fingerDelta) => Start(Flick(snapPoints[index], fingerDelta));

    public IEnumerable<Wait> trackTimeSpentInPaintArea()
    {
        for (var run = trackTimeSpentInPaintAreaID.Restart(); run.IsCurrent;)
        {
            timeSpentInPaintArea.CountFrame();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Ends a settle or a flick, but not the scripted moves in Glide, which don't run on these two
    /// sequences.
    /// </summary>
    void StopGliding()
    {
        settleToSnapPointID.Cancel();
        flickingID.Cancel();
    }

    IEnumerable<Wait> Settle(SceneObject snapPoint)
    {
        StopGliding();
        // The run is taken after StopGliding, so that only a later cancel ends it. At 0.2 seconds
        // a unit, 5 units take one second.
        var (run, start, change) = (settleToSnapPointID.Current, PivotX, snapPoint.X - PivotX);
        var duration = MathF.Abs(change) * 0.2f;
        foreach (var t in Frames(duration, run))
        {
            PivotX = Tween.QuadInOut(t, start, change, duration);
            yield return Wait.NextFrame;
        }
        // A cancelled settle must not arrive, or it would pull the pivot away from whatever took
        // over.
        if (!run.IsCurrent) yield break;

        smoothTime = initSmoothTime;
        Arrive(snapPoint);
    }

    IEnumerable<Wait> Flick(SceneObject snapPoint, Vector2 fingerDelta)
    {
        StopGliding();
        var run = flickingID.Current;
        // The finger's last step in world units, positive when it moved left, which sends the
        // pivot right.
        var fingerStep = WorldX(0f, MathF.Abs(pivotalPosition.Z)) - WorldX(fingerDelta.X, MathF.Abs(Owner.Z));
        var (direction, fastest) = (Maths.Sign(fingerStep), MathF.Abs(fingerStep));
        // Too slow a step, or one that leads away from the chosen point, settles on the nearest
        // instead.
        if (fastest < 0.15f || Ahead() < 0f)
        {
            settleToSnapPoint(SnapPointFrom(PivotX));
            yield break;
        }

        while (Ahead() > 0f && run.IsCurrent)
        {
            // A tenth of the way left, but no less than 5% of the finger's step and no more than
            // all of it. With a step of 1, 20 units ahead give 1, 4 give 0.4 and 0.2 give 0.05.
            // The lower limit lets the loop end; a stopped clock holds the pivot still.
            if (Clock.Scale > 0f) PivotX += direction * Math.Clamp(Ahead() * 0.1f, fastest * 0.05f, fastest);
            // At either end of the world the pivot is pulled back every frame, so it is the step that must be seen to arrive.
            if (Ahead() > 0f) yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Arrive(snapPoint);
        Log.Info("FlickEnd");

        float Ahead() => (snapPoint.X - PivotX) * direction;
    }

    void Arrive(SceneObject snapPoint)
    {
        // A flick's last step may overshoot, so the pivot is set exactly on the point.
        PivotX = snapPoint.X;
        Scene.FindByTag(Tags.Caterpillar)?.Send(nameof(CaterpillarAI.cameraDragged));
        if (snapPoint.Name == SnapPointNames.Paint) Start(trackTimeSpentInPaintArea());
        RestOn(snapPoint);
    }

    void RestOn(SceneObject snapPoint)
    {
        Send(nameof(GameMusic.cameraAndMusicArea), snapPoint.Name == SnapPointNames.Music);
        currentSnapPointName = snapPoint.Name;
    }

    /// <summary>The world x at a depth, so many pixels to the right of a fixed point of the screen.</summary>
    float WorldX(float pixels, float depth) => cam.ScreenToWorld(new(Screen.Height / 2f + pixels, Screen.Width / 2f), depth).X;
}
