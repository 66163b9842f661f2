/*
 * Counts digs, whether from strokes during a drag or from the release of the finger, and deepens
 * the hole with them. Both kinds end in the same digging method, which changes the mesh, the
 * particles and the lowest height of the spade. When the meshes run out it turns the spade off and
 * starts two moves side by side: the chest jumps out and wakes on landing, and the spade flies
 * aside and then lets the lid be touched.
 */
namespace Quorbly.Areas;

/// <summary>Digs at every tap and every downstroke, until the chest jumps out of the hole. Then it lies on the sand, and a
/// touch on it does nothing: it keeps its collider, so that the touch doesn't reach the sand and send the caterpillar off.</summary>
public sealed class TreasureIslandSpade : Component
{
    public const float ChestScale = 4.84f;

    public static readonly Vector3 Buried = new(70.416f, -1.203f, -1.753f), BuriedScale = new(2.59f, 4f, 2.59f);

    static readonly Vector3 Unearthed = new(70.352f, 0f, -2.214f), Parked = new(67.9f, 0.1f, -4.3f);

    public required Renderer holeRenderer;

    /// <summary>From shallow to deep. Each takes two digs.</summary>
    public required Mesh[] holeMeshes;

    public required SceneObject shadow, treasureChestTransform;
    public required ParticleEmitter whiteParticleSystem, brownParticleSystem;
    public required Sound[] digSounds;
    public required Sound chestThudSound, chestPopSound;

    readonly Sequence OnFingerUpID = new();
    int[] digSoundsOrder = [];
    /// <summary>
    /// The first is the index of the hole mesh on show, -1 while the sand is whole; the second
    /// counts the digs.
    /// </summary>
    int diggProgress = -1, moreDigging;
    float dragOffset, minYPos = 2f;
    bool passedDrawHeight, passedStrikeHeight, spadeIsActive = true;

    /// <summary>Raised above the first and brought below the second, the spade strikes.</summary>
    float drawHeight => minYPos + 1.3f;

    float strikeHeight => minYPos + 1f;

    Renderer chestShadowRenderer => treasureChestTransform.Child("Shadow")!.Get<Renderer>();

    public void OnFingerDown(ArgumentTouch finger)
    {
        const float lifted = 2.8f;
        if (spadeIsActive) (Owner.Y, dragOffset) = (lifted, lifted - HeightOf(finger));
    }

    public void OnFingerDrag(ArgumentTouch finger)
    {
        if (!spadeIsActive) return;

        Owner.Y = HeightOf(finger) + dragOffset;
        passedDrawHeight |= Owner.Y > drawHeight;
        if (Owner.Y < strikeHeight && passedDrawHeight)
        {
            // Both marks are cleared so that the spade must rise past the draw height again before
            // another stroke counts.
            passedDrawHeight = passedStrikeHeight = false;
            StickInTheSand();
            diggHole();
        }
        // Each stroke starts with a jump up, so that a small wiggle of the finger is enough to dig.
        if (Owner.Y > strikeHeight && !passedStrikeHeight) (dragOffset, passedStrikeHeight) = (1.3f, true);
        if (Owner.Y < minYPos) StickInTheSand();

        // The new offset lets the spade rise as soon as the finger turns back up, within limits.
        // At a lowest height of 2, a finger at 0.5 would need 1.5 but gets 1.3, so the spade stays
        // down until the finger is above 0.7.
        void StickInTheSand() => (Owner.Y, dragOffset) = (minYPos, Math.Clamp(minYPos - HeightOf(finger), -0.7f, 1.3f));
    }

