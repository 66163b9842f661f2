namespace Quorbly.Shell;

// Keeping up with the caterpillar, whether it walks or is carried.
public sealed partial class CameraScript
{
    /// <summary>How near an edge, in screen heights, the caterpillar gets before the camera goes along.</summary>
    public const float FollowingBand = 0.3f;

    const float screenDragWaitingTime = 0.25f, screenDragDuration = 0.5f;

    readonly Sequence followCaterpillarID = new();
    Vector3 ultimateTargetPos;

    bool MayLeaveItsPlace => cameraDraggingEnabled && CaterpillarAI.currentActivity != Activity.ChasingBall;

    /// <summary>1 in the band at the screen's right edge, -1 in the one at its left, else 0. A band's width is in screen heights.</summary>
    public static int ScreenEdgeAt(float screenX, float band = 0.15f) =>
        screenX > Screen.Width - band * Screen.Height ? 1 : screenX < band * Screen.Height ? -1 : 0;

    public void setCameraFollowUltimateTarget(Vector3 point) => ultimateTargetPos = point;

    public void stopFollowingCaterpillar() => followCaterpillarID.Cancel();

    /// <summary>Pans along while the caterpillar walks out of the picture, and leads it on into the next area.</summary>
    public IEnumerable<Wait> followCaterpillar()
    {
        Log.Info("Following Caterpillar");
        var run = followCaterpillarID.Restart();
        if (!MayLeaveItsPlace || Scene.FindByTag(Tags.Caterpillar) is not { } caterpillar) yield break;

        var (previousX, timer) = (caterpillar.X, 0f);
        while (run.IsCurrent && CaterpillarAI.currentActivity != Activity.WalkingToFood)
        {
            var step = caterpillar.X - previousX;
            previousX = caterpillar.X;
            if (step * ScreenEdgeAt(cam.WorldToScreen(caterpillar.Position).X, FollowingBand) > 0f)
            {
                PivotX += step;
                if ((timer += Clock.Delta) > 0.25f)
                {
                    LeadOn(caterpillar, Maths.Sign(step));
                    timer = 0f;
                }
                SettleIfInFront(caterpillar, SnapPointFrom(caterpillar.X, -step));
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Scrolls to the next area while the carried caterpillar is held at an edge of the screen.</summary>
    public IEnumerable<Wait> draggingCaterpillar(ArgumentTouch finger)
    {
        // Following a caterpillar that itself follows the finger, the camera would chase its own tail across the world.
        followCaterpillarID.Cancel();
        StopGliding();
        if (!cameraDraggingEnabled) yield break;

        smoothTime = initSmoothTime * Eagerness;
        var (held, armed) = (0f, false);
        // A finger that lifts during a scroll may be down again, on something else, by the time it is over.
        do
        {
            var edge = ScreenEdgeAt(finger.touch.position.X);
            armed |= edge == 0;
            held = edge == 0 || CaterpillarAI.snapping ? 0f : held + edge * Clock.Delta;
            if (armed && MathF.Abs(held) > screenDragWaitingTime)
            {
                Start(shiftCamera(-edge));
                held = 0f;
                yield return Wait.Seconds(screenDragDuration);
            }
            yield return Wait.NextFrame;
        }
        while (finger.IsDown && CaterpillarAI.currentActivity == Activity.Lift);
        smoothTime = initSmoothTime;
    }

    public void focusOn(Vector3 point)
    {
        if (MayLeaveItsPlace) settleToSnapPoint(SnapPointFrom(point.X));
    }

    public void settleOnCaterpillar()
    {
        Log.Info("Settling on caterpillar!!!!!!!!!!!!!!");
        if (Scene.FindByTag(Tags.Caterpillar) is { } caterpillar) focusOn(caterpillar.Position);
    }

    public void settleOnTarget(Vector3 point)
    {
        Log.Info("Settling on target!!!!!!!!!!!");
        settleToSnapPoint(SnapPointFrom(point.X));
    }

    void LeadOn(SceneObject caterpillar, float direction)
    {
        var further = caterpillar.Position + Vector3.Right * direction;
        var worldGoesOn = direction > 0f ? caterpillar.X < rightSnapPointEdge : caterpillar.X > leftSnapPointEdge;
        if (worldGoesOn && (further.X - ultimateTargetPos.X) * direction > 0f) caterpillar.Send(nameof(CaterpillarAI.walkToPoint), further);
    }

    void SettleIfInFront(SceneObject caterpillar, int snapPoint)
    {
        var seenFromThere = caterpillar.Position - (snapPoints[snapPoint].Position + Vector3.Forward * 5f);
        if (seenFromThere.WithY(0f).AngleTo(Vector3.Forward) >= 18f) return;

        Log.Info("Angle < 18 >> Camera finishes following and settles");
        followCaterpillarID.Cancel();
        settleToSnapPoint(snapPoint);
    }
}
