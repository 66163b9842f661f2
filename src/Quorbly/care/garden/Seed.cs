/*
 * Lets a seed be carried from its home spot to a pot, and brings it back for the next planting.
 * OnFingerDown collects the free pots, OnFingerDrag keeps the nearest one in reach in snap, and
 * OnFingerUp uses that to choose between plantThisSeed and drop. The same object is used again:
 * after sinking into the soil it regrows at home through respawn, until no pot is free and the
 * seeds fade out. A pot's tag tells whether it is free, and the seed's own tag whether that
 * closing fade reaches it.
 */
namespace Quorbly.Care;

/// <summary>A seed to drag into a pot. Another grows in its place for as long as a pot is free.</summary>
public sealed class Seed : Component
{
    const float GrowInSeconds = 3f, SinkSeconds = 1.5f, FadeSeconds = 0.5f, LowestCarry = 1.5f;

    public required string flowerType;
    public Vector3 liftEulerAngles = new(0f, -128f, 0f);
    public float snapDistance = 0.175f;
    public Sound? plantSound;
    public required SceneObject shadow;

    readonly Sequence dropID = new(), respawnID = new(), wiggleID = new();
    readonly GardenCarry carry = new();
    SceneObject[] snapPoints = [];
    ScreenSnap? snap;
    Vector3 initPosition, initEulerAngles, shadowInitScale;
    bool fading;

    static bool APotIsFree => Scene.FindByTag(Tags.SeedTarget) != null;

    /// <summary>
    /// Fading wins over a request to enable the collider, so RestAtHome can't make a vanishing seed
    /// draggable again.
    /// </summary>
    bool CanBeTouched { set => Owner.Get<Collider>().Enabled = value && !fading; }

    public void OnFingerDown()
    {
        dropID.Cancel();
        respawnID.Cancel();
        (snapPoints, snap) = (Scene.FindAllByTag(Tags.SeedTarget), null);
        CanBeTouched = false;
        Owner.Tag = Tags.DraggedObject;
        World.Caterpillar.Send(nameof(CaterpillarAI.lookAtObjectOfInterest), Owner);
    }

    public void OnFingerDrag(ArgumentTouch finger)
    {
        var point = GardenCarry.PointUnder(finger.touch.position, LowestCarry);
        snap = ScreenSnap.Nearest(snapPoints.Where(IsFree), finger.touch.position, snapDistance);
        // The pull blends two places: at 0 the seed stays under the finger, at 0.5 it hangs
        // halfway to the soil, at 1 it sits there.
        Owner.Position = snap is var (target, pull) ? Vector3.Lerp(point, OnTheSoil(target), pull) : point;
        carry.Turn(Owner, liftEulerAngles);
    }

    /// <summary>Another finger may have filled the pot in this very frame.</summary>
    public void OnFingerUp() => Start(snap is var (target, _) && IsFree(target) ? plantThisSeed(target) : drop());

    /// <summary>
    /// Losing input drops the seed even when snap holds a free pot.
    /// </summary>
    public void inputDisabled() => Start(drop());

    public IEnumerable<Wait> drop()
    {
        var run = dropID.Restart();
        Owner.Tag = Tags.Seed;
        var (from, yaw) = (Owner.Position, Owner.Yaw);
        var duration = Fall.Duration(from.Y - initPosition.Y);
        foreach (var t in Frames(duration, run))
        {
            Owner.Position = Fall.At(t, from, initPosition, duration);
            Owner.Euler = new(0f, Tween.QuadOut(t, yaw, Maths.TurnBetween(yaw, initEulerAngles.Y), duration), 0f);
            yield return Wait.NextFrame;
        }
        // A seed picked up again in mid-fall has cancelled this run, and must not be put back
        // home.
        if (run.IsCurrent) RestAtHome();
        World.Caterpillar.Send(nameof(CaterpillarAI.makeObjOfInterestNull));
        // It was in the child's other hand when the last pot was planted.
        if (!APotIsFree) Start(fadeOut());
    }

