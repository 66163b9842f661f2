/*
 * Turns the lid and passes its progress on to the toys. A finger drags it through Show; on release
 * OnFingerUp picks a side and Swing animates the rest. A toy dragged near its slot, or a touch on
 * the chest, opens it through toyPointingAtToyBox. Drags and swings share humanLidYAngle, so a
 * swing starts from wherever the lid was left, and animateID lets a new touch or swing end the old
 * one.
 */
namespace Quorbly.Areas;

/// <summary>The lid, hinged on the left. It follows a finger, swings open or shut when let go, and lets the toys rise.</summary>
public sealed class ToyBoxLid : Component
{
    const float OpenAngle = -110f, LongestTap = 0.2f;

    public required Sound chestOpenSound, chestCloseSound;
    public required SceneObject[] toys;
    public required SceneObject hintPointA, hintPointB;

    public ToyBoxState toyBoxState;

    readonly Sequence animateID = new();
    float tapTime, humanLidYAngle;

    /// <summary>
    /// At -40 degrees the toys are half up, at -80 fully, well before the lid reaches -110.
    /// </summary>
    public static float getLidOpenPregress(float angle) => Maths.Clamp01(angle / -80f);

    public void OnFingerDown()
    {
        animateID.Cancel();
        tapTime = Clock.Now;
    }

    public void OnFingerDrag(ArgumentTouch finger)
    {
        var fromHinge = finger.touch.position - Camera.Main.WorldToScreen(Owner.Position).XY;
        Show(Math.Clamp(-MathF.Atan2(fromHinge.Y, fromHinge.X) * Maths.ToDegrees, OpenAngle, 0f));
        Log.Info($"{humanLidYAngle}");
    }

    public void OnFingerUp()
    {
        var (held, wasOpen) = (Clock.Now - tapTime, toyBoxState == ToyBoxState.Open);
        if (wasOpen) Log.Info($"Tap time: {held}");
        if (held < LongestTap) Log.Info($"tap time < 0.2, animating to {(wasOpen ? "close" : "open")}");
        else if (!wasOpen) Log.Info($"Human Lid Angle: {humanLidYAngle}");

        // A tap toggles. A longer drag depends on where it began: let go at -40, a closed lid
        // opens and an open one closes.
        if (held < LongestTap ? !wasOpen : wasOpen ? humanLidYAngle <= -50f : humanLidYAngle < -30f) animateToOpen();
        else animateToClose();
    }

    public void toyPointingAtToyBox()
    {
        if (toyBoxState == ToyBoxState.Open) return;
        // Set ahead of the swing, which sets it only at its end. A toy in its slot's zone sends
        // this each time it is dragged, and would otherwise restart the swing and its sound over
        // and over.
        toyBoxState = ToyBoxState.Open;
        animateToOpen();
    }

    public void animateToOpen()
    {
        World.GameData.Send(nameof(GameData.toyBoxLidOpened));
        Start(Swing(OpenAngle, ToyBoxState.Open, chestOpenSound));
    }

    public void animateToClose() => Start(Swing(0f, ToyBoxState.Closed, chestCloseSound));

    protected override void OnCreate()
    {
        // The hint's ends stay with the chest while the lid turns.
        hintPointA.SetParent(ObjectFinding.FindTopParent(Owner));
        hintPointB.SetParent(hintPointA.Parent);
    }

    protected override void OnDestroyed()
    {
        // The toys left the chest's hierarchy in Toy.OnCreate, so they must be destroyed by hand.
        foreach (var toy in toys) toy.Destroy();
        if (CaterpillarAI.currentActivity == Activity.ChasingBall) Scene.FindByTag(Tags.Caterpillar)?.Send(nameof(CaterpillarAI.sit));
    }

    IEnumerable<Wait> Swing(float angle, ToyBoxState state, Sound sound)
    {
        var (run, start, aSource) = (animateID.Restart(), humanLidYAngle, Owner.Get<SoundSource>());
        // A hundredth of a second per degree: 1.1 seconds for the whole way, 0.3 from -80 to -110.
        var duration = MathF.Abs(angle - start) * 0.01f;
        aSource.Sound = sound;
        aSource.Play();
        foreach (var t in Frames(duration, run))
        {
            Show(Tween.BounceOut(t, start, angle - start, duration));
            yield return Wait.NextFrame;
        }
        // Whoever ended this swing now decides the angle and the state.
        if (!run.IsCurrent) yield break;

        // The toys already stand where the last frame put them.
        Turn(angle);
        toyBoxState = state;
    }

    void Show(float angle)
    {
        Turn(angle);
        foreach (var toy in toys)
            if (toy.IsActive) toy.Send(nameof(Toy.readLidOpenProgress), getLidOpenPregress(angle));
    }

    void Turn(float angle)
    {
        humanLidYAngle = angle;
        Owner.LocalEuler = new(angle, 0f, 0f);
    }
}
