/*
 * Builds a pool of bubbles on the first frame and releases them one by one as the wand is dragged.
 * The pool is shared with BubbleSheet, which draws it, and a quarter of it is handed to the
 * caterpillar. PickUp turns off the wand's physics, Drag moves and tilts it and spawns bubbles by
 * distance covered, and LetGo either returns it to the slot or drops it.
 */
namespace Quorbly.Areas;

/// <summary>The wand. Waved through the air it leaves bubbles, which it takes in turn from a pool.</summary>
public sealed class BubbleMaker : Toy
{
    public required Template bubbleTemplate;
    public required SceneObject bubbleSpawnerTransform;
    public required BubbleSheet bubbleSheet;
    public int maxBubbles = 100;

    SceneObject[] bubbles = [];
    int poolPointer;
    Vector3 lastBubbleSpawnPosition;

    /// <summary>Lying about, it falls and is walked round.</summary>
    bool IsLoose { set => Owner.Get<RigidBody>().Enabled = Owner.Get<NavigationObstacle>().Enabled = value; }

    public void poolBubbles()
    {
        // Drag wraps its index at maxBubbles, so that number must not grow once the pool is made.
        bubbles = [.. Enumerable.Range(0, maxBubbles).Select(_ => bubbleTemplate.Instantiate(new Vector3(0f, 0f, -30f)))];
        foreach (var (index, bubble) in bubbles.Index()) bubble.Name = $"Bubble {index}";
        bubbleSheet.Show(Array.ConvertAll(bubbles, bubble => bubble.Get<Bubble>()));
        // Indices 0, 4, 8 and so on: 25 of 100.
        caterpillar.Send(nameof(CaterpillarAI.poolBubbles), bubbles.Where((_, index) => index % 4 == 0).ToArray());
    }

    public IEnumerable<Wait> fallCheck() => KeepAbove(-2f);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        poolBubbles();
        // Started once and runs on; it passes over the wand while that is in the box.
        Start(fallCheck());
    }

    protected override bool PickUp(Vector2 finger)
    {
        caterpillar.Send(CaterpillarAI.BubbleMakerPickedUp, Owner);
        IsLoose = false;
        return true;
    }

    protected override void Drag(ArgumentTouch finger)
    {
        var point = Under(finger.touch.position);
        isOutOfBox = !EaseIntoSlot(finger.touch.position, point);
        if (!isOutOfBox) return;

        Owner.Position = NoLowerThan(1.5f, point);
        // A sideways move of more than 3 in a frame swings the wand that way; a slower one lets it
        // straighten up.
        TurnTowards(MathF.Abs(finger.delta.X) > 3f ? new(-20f, 110f * Maths.Sign(finger.delta.X), 0f) : Vector3.Zero);
        // Compares squares, so a bubble comes after about 1.41 units. The last position changes
        // only with a spawn, so slow movement adds up too. The pool is a ring: the next bubble is
        // taken even if it is still afloat.
        if (Vector3.DistanceSquared(lastBubbleSpawnPosition, Owner.Position) <= 2f) return;

        (lastBubbleSpawnPosition, poolPointer) = (Owner.Position, (poolPointer + 1) % maxBubbles);
        bubbles[poolPointer].Send(nameof(Bubble.spawnAtPosition), bubbleSpawnerTransform.Position);
    }

    protected override void LetGo(Vector2 finger)
    {
        if (IsInZone(finger))
        {
            PutInSlot();
            caterpillar.Send(nameof(CaterpillarAI.bubbleMakerPutToBox));
            return;
        }

        (isOutOfBox, IsLoose) = (true, true);
        Owner.Position = NoLowerThan(1.5f, Camera.Main.ScreenToWorld(finger, 15f));
        // Or it might land on its end and stay standing.
        Owner.Get<RigidBody>().AddTorque(new(25f, 0f, 25f));
        caterpillar.Send(CaterpillarAI.BubbleMakerOnTheFloor);
    }
}
