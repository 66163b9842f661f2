/*
 * A tap sends the caterpillar the boarding position, and a drag makes a new balloon that
 * DraggedBalloon moves with the finger. giveBalloonAtStall and a drag that ends at the hand both
 * lead to addBaloon, which puts the balloon in the list of held ones and has adjustBaloons spread
 * them again. Pops and releases shrink the same list and tell the caterpillar how many are left. A
 * balloon's index in that list decides its place in the fan and its air resistance.
 */
namespace Quorbly.Areas;

/// <summary>Gives out balloons, by a tap or a drag, and keeps those that the caterpillar holds in a fan.</summary>
public sealed class BaloonStall : Component, IPressHandler, IDragHandler
{
    /// <summary>So many lift the caterpillar.</summary>
    public const int MostBaloons = 3;

    static readonly float[] AirResistances = [20f, 17f, 23f];

    public required SceneObject boardingPosTransform, caterpillarHand;
    public required Template heldBaloonTemplate, draggedBaloonTemplate;
    public required Texture[] baloonTextures;

    /// <summary>For one balloon, for two and for three.</summary>
    public required BaloonFan[] fans;

    public required Sound popSound, inflateSound, tapSound;

    readonly List<Baloon> baloons = [];
    readonly Sequence wobbleID = new();
    int textureArrayPointer;
    Vector3 initScale;

    /// <summary>
    /// A destroyed balloon can stay in the list until adjustBaloons drops it, so only those that
    /// still exist are counted.
    /// </summary>
    public bool HasRoom => baloons.Count(held => held.Exists) < MostBaloons;

    public void OnPointerUp(Pointer pointer) => Log.Info($"Dragged: {pointer.IsDragging}");

    public void OnPointerClick(Pointer pointer)
    {
        if (pointer.IsDragging || !TapAndSwipeController.inputEnabled) return;

        World.Caterpillar.Send(nameof(CaterpillarAI.baloonStallTapped), boardingPosTransform.Position);
        Owner.Get<SoundSource>().PlayOnce(tapSound);
        // The squash starts from initScale, not from the present scale, so quick taps don't add
        // up.
        Owner.LocalScale = initScale * new Vector3(1.04f, 0.92f, 1.04f);
        Start(wobble());
    }

    public void OnBeginDrag(Pointer pointer)
    {
        // A full hand doesn't prevent a drag: room is checked when the finger lets go.
        if (!TapAndSwipeController.inputEnabled) return;

        var dragged = draggedBaloonTemplate.Instantiate().Get<DraggedBalloon>();
        Inflate(dragged.balloon, from: 0.5f, seconds: 0.5f);
        dragged.StartDrag(pointer, this);
    }

    public void giveBalloonAtStall() => After(0.1f, addBaloon);

    public void addBaloon() => addBaloon(null);

    public void addBaloon(Baloon? newBaloon)
    {
        if (!HasRoom) return;

        newBaloon ??= Inflate(heldBaloonTemplate.Instantiate().Get<Baloon>(), from: 0f, seconds: 1f);
        newBaloon.anchorTransform = caterpillarHand;
        baloons.Add(newBaloon);
        adjustBaloons();
        // There was room on entry, so this is sent only by the balloon that fills the hand, the
        // third.
        if (!HasRoom) World.Caterpillar.Send(nameof(CaterpillarAI.floatOnBaloons), MostBaloons);
    }

    /// <summary>Every balloon that pops says so, but only one from the caterpillar's hand is news to it: a stray doesn't
    /// bring it down.</summary>
    public void baloonPopped(SceneObject poppedBaloon)
    {
        Owner.Get<SoundSource>().PlayOnce(popSound);
        if (!baloons.Remove(poppedBaloon.Get<Baloon>())) return;

        adjustBaloons();
        World.Caterpillar.Send(nameof(CaterpillarAI.baloonPopped), baloons.Count);
    }

    public void releaseAllBaloons()
    {
        foreach (var held in baloons) held.Send(nameof(Baloon.release));
        baloons.Clear();
        adjustBaloons();
        World.Caterpillar.Send(nameof(CaterpillarAI.baloonPopped), 0);
    }

    public IEnumerable<Wait> wobble()
    {
        const float duration = 0.3f;
        var (run, start) = (wobbleID.Restart(), Owner.LocalScale);
        foreach (var t in Frames(duration, run))
        {
            Owner.LocalScale = Tween.BackOut(t, start, initScale - start, duration, 2.70158f);
            yield return Wait.NextFrame;
        }
        // A newer tap restarts wobbleID and goes on from its own squash, so only the latest run
        // may set the final size.
        if (run.IsCurrent) Owner.LocalScale = initScale;
    }

    protected override void OnCreate() => initScale = Owner.LocalScale;

    /// <summary>Colours come in turn, from a random start whenever the hand is empty.</summary>
    Baloon Inflate(Baloon baloon, float from, float seconds)
    {
        if (baloons.Count == 0) textureArrayPointer = Dice.Whole(0, baloonTextures.Length);
        // Steps on before use and wraps round: with four textures, 3 is followed by 0.
        textureArrayPointer = (textureArrayPointer + 1) % baloonTextures.Length;
        baloon.baloonRenderer.Material.Texture = baloonTextures[textureArrayPointer];
        baloon.Owner.LocalScale = new(from);
        baloon.Owner.ScaleTo(Vector3.One, seconds, Ease.Linear);
        Owner.Get<SoundSource>().PlayOnce(inflateSound, 0.5f);
        return baloon;
    }

    void adjustBaloons()
    {
        // This must come first, because the count picks the fan: two balloons use fans[1], places
        // 0 and 1. With none left the loop doesn't run, so fans[-1] is never read.
        baloons.RemoveAll(held => !held.Exists);
        World.Caterpillar.Send(nameof(CaterpillarAI.holdStrings), baloons.Count > 0);
        foreach (var (i, held) in baloons.Index())
        {
            var (lean, stringLength) = fans[baloons.Count - 1].Places[i];
            held.airResistance = AirResistances[i];
            held.Start(held.TakePlace(lean, stringLength, duration: 1f));
        }
    }
}
