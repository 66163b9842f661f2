/*
 * Hangs the caterpillar on the vine, rewards its swings and lets a finger pull it about or off.
 * caterpillarDraggedOnVine attaches it and starts a routine that watches its height each frame,
 * while dragSwing follows a finger. Both loops end once currentActivity is no longer
 * HangingOnVine, and swingDraggedManually keeps swings made by hand from counting as fun.
 */
using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Hanging on the vine.
public sealed partial class CaterpillarAI
{
    public const string VineSnapPoint = "VineSnapToObject";

    /// <summary>A swing counts when it comes down through this height.</summary>
    const float FunHeight = 5f;

    /// <summary>The square of how far the finger may go beyond the vine's reach before the caterpillar comes off.</summary>
    const float TearingPull = 6f;

    bool swingDraggedManually;

    public void caterpillarDraggedOnVine()
    {
        var hold = Scene.Named(VineSnapPoint);
        Owner.SetParent(hold);
        hold.Send(nameof(CaterpillarInSnapAreaAction.caterpillarReleased));
        objectOfInterest = null;
        headTransform.LocalEuler = new(15.68f, 58.66f, 16f);
        activityChange(HangingOnVine);
        // Has to come after activityChange, since the routine ends at once in any other activity.
        Start(checkIfCaterpillarHasFunOnVine());
        // activityChange puts the radius back when the vine is left.
        caterpillarCollider.Radius = initColliderRadius * 1.75f;
    }

    public IEnumerable<Wait> checkIfCaterpillarHasFunOnVine()
    {
        var (prevCatHeight, lastTime) = (0f, Clock.Now);
        while (currentActivity == HangingOnVine)
        {
            // Only coming down counts: 5.2 then 4.9 does, 4.9 then 5.2 does not. The starting
            // height of 0 rules out the first frame.
            if (Owner.Y <= FunHeight && prevCatHeight > FunHeight && !swingDraggedManually && Clock.Now - lastTime > 1f)
            {
                HaveFun();
                lastTime = Clock.Now;
            }
            prevCatHeight = Owner.Y;
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> dragSwing(ArgumentTouch finger)
    {
        if (swingDraggedManually) yield break;

        var (hold, initTouchPos, isTornOff) = (Scene.Named(VineSnapPoint), finger.touch.position, false);
        // Keeps the grabbed spot under the finger, so the vine does not jump at the first touch.
        var offset = hold.Position - Pointing.At(initTouchPos, hold.Z);
        swingDraggedManually = true;
        while (finger.IsDown && !isTornOff && currentActivity == HangingOnVine)
        {
            var target = Pointing.At(finger.touch.position, hold.Z) + offset;
            hold.Send(nameof(CaterpillarInSnapAreaAction.draggingCaterpillar), target);
            // A pull upwards is a push on the swing, however far it goes.
            isTornOff = Vector3.DistanceSquared(target, hold.Position) >= TearingPull && finger.touch.position.Y <= initTouchPos.Y;
            yield return Wait.NextFrame;
        }
        swingDraggedManually = false;
        hold.Send(nameof(CaterpillarInSnapAreaAction.caterpillarReleased));
        if (!isTornOff) yield break;

        Owner.Euler = Owner.Euler.WithX(0f);
        Start(regularLift(finger));
    }
}