    public IEnumerable<Wait> respawn()
    {
        Log.Info($"snapPoints.Length: {Scene.FindAllByTag(Tags.SeedTarget).Length}");
        if (!APotIsFree) yield break;

        var run = respawnID.Restart();
        RestAtHome();
        Owner.Get<Renderer>().Enabled = true;
        startWiggle(Owner);
        foreach (var t in Frames(GrowInSeconds, run))
        {
            var size = Ease.Out(t / GrowInSeconds);
            // Height follows size, so the seed's foot stays on the ground: at half size its middle
            // is at half its home height.
            Owner.Y = initPosition.Y * size;
            Resize(size);
            yield return Wait.NextFrame;
        }
        wiggleID.Cancel();
        // Runs after a cancel too, so a seed grabbed while still small is carried at full size.
        Resize(1f);
        if (run.IsCurrent) RestAtHome();
    }

    public void startWiggle(SceneObject targetTransform) => Start(Wiggle.Rock(targetTransform, 6f, wiggleID.Restart()));

    public IEnumerable<Wait> plantThisSeed(SceneObject target)
    {
        if (plantSound != null) Owner.Get<SoundSource>().PlayOnce(plantSound, 0.67f);
        (Owner.Tag, Owner.Euler) = (Tags.Untagged, liftEulerAngles);
        // Has to come before the check for a free pot below, since planting takes this pot's free
        // tag away at once.
        Scene.Named(nameof(FlowersAndSeeds)).Get<FlowersAndSeeds>().flowerPlanted(target, flowerType);
        // With a home height of 0.2 the seed sinks 1.2, from 0.2 above the soil to 1 below it.
        var sinking = initPosition.Y + 1f;
        foreach (var t in Frames(SinkSeconds))
        {
            Owner.Position = OnTheSoil(target) - Vector3.Up * sinking * t / SinkSeconds;
            yield return Wait.NextFrame;
        }
        // Tagged again before the search below, so that the fade for the last pot reaches this
        // seed too.
        Owner.Tag = Tags.Seed;
        if (APotIsFree) Start(respawn());
        else foreach (var seed in Scene.FindAllByTag(Tags.Seed)) seed.Send(nameof(fadeOut));
        yield return Wait.Seconds(0.5f);
        World.Caterpillar.Send(nameof(CaterpillarAI.makeObjOfInterestNull));
    }

    public IEnumerable<Wait> fadeOut()
    {
        if (fading) yield break;

        fading = true;
        CanBeTouched = false;
        yield return Wait.Seconds(Dice.Between(0f, 0.5f));
        shadow.Send(nameof(ShadowGeneric.makeReadParentAlpha));
        foreach (var t in Frames(FadeSeconds))
        {
            Owner.Get<Renderer>().Material.Alpha = 1f - t / FadeSeconds;
            yield return Wait.NextFrame;
        }
        Owner.Destroy();
    }

    protected override void OnCreate() => Owner.Get<Renderer>().Enabled = false;

    protected override void OnFirstFrame()
    {
        (initPosition, initEulerAngles, shadowInitScale) = (Owner.Position, Owner.Euler, shadow.LocalScale);
        // Home and shadow size must be stored by now, as respawn moves and scales by them.
        Start(respawn());
    }

    static bool IsFree(SceneObject target) => target.Tag == Tags.SeedTarget;

    /// <summary>Its middle stands as high above a pot's soil as above the ground at home, so that it sits on the soil and not half in it.</summary>
    Vector3 OnTheSoil(SceneObject target) => target.Position + Vector3.Up * initPosition.Y;

    void RestAtHome() => (Owner.Position, Owner.Euler, CanBeTouched) = (initPosition, initEulerAngles, true);

    void Resize(float size) => (Owner.LocalScale, shadow.LocalScale) = (new(size), shadowInitScale * size);
}
