/*
 * Turns the chest's lid between 0 degrees, shut, and -100, wide open. A touch notes the lid's
 * angle and the finger's place about the hinge on the screen, a drag turns the lid as far as the
 * finger has turned since, and the release starts a swing that finishes the move. A touch or a new
 * swing ends the swing before it, so the two don't fight over the angle.
 */
namespace Quorbly.Areas;

/// <summary>Swings with the finger about its hinge, or all the way at a tap.</summary>
public sealed class TreasureChestLid : Component
{
    const float WideOpen = -100f, Ajar = -30f;

    public required Sound openSound, closeSound;

    readonly Sequence openCloseID = new();
    Vector2 jointScreenPos, initScreenVector;
    float initLidAngle, tapTime;
    bool firstTimeOpen = true;

    /// <summary>Kept here, because past the upright it can't be read back from the rotation.</summary>
    float Angle { get; set => Owner.LocalEuler = new(field = value, 0f, 0f); }

    public void OnFingerDown(ArgumentTouch finger)
    {
        openCloseID.Cancel();
        (tapTime, Owner.Get<Collider>().Enabled) = (Clock.Now, false);
        Angle = initLidAngle = Math.Clamp(Angle, -95f, -5f);
        var jointPoint = Owner.PointToWorld(Vector3.Right * Owner.PointToLocal(finger.touch.worldPosition).X);
        jointScreenPos = Camera.Main.WorldToScreen(jointPoint).XY;
        initScreenVector = finger.touch.position - jointScreenPos;
    }

    public void OnFingerDrag(ArgumentTouch finger)
    {
        var arm = finger.touch.position - jointScreenPos;
        // The turn is measured from where the finger first touched, not from frame to frame, so
        // errors don't add up.
        var clockwise = MathF.Atan2(Vector2.Cross(arm, initScreenVector), Vector2.Dot(arm, initScreenVector)) * Maths.ToDegrees;
        Angle = Math.Clamp(initLidAngle - clockwise, WideOpen, 0f);
    }

    public void OnFingerUp()
    {
        Owner.Get<Collider>().Enabled = true;
        // After more than 0.2 seconds the lid goes to the side of -30 it was left on: shut from
        // -20, open from -40. A quick tap reverses it: a shut lid, moved to -5 by the touch,
        // opens.
        var closes = Clock.Now - tapTime > 0.2f ? Angle > Ajar : Angle <= Ajar;
        Log.Info(closes ? "close" : "open");
        Start(closes ? close() : open());
    }

    public IEnumerable<Wait> open()
    {
        var run = openCloseID.Restart();
        yield return Wait.For(Swing(WideOpen, 0.5f, Tween.QuadOut, openSound, run));
        // An opening cut short sends nothing and leaves the flag set, so a later full one still
        // lets the surprise out.
        if (!run.IsCurrent || !firstTimeOpen) yield break;

        firstTimeOpen = false;
        Owner.Parent!.Send(nameof(TreasureChest.surpriseOpen));
    }

    public IEnumerable<Wait> close() => Swing(0f, 1.5f, Tween.BounceOut, closeSound, openCloseID.Restart());

    IEnumerable<Wait> Swing(float to, float secondsForAllTheWay, Func<float, float, float, float, float> ease, Sound sound, Run run)
    {
        Owner.Get<SoundSource>().PlayOnce(sound);
        // Half the way takes half the time: from -50 to -100 is 0.25 of the 0.5 seconds.
        var (start, duration) = (Angle, MathF.Abs((to - Angle) / WideOpen) * secondsForAllTheWay);
        foreach (var t in Frames(duration, run))
        {
            Angle = ease(t, start, to - start, duration);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Angle = to;
    }
}
