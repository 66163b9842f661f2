/*
 * Bends a tree's crowns through followFruit, which adds a limited, weighted offset to each crown's
 * rest position. OnCreate gathers the crowns, and setBranchWeights must run after it and before a
 * pull, since weights start at zero and would leave the crowns still. flickFruit and settle share
 * settleID, so a newer swing or resetBranches ends an older one. Settling also drops leaves from a
 * reused pool, and OnUpdate sways the crowns with the camera while no fruit is pulled.
 */
namespace Quorbly.Care;

/// <summary>A tree whose crowns, the grandchildren named "Koruna", bend after a pulled fruit, spring back and shed leaves.</summary>
public sealed class FruitTree : Component
{
    const float maxMovement = 1f;

    /// <summary>Used in turn, so that the oldest leaf on the ground is the next to fall.</summary>
    public required FallingLeaf[] leafs;

    public required Sound[] pickSounds;
    public required Sound shakeSound;

    public bool fruitPulled;

    public int leavesFalling => leafs.Count(leaf => leaf.falling);
    public int leavesCutShort => leafs.Sum(leaf => leaf.fallsCutShort);

    readonly Sequence settleID = new();
    SceneObject[] branchesTransforms = [];
    Vector3[] initLocPositions = [];
    float[] branchWeights = [];
    Vector3 refPos;
    int leafPoolPointer;

    /// <summary>The crown nearest to the branch point follows most, and the farthest not at all.</summary>
    public void setBranchWeights(Vector3 refP)
    {
        refPos = refP;
        var distances = Array.ConvertAll(branchesTransforms, crown => Vector3.DistanceSquared(crown.Position, refP));
        var (min, max) = (distances.Min(), distances.Max());
        // Squared distances of 1, 5 and 9 give a nearness of 1, 0.5 and 0, and so weights of 0.9,
        // 0.25 and 0.
        branchWeights = Array.ConvertAll(distances, distance => Maths.Fraction(max, min, distance) is < 1f and var nearness ? nearness / 2f : 0.9f);
    }

    public void resetBranches()
    {
        // A swing still running would bend the crowns again on its next frame.
        settleID.Cancel();
        followFruit(Vector3.Zero);
    }

    public void followFruit(Vector3 posDifference)
    {
        // The limit comes before the scale, so a pull of 2 units counts as 1 whatever the tree's
        // size.
        var offset = Owner.Rotation.Turn(Limited(posDifference) / Owner.LocalScale);
        for (var i = 0; i < branchesTransforms.Length; i++) branchesTransforms[i].LocalPosition = initLocPositions[i] + offset * branchWeights[i];
    }

    public void playPickSound() => Owner.Get<SoundSource>().PlayOnce(Dice.Pick(pickSounds));

    public IEnumerable<Wait> flickFruit()
    {
        var (run, dip) = (settleID.Restart(), new Vector3(0f, -0.35f, 0.25f));
        yield return Wait.For(Bend(Vector3.Zero, dip, 0.3f, run));
        // settle restarts settleID itself, so without this check a flick that was cut off would
        // end the newer swing.
        if (run.IsCurrent) Start(settle(dip));
    }

    public IEnumerable<Wait> settle(Vector3 offset)
    {
        var (run, start) = (settleID.Restart(), Limited(offset));
        Start(dropLeaves(Dice.Whole(2, 4)));
        // An offset 2 long is cut to 1, swings to -0.8, back to 0.8 and then to rest, 0.4 seconds
        // each.
        var rebound = -0.8f * start;
        yield return Wait.For(Bend(start, rebound, 0.4f, run));
        yield return Wait.For(Bend(rebound, -maxMovement * rebound, 0.4f, run));
        yield return Wait.For(Bend(-maxMovement * rebound, Vector3.Zero, 0.4f, run));
        if (run.IsCurrent) followFruit(Vector3.Zero);
    }

    public IEnumerable<Wait> dropLeaves(int amount)
    {
        Owner.Get<SoundSource>().PlayOnce(shakeSound);
        for (var i = 0; i < amount; i++)
        {
            if (NextLeafOnTheGround() is { } leaf)
            {
                // About two thirds of the way from the tree to the branch point: from X 0 towards
                // X 3 it gives 1.98. The scatter reaches 4 units sideways but 0.8 in height.
                var middle = ((2f * refPos + Owner.Position) * 0.33f).WithY(refPos.Y);
                leaf.Send(nameof(FallingLeaf.fallFrom), middle + 4f * Dice.InUnitSphere() * new Vector3(1f, 0.2f, 1f));
            }
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>A leaf still in the air is let land, or it would jump back up to the crown; with all of them falling, none is.</summary>
    FallingLeaf? NextLeafOnTheGround()
    {
        for (var step = 1; step <= leafs.Length; step++)
        {
            // With 5 leaves and the pointer at 3 the order is 4, 0, 1, 2, 3, so the leaf used last
            // is tried last.
            var next = (leafPoolPointer + step) % leafs.Length;
            if (leafs[next].falling) continue;

            leafPoolPointer = next;
            return leafs[next];
        }
        return null;
    }

    protected override void OnCreate()
    {
        branchesTransforms = [.. Owner.Children.Where(child => child.Active).SelectMany(child => child.Children).Where(part => part.Name.Contains("Koruna"))];
        initLocPositions = Array.ConvertAll(branchesTransforms, crown => crown.LocalPosition);
        branchWeights = new float[branchesTransforms.Length];
        Log.Info($"{Owner.Name}Koruny: {branchesTransforms.Length}");
    }

    protected override void OnUpdate()
    {
        // The first entry alone decides whether there is any sway, but diffs is then read by crown
        // index and needs an entry for each crown.
        if (fruitPulled || MathF.Abs(CameraScript.diffs[0]) <= 0.001f) return;
        for (var i = 0; i < branchesTransforms.Length; i++)
            branchesTransforms[i].LocalPosition = branchesTransforms[i].LocalPosition.WithX(initLocPositions[i].X - 0.1f * CameraScript.diffs[i]);
    }

    static Vector3 Limited(Vector3 offset) => offset.Normalized * MathF.Min(offset.Length(), maxMovement);

    IEnumerable<Wait> Bend(Vector3 from, Vector3 to, float duration, Run run)
    {
        foreach (var t in Frames(duration, run))
        {
            followFruit(Tween.QuadInOut(t, from, to - from, duration));
            yield return Wait.NextFrame;
        }
    }
}
