/*
 * Both ways of use, a dragging finger and a tap on a plant, go through Lift, then repeated calls
 * of CarryTo, then drop, which flies the can home. Two sequences keep these apart: Lift cancels a
 * running tap visit and a running flight, and drop restarts dropID, which also ends the stream
 * that emitParticles feeds. CarryTo picks the nearest plant that draws the can, tells the last one
 * when it is left, and leaves the height of the current one for emitParticles to read.
 */
namespace Quorbly.Care;

/// <summary>Carried near a plant, or called by a tap on one, the can tips and pours. Let go, it flies home.</summary>
public sealed class WateringCan : Component
{
    const float LowestCarry = 1.612f, FlightSpeed = 20f, FullTilt = 65f, FullStream = 200f;

    /// <summary>Targets that also draw the can when the finger is well below them.</summary>
    public required SceneObject[] snapPointsWithBottomForgiveness;

    /// <summary>
    /// A share of half the screen's height where Draws uses it: at 0.125 on a screen 1000 pixels
    /// high it is 62.5 pixels.
    /// </summary>
    public float snapDistance = 0.125f;

    /// <summary>At the spout.</summary>
    public required ParticleEmitter waterParticleSystem;

    public required Sound endSound, pickUpSound;

    /// <summary>Plays those two, which must not swell and fade with the pouring.</summary>
    public required SoundSource effects;

    /// <summary>
    /// The first is cancelled to end a tap visit. The second changes at every lift and every drop,
    /// so a stream or a flight that holds an older run knows it is over.
    /// </summary>
    readonly Sequence wateringTargetTappedID = new(), dropID = new();
    readonly GardenCarry carry = new();
    SceneObject[] snapPoints = [];
    /// <summary>
    /// The plant chosen by the last CarryTo, kept so that it can be told when the can turns to
    /// another or to none.
    /// </summary>
    SceneObject? lastSnapPoint;
    Vector3 velocity, canInitPosition, canInitEulerAngles;
    float wateringTime, targetSnapPointYPosition;
    bool inHand;

    SoundSource Speaker => Owner.Get<SoundSource>();

    /// <summary>
    /// Lift ends a tap visit still under way, so the finger takes the can over from it. From here
    /// until drop, inHand makes wateringTargetTapped refuse further calls.
    /// </summary>
    public void OnFingerDown()
    {
        Lift();
        inHand = true;
        Owner.Get<Collider>().Enabled = false;
    }

    public void OnFingerDrag(ArgumentTouch finger) => CarryTo(finger.touch.position);

    public void OnFingerUp() => Start(drop());

    public void inputDisabled() => Start(drop());

    public IEnumerable<Wait> wateringTargetTapped(SceneObject target)
    {
        // A second finger doesn't take the can from the first.
        if (inHand) yield break;

        Lift();
        // Read after Lift has cancelled the earlier visit, so this run belongs to this call alone.
        var run = wateringTargetTappedID.Current;
        foreach (var _ in Frames(2f, run, from: 0f))
        {
            // The plant's own place on the screen stands in for a finger, so a tap pours by the
            // same path as a drag.
            CarryTo(Camera.Main.WorldToScreen(target.Position).XY);
            yield return Wait.NextFrame;
        }
        // If another tap or a finger has taken the can over, the drop is theirs to make.
        if (run.IsCurrent) Start(drop());
    }

    public IEnumerable<Wait> emitParticles()
    {
        Log.Info("Starting to emit new particles");
        // Lift has just cancelled dropID, so this run lasts until the next drop or lift.
        for (var run = dropID.Current; run.IsCurrent;)
        {
            // Drops live just as long as they need to fall from the spout to the plant's height,
            // or to height 0 when no plant is chosen. The floor of 0.1 keeps the life positive
            // when the spout is hardly above the target.
            var life = MathF.Max(0.1f, Fall.Duration(waterParticleSystem.Owner.Y - targetSnapPointYPosition));
            waterParticleSystem.Life = (life, life);
            // The stream follows the tilt: 32.5 degrees is half of FullTilt and gives a rate of
            // 100.
            waterParticleSystem.Rate = Maths.Fraction(0f, FullTilt, Geometry.EulerAngleToHumanAngle(Owner.Euler.X)) * FullStream;
            yield return Wait.NextFrame;
        }
        waterParticleSystem.Rate = 0f;
        Log.Info("Emmision end");
    }

    public IEnumerable<Wait> drop()
    {
        Log.Info("Watering can dropped");
        var run = dropID.Restart();
        (Owner.Tag, Owner.Get<Collider>().Enabled, inHand) = (Tags.Untagged, true, false);
        // Must come before SwellSound(-1f), which empties wateringTime and stops the speaker. A
        // can that wasn't pouring makes no end sound.
        if (Speaker.IsPlaying) effects.PlayOnce(endSound);
        SwellSound(-1f);
        // The introduction ends by switching input on, which must not happen under a menu or in the night.
        if (GameData.day <= 0 && GameData.caterpillarIsReadyToSleep && TapAndSwipeController.inputEnabled)
            World.GameData.Send(nameof(GameData.introduceSleepingArea));

        yield return Wait.For(FlyHome(run));
        // Lifted again in mid-flight, the can must stay with its new holder and not jump home.
        if (!run.IsCurrent) yield break;
        (Owner.Position, Owner.Euler) = (canInitPosition, canInitEulerAngles);
        World.Caterpillar.Send(nameof(CaterpillarAI.makeObjOfInterestNull));
    }

