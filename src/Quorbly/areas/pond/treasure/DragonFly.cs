/*
 * Moves a flying creature through an endless round of flights and rests. It enters either from the
 * chest, through positionInBox and then animateOutOfTreasureBox, or already in the air through
 * initialize, and both lead to flyAround. Each turn there picks a spot in the air or a free perch
 * and waits for FlyTo or Visit to finish. A tap restarts flyAroundID, which cuts the current
 * flight short and begins a new one, while turning and wing sound have sequences of their own.
 */
namespace Quorbly.Areas;

/// <summary>Flies from point to point above the pond, and now and then rests on a reed. Fireflies fly the same way.</summary>
public sealed class DragonFly : Component, ISurprise
{
    public const string Flying = "DragonflyFly", Resting = "DragonflyIdle", Bobbing = "DragonflySine";

    public float minFlightHeight = 3f, maxFlightHeight = 8f;
    public required Vector3 localPosInTreasureChest;
    public float scaleInTreasureChest = 1f, yRotInTreasureChest = -137f;

    readonly Sequence flyAroundID = new(), rotateToID = new(), fadeID = new();
    Animator animator = null!;
    SoundSource wings = null!;
    PondAreaContentManager pondAreaContentManagerScript = null!;

    public void positionInBox(SceneObject treasureBoxTransfrom)
    {
        Owner.Position = treasureBoxTransfrom.PointToWorld(localPosInTreasureChest);
        (Owner.LocalEuler, Owner.LocalScale) = (new(0f, yRotInTreasureChest, 0f), new(scaleInTreasureChest));
    }

    public IEnumerable<Wait> animateOutOfTreasureBox()
    {
        var start = Owner.Position;
        foreach (var t in Frames(1f))
        {
            // The tweens take a start and a change, not an end. This one rises 0.6 in a second,
            // while a scale of 0.4 would grow by 0.6 to reach 1.
            Owner.Position = Tween.QuadOut(t, start, Vector3.Up * 0.6f, 1f);
            Owner.LocalScale = new(Tween.QuadIn(t, scaleInTreasureChest, 1f - scaleInTreasureChest, 1f));
            yield return Wait.NextFrame;
        }

        (start, Owner.LocalScale) = (Owner.Position, Vector3.One);
        Bob();
        foreach (var t in Frames(1.5f))
        {
            Owner.Position = Tween.QuadInOut(t, start, Presentation.Point - start, 1.5f);
            // With the default of -137 the change is -30, which ends the turn at a yaw of -167.
            Owner.Yaw = Tween.QuadInOut(t, yRotInTreasureChest, -167f - yRotInTreasureChest, 1.5f);
            yield return Wait.NextFrame;
        }

        LightUp();
        foreach (var _ in Frames(1.5f, from: 0f))
        {
            // Read anew in each frame, so the creature stays at the point even if that moves.
            Owner.Position = Presentation.Point;
            yield return Wait.NextFrame;
        }
        Start(flyAround());
    }

    /// <summary>For a creature found on an earlier day.</summary>
    public void initialize()
    {
        Owner.Position = SpotInTheAir();
        Start(flyAround());
        LightUp();
    }

    public void OnFingerDown() => Start(flyAround());

    public void OnFingerUp() { }

    public IEnumerable<Wait> flyAround()
    {
        Owner.Get<Collider>().Enabled = true;
        for (var run = flyAroundID.Restart(); run.IsCurrent;)
        {
            var perch = Dice.Whole(0, 5) == 1 ? pondAreaContentManagerScript.getEmptyFlySnapPoint() : null;
            // Reached when the dice choose no perch and also when the perches are all taken.
            if (perch == null) yield return Wait.For(FlyTo(SpotInTheAir(), run));
            else yield return Wait.For(Visit(perch, run));
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> rotateTo(Vector3 target)
    {
        const float duration = 0.6f;
        var (run, start) = (rotateToID.Restart(), Owner.Yaw);
        var change = Maths.TurnBetween(start, Owner.RotationFacing(target).Euler.Y);
        foreach (var t in Frames(duration, run))
        {
            Owner.Yaw = Tween.QuadIn(t, start, change, duration);
            yield return Wait.NextFrame;
        }
        // The last frame can fall short of the full duration, so the exact angle is set here,
        // unless a newer turn has taken over.
        if (run.IsCurrent) Owner.Yaw = start + change;
    }

    public IEnumerable<Wait> fadeInSoundLoop()
    {
        // There is no yield in this method, so the sound starts and a running fade-out is
        // overtaken as soon as it is called.
        if (!wings.IsPlaying) wings.Play();
        return wings.FadeTo(1f, 0.4f, fadeID.Restart());
    }

    public IEnumerable<Wait> fadeOutSoundLoop()
    {
        var run = fadeID.Restart();
        yield return Wait.For(wings.FadeTo(0f, 0.1f, run));
        // If a new flight has begun to fade the wings in meanwhile, stopping them would silence
        // that flight.
        if (run.IsCurrent) wings.Stop();
    }

    protected override void OnCreate() =>
        (animator, wings, pondAreaContentManagerScript) = (Owner.Get<Animator>(), Owner.Get<SoundSource>(), PondAreaContentManager.Current);

    /// <summary>
    /// Without a pond the spot is null, the sum is null too, and the creature stays where it is.
    /// </summary>
    Vector3 SpotInTheAir() => OpenWater.RandomSpot() + Vector3.Up * Dice.Between(minFlightHeight, maxFlightHeight) ?? Owner.Position;

    void LightUp() => Owner.Offer(nameof(FireflyLight.autoLightOn), PondAreaContentManager.firefliesAmount);

    void Bob()
    {
        // Played only from a weight of zero, so that a bob already going on doesn't jump back to
        // its beginning.
        if (animator.Layers[1].Weight == 0f) animator.Layers[1].Play(Bobbing);
        animator.Layers[1].Weight = 1f;
    }

    IEnumerable<Wait> FlyTo(Vector3 target, Run run)
    {
        Owner.SetParent(null);
        // Keeps the heading but drops any tilt taken over from the perch.
        Owner.Euler = new(0f, Owner.Yaw, 0f);
        // A fifth of a second for each unit, so 10 units take 2 seconds.
        var (start, duration) = (Owner.Position, 0.2f * Vector3.Distance(Owner.Position, target));
        Start(rotateTo(target));
        Bob();
        animator.CrossFade(Flying, 0.3f);
        Start(fadeInSoundLoop());
        foreach (var t in Frames(duration, run, from: 0f))
        {
            Owner.Position = Tween.QuadInOut(t, start, target - start, duration);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The perch is given back also when a tap turns the creature away before it gets there.</summary>
    IEnumerable<Wait> Visit(SceneObject perch, Run run)
    {
        // Claimed before the flight, so that no other creature sets out for the same perch.
        pondAreaContentManagerScript.claimSnapPoint(perch);
        yield return Wait.For(FlyTo(perch.Position, run));
        if (run.IsCurrent)
        {
            animator.Layers[1].Weight = 0f;
            animator.CrossFade(Resting, 0.3f);
            Owner.SetParent(perch);
            Owner.LocalPosition = Vector3.Zero;
            Start(fadeOutSoundLoop());
            // A tap does not shorten this wait. The perch stays claimed until it is over, so the
            // new round can't choose it and the release below can't undo a later claim.
            yield return Wait.Seconds(5f);
        }
        pondAreaContentManagerScript.freeUpSnapPoint(perch);
    }
}
