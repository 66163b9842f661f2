/*
 * Turns finger events into sideways movement of its object. OnFingerDown records where the drag
 * starts, OnFingerDrag places the strip from that record, and OnFingerUp decides between a tap, a
 * glide back into bounds and a flick. Both motions share one Sequence, so starting either, or
 * touching the strip, ends the one before.
 */
namespace Quorbly.Shell;

/// <summary>A strip below a camera without perspective, to be dragged and flicked sideways. It reports taps and its coming to rest to that parent.</summary>
public sealed class Navigation : Component
{
    readonly Sequence flickMotionID = new();
    float leftMaxPos, rightMaxPos;
    float initTouchScreenX, initTouchTime, initLocalX, screenDeltaX;
    bool isStatic = true;

    float X { get => Owner.LocalPosition.X; set => Owner.LocalPosition = Owner.LocalPosition.WithX(value); }

    float NearestInBounds => Math.Clamp(X, leftMaxPos, rightMaxPos);

    /// <summary>The highest x first, then the lowest.</summary>
    public void setLimits(Vector2 limits)
    {
        // Taking the smaller value keeps the range valid: limits of (0, 3) become 0 to 0, where
        // Math.Clamp would throw on a minimum above its maximum.
        Log.Info($"Limits set to: {limits}");
        (leftMaxPos, rightMaxPos) = (MathF.Min(limits.X, limits.Y), limits.X);
    }

    public void snapBackInBounds() => X = NearestInBounds;

    public bool isOutOfBounds() => X != NearestInBounds;

    public void OnFingerDown(UIArgumentTouch finger)
    {
        flickMotionID.Cancel();
        Owner.Get<Collider>().Enabled = false;
        snapBackInBounds();
        (initTouchScreenX, initTouchTime, initLocalX, screenDeltaX) = (finger.touch.position.X, Clock.Now, X, 0f);
    }

    public void OnFingerDrag(UIArgumentTouch finger)
    {
        screenDeltaX = finger.touch.position.X - initTouchScreenX;
        X = initLocalX + InUnits(screenDeltaX);
        if (MathF.Abs(screenDeltaX) > 10f && isStatic) SetStatic(false);
        if (!isOutOfBounds()) return;

        Log.Info("is out of bounds");
        // About a third of the overshoot remains: 3 units past a bound at 0 become 1. It doesn't
        // build up, as each drag event starts again from initLocalX.
        X = (X + 2f * NearestInBounds) * 0.3333f;
    }

    public void OnFingerUp(UIArgumentTouch finger)
    {
        Owner.Get<Collider>().Enabled = true;
        // A tap lasts at most 0.3 seconds and ends within 2% of the screen's width from its start,
        // 21.6 pixels on a width of 1080.
        if (Clock.Now - initTouchTime <= 0.3f && MathF.Abs(screenDeltaX) <= 0.02f * Screen.Width) tappedItem(finger.touch.worldPosition);
        else if (isOutOfBounds()) settleInBoundsMotion();
        else flickMotion(finger.delta.X);
    }

    public void tappedItem(Vector3 worldPosition) => Owner.Parent!.Send(nameof(tappedItem), worldPosition.X);

    /// <summary>
    /// A last delta of 1% of the screen's width starts a flick at 20% of the view's width per
    /// second.
    /// </summary>
    public void flickMotion(float pixelSpeed) => Start(Flick(InUnits(20f * pixelSpeed)));

    public void settleInBoundsMotion() => Start(Settle());


    // The camera's view width in world units.
    float ScreenWorldWidth => 2f * Owner.Parent!.Get<Camera>().OrthographicSize!.Value * Screen.Aspect;

    float InUnits(float pixels) => ScreenWorldWidth * pixels / Screen.Width;

    IEnumerable<Wait> Flick(float speed)
    {
        var (run, before) = (flickMotionID.Restart(), 0f);
        foreach (var t in RealFrames(1f, run))
        {
            // A speed below 5 holds for the whole second, and a higher one eases down to nothing:
            // 10 is 2.5 at half time. Multiplying by the time since the last step keeps the
            // distance nearly the same at any frame rate.
            X += (MathF.Abs(speed) < 5f ? speed : Tween.QuadOut(before, speed, -speed, 1f)) * (t - before);
            before = t;
            if (isOutOfBounds())
            {
                snapBackInBounds();
                yield break;
            }
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) SetStatic(true);
    }

    IEnumerable<Wait> Settle()
    {
        var (run, start, change) = (flickMotionID.Restart(), X, NearestInBounds - X);
        // Never less than 0.2 seconds, and 0.4 for a distance of 10 units.
        var duration = MathF.Abs(change) * 0.02f + 0.2f;
        foreach (var t in RealFrames(duration, run))
        {
            X = Tween.QuadOut(t, start, change, duration);
            yield return Wait.NextFrame;
        }
        // Another touch or motion has taken over, and this one must no longer move the strip or
        // report it at rest.
        if (!run.IsCurrent) yield break;

        snapBackInBounds();
        SetStatic(true);
    }

    void SetStatic(bool atRest)
    {
        isStatic = atRest;
        Owner.Parent!.Send("changeTextureFilterMode", atRest ? FilterMode.Point : FilterMode.Bilinear);
    }
}