    protected override void OnFirstFrame() => (canInitPosition, canInitEulerAngles) = (Owner.Position, Owner.Euler);

    void Lift()
    {
        // Both are cancelled before emitParticles starts, because that takes the current run of
        // dropID and would end with it.
        wateringTargetTappedID.Cancel();
        dropID.Cancel();
        snapPoints = Scene.FindAllByTag(Tags.WateringCanSnapPoints);
        Start(emitParticles());
        Owner.Tag = Tags.DraggedObject;
        World.Caterpillar.Send(nameof(CaterpillarAI.lookAtObjectOfInterest), Owner);
        effects.PlayOnce(pickUpSound);
    }

    void CarryTo(Vector2 finger)
    {
        var point = GardenCarry.PointUnder(finger, LowestCarry);
        var snap = ScreenSnap.Nearest(snapPoints.Where(target => Draws(target, finger)), finger, snapDistance);
        // Told just once, at the change of target. With no plant near, the height falls back to 0,
        // the ground.
        if (lastSnapPoint != snap?.Target) lastSnapPoint?.Send(nameof(WateringCanTarget.wateringCanFinishedWateringMe));
        (lastSnapPoint, targetSnapPointYPosition) = (snap?.Target, snap?.Target.Y ?? 0f);
        if (snap is var (target, pull))
        {
            // The pull shifts the can from the finger's point, at its present depth, to the
            // plant's hover point.
            PourOn(target, Vector3.Lerp(point.WithZ(Owner.Z), target.Child(WateringCanTarget.HoverPoint)!.Position, pull));
        }
        else
        {
            Owner.Position = Smoothing.Damp(Owner.Position, point, ref velocity, 0.067f);
            // Away from plants the can turns 110 degrees to whichever side its yaw already leans.
            carry.Turn(Owner, new(0f, 110f * Maths.Sign(Geometry.EulerAngleToHumanAngle(Owner.Yaw)), 0f));
        }
        SwellSound(snap == null ? -Clock.Delta : Clock.Delta);
    }

    /// <summary>
    /// Other targets need the finger above a line a little below them, so a finger far beneath a
    /// plant doesn't draw the can up to it.
    /// </summary>
    bool Draws(SceneObject target, Vector2 finger) =>
        snapPointsWithBottomForgiveness.Contains(target) || finger.Y > Camera.Main.WorldToScreen(target.Position).Y - snapDistance * Screen.Height / 2f;

    void PourOn(SceneObject target, Vector3 from)
    {
        // The aim is taken from the place the can is heading for, not from where it is now, and
        // tipped 15 degrees further.
        var aim = Rotations.Facing(target.Position - from).Euler + new Vector3(15f, 0f, 0f);
        Owner.Position = Smoothing.Damp(Owner.Position, from, ref velocity, 0.1f);
        // Water counts only once the can faces the plant to within 2.5 degrees, so nothing grows
        // while it is still swinging round.
        if (MathF.Abs(Maths.TurnBetween(Owner.Yaw, aim.Y)) < 2.5f) target.Send(nameof(WateringCanTarget.wateringCanIsWateringMe), 1f);
        carry.Turn(Owner, aim);
    }

    void SwellSound(float change)
    {
        // Kept between 0 and 1, so the volume never passes 0.3. Half a second of pouring from
        // silence gives 0.15, and a change of -1 silences it at once.
        wateringTime = Maths.Clamp01(wateringTime + change);
        Speaker.Volume = wateringTime * 0.3f;
        if (wateringTime > 0f && !Speaker.IsPlaying) Speaker.Play();
        else if (wateringTime == 0f && Speaker.IsPlaying) Speaker.Stop();
    }

    IEnumerable<Wait> FlyHome(Run run)
    {
        var (from, yaw) = (Owner.Position, Owner.Yaw);
        Owner.Euler = new(0f, yaw, 0f);
        // Halfway home and up to 2 higher, but the rise fades out at height 5: from 1.6 the top is
        // 3.6, from 4 it is 5, and from 6 it stays 6.
        var top = Vector3.Lerp(from, canInitPosition, 0.5f).WithY(from.Y + Math.Clamp(5f - from.Y, 0f, 2f));
        var (rising, falling) = (Vector3.Distance(from, canInitPosition) / FlightSpeed / 2f, Vector3.Distance(top, canInitPosition) / FlightSpeed);
        foreach (var t in Frames(rising, run))
        {
            // A rise is a fall played backwards.
            Owner.Position = Fall.At(rising - t, top, from, rising);
            yield return Wait.NextFrame;
        }
        foreach (var t in Frames(falling, run, from: 0f))
        {
            Owner.Position = Fall.At(t, top, canInitPosition, falling);
            Owner.Yaw = Tween.QuadInOut(t, yaw, Maths.TurnBetween(yaw, canInitEulerAngles.Y), falling);
            yield return Wait.NextFrame;
        }
    }
}