    public IEnumerable<Wait> OnFingerUp()
    {
        const float duration = 0.1f;
        if (!spadeIsActive) yield break;

        var (run, start) = (OnFingerUpID.Restart(), Owner.Y);
        foreach (var t in Frames(duration, run, from: 0f))
        {
            Owner.Y = Tween.QuadIn(t, start, minYPos - start, duration);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Owner.Y = minYPos;
        // This stands outside the check of the run, so a fall overtaken by a newer release still
        // counts as a dig.
        diggHole();
    }

    public void diggHole()
    {
        if (!spadeIsActive) return;

        shadow.Active = false;
        // Odd digs go a level deeper and even ones stay there. With three meshes, digs 1 and 2
        // show the first, 3 and 4 the second, 5 and 6 the third, and dig 7 frees the chest.
        if (++moreDigging % 2 == 1) (minYPos, diggProgress) = (minYPos - 0.2f, diggProgress + 1);
        spadeIsActive = diggProgress < holeMeshes.Length;
        whiteParticleSystem.Emit(diggProgress == 0 ? 10 : spadeIsActive ? 5 : 0);
        brownParticleSystem.Emit(diggProgress == 0 ? 0 : spadeIsActive ? 10 : 15);
        // The order is gone through once, and then its last sound repeats. There must be at least
        // one sound.
        Play(digSounds[digSoundsOrder[Math.Min(moreDigging, digSounds.Length) - 1]], 0.5f);
        if (spadeIsActive)
        {
            holeRenderer.Mesh = holeMeshes[diggProgress];
            return;
        }

        holeRenderer.Owner.LocalScale *= new Vector3(1.1f, 1f, 1.1f);
        // A fall still running would go on setting the spade's height against the flight to its
        // parking place.
        OnFingerUpID.Cancel();
        Start(popOutChest());
        Start(parkSpade());
    }

    public IEnumerable<Wait> popOutChest()
    {
        // The top is halfway to a point at height 4, not at 4 itself: (-1.203 + 4) / 2 is about
        // 1.4.
        var (chest, apex) = (treasureChestTransform, Vector3.Lerp(Buried, Unearthed.WithY(4f), 0.5f));
        foreach (var t in Frames(0.4f, from: 0f))
        {
            chest.Position = Tween.Linear(t, Buried, apex - Buried, 0.4f).WithY(Tween.QuadOut(t, Buried.Y, apex.Y - Buried.Y, 0.4f));
            chest.LocalScale = Tween.QuadIn(t, BuriedScale, new Vector3(ChestScale) - BuriedScale, 0.4f);
            yield return Wait.NextFrame;
        }
        Play(chestPopSound);
        chest.LocalScale = new(ChestScale);
        foreach (var t in Frames(0.5f, from: 0f))
        {
            chest.Position = Fall.At(t, apex, Unearthed, 0.5f);
            yield return Wait.NextFrame;
        }
        (chest.Position, chestShadowRenderer.Enabled) = (Unearthed, true);
        Play(chestThudSound);
        // Sent only once the chest is at rest and full size, because the surprise is placed from
        // the chest's position at that moment.
        chest.Send(nameof(TreasureChest.activate));
    }

    public IEnumerable<Wait> parkSpade()
    {
        const float duration = 0.5f;
        var (start, upright, lying) = (Owner.Position, Owner.Rotation, Rotations.FromEuler(270f, 90f, 0f));
        var apex = Vector3.Lerp(start, Parked.WithY(4f), 0.5f);
        foreach (var t in Frames(duration))
        {
            var share = Tween.CubicOut(t, 0f, 1f, duration);
            (Owner.Position, Owner.Rotation) = (Vector3.Lerp(start, apex, share), Quaternion.Slerp(upright, lying, share));
            yield return Wait.NextFrame;
        }
        Owner.Rotation = lying;
        foreach (var t in Frames(duration, from: 0f))
        {
            Owner.Position = Tween.QuadIn(t, apex, Parked - apex, duration);
            yield return Wait.NextFrame;
        }
        Owner.Position = Parked;
        // This flight takes about 1 second and the chest's jump about 0.9, so the surprise is
        // loaded before the lid can be opened. Keep that order if either time changes.
        treasureChestTransform.Child("Lid")!.Get<Collider>().Enabled = true;
    }

    protected override void OnCreate() =>
        (chestShadowRenderer.Enabled, digSoundsOrder) = (false, RandomExtras.PickNumbers(0, digSounds.Length, digSounds.Length));

    static float HeightOf(ArgumentTouch finger) => Camera.Main.ScreenToWorld(finger.touch.position, -World.MainCamera.Z).Y;

    void Play(Sound sound, float volume = 1f) => Owner.Get<SoundSource>().PlayOnce(sound, volume);
}
