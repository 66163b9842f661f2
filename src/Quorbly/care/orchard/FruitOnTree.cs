/*
 * One touch runs from OnFingerDown through OnFingerDrag to OnFingerUp, and holder shuts other
 * fingers out. Until fruitPicked is set, Pull drags the fruit against its branch and FruitTree
 * bends along; beyond StalkReach a ripe one comes off, and Carry then moves it. Letting go drops a
 * picked fruit, pokes one that has hardly moved, or springs it back. The tag shows the state to
 * others, and the rest pose recorded in OnCreate is what snapFruitBack restores.
 */
namespace Quorbly.Care;

/// <summary>A fruit that hangs from its parent, a branch point. A ripe one comes off with a good pull, or on the fourth poke.</summary>
public sealed class FruitOnTree : Component
{
    /// <summary>
    /// Drags in the first tenth of a second are ignored, so a shaky tap still counts as a poke.
    /// </summary>
    const float LongestTap = 0.1f, StalkReach = 1f;
    const int PokesSurvived = 3;

    public required Texture notRipeTexture;
    public required Mesh notRipeMesh;

    public bool ripe = true;

    /// <summary>It is off the tree: carried, falling or lying on the floor.</summary>
    public bool fruitPicked;

    /// <summary>
    /// The branch point and tree are kept here, because the fruit loses its parent while it is
    /// pulled or carried.
    /// </summary>
    SceneObject originTransform = null!;
    FruitTree treeScript = null!;
    Quaternion initLocalRotation, branchRotation;
    /// <summary>
    /// posDifference is how far the fruit is pulled from its rest in the world; OnFingerUp tells a
    /// poke from a pull by its length.
    /// </summary>
    Vector3 initLocalPos, initWorldPos, posDifference, dragOffset;
    /// <summary>
    /// The first is a distance along the finger's ray, used on the tree; the second is a depth
    /// before the camera, used once picked.
    /// </summary>
    float initDistFromCamera, dragDistFromCamera, tapTime;
    int pokeCount;

    /// <summary>Only the first finger on the fruit counts.</summary>
    ArgumentTouch? holder;

    public void notRipe()
    {
        var renderer = Owner.Get<Renderer>();
        (ripe, renderer.Mesh, renderer.Material.Texture, Owner.Tag) = (false, notRipeMesh, notRipeTexture, Tags.Untagged);
    }

    public void OnFingerDown(ArgumentTouch finger)
    {
        if (fruitPicked || holder != null) return;

        (holder, tapTime, posDifference) = (finger, Clock.Now, Vector3.Zero);
        treeScript.setBranchWeights(originTransform.Position);
        // An unripe fruit always hangs, and may be tugged; a ripe one that isn't tagged is falling or lying.
        if (ripe && Owner.Tag != Tags.FruitOnTree) return;

        // Caught in mid-swing, it would count as pulled before the finger has moved.
        StopSwinging();
        treeScript.resetBranches();
        initDistFromCamera = Vector3.Distance(World.MainCamera.Position, Owner.Position);
        // Needs initDistFromCamera, set just above. Keeping the offset stops the fruit from
        // jumping to the finger.
        dragOffset = PulledPoint(finger) - Owner.Position;
        Owner.Tag = Tags.DraggedObject;
        World.Caterpillar.Send(nameof(CaterpillarAI.lookAtObjectOfInterest), Owner);
    }

    public void OnFingerDrag(ArgumentTouch finger)
    {
        if (finger != holder || Owner.Tag != Tags.DraggedObject || Clock.Now - tapTime < LongestTap) return;

        // The branch follows the pull, and as its child the fruit would be moved twice.
        if (Owner.Parent != null) Owner.SetParent(null);
        if (fruitPicked) Carry(finger);
        else Pull(finger);
    }

    public void OnFingerUp(ArgumentTouch finger)
    {
        if (finger != holder) return;

        if (fruitPicked) Send(nameof(Food.dropFruitInLine), Owner.Position);
        else if (posDifference.Length() < 0.1f) Poke();
        else SpringBack();
        LetGo();
    }

    public void inputDisabled()
    {
        if (holder == null) return;

        // Asked before snapFruitBack clears fruitPicked: the branches of a picked fruit were
        // already let go in Pull.
        if (!fruitPicked) treeScript.resetBranches();
        snapFruitBack();
        LetGo();
    }

    public void snapFruitBack()
    {
        // The parent comes first, because the position and rotation set next are relative to it.
        Owner.SetParent(originTransform);
        // The tag says a fruit can be picked: the hints and the caterpillar look for it, so an unripe one never wears it.
        (Owner.LocalPosition, Owner.LocalRotation, Owner.Tag) = (initLocalPos, initLocalRotation, ripe ? Tags.FruitOnTree : Tags.Untagged);
        fruitPicked = false;
        Owner.Get<Collider>().Enabled = true;
    }

    public void swing() => originTransform.PunchRotationFromRest(branchRotation, Vector3.Right * 35f, 2f);

    protected override void OnCreate()
    {
        (originTransform, treeScript) = (Owner.Parent!, ObjectFinding.FindTopParent(Owner).Get<FruitTree>());
        (initLocalPos, initLocalRotation, initWorldPos) = (Owner.LocalPosition, Owner.LocalRotation, Owner.Position);
        branchRotation = originTransform.LocalRotation;
    }

    Vector3 PulledPoint(ArgumentTouch finger) => Camera.Main.RayThrough(finger.touch.position).At(initDistFromCamera);

    void Pull(ArgumentTouch finger)
    {
        posDifference = PulledPoint(finger) - dragOffset - initWorldPos;
        var isStretched = posDifference.Length() > StalkReach;
        // An unripe fruit stops at the stalk's reach: pulled 3 units away, it hangs 1 unit away in
        // the same direction.
        if (isStretched && !ripe) posDifference = posDifference.Normalized * StalkReach;
        Owner.Position = initWorldPos + posDifference;
        treeScript.fruitPulled = true;
        // The branch gives two thirds of the way: a pull of 0.9 moves it by about 0.6.
        treeScript.followFruit(posDifference * 0.67f);
        Owner.LookAt(originTransform.Position);
        Owner.Rotate(Vector3.Right * 90f);
        if (!isStretched || !ripe) return;

        // Only a ripe fruit stretched past its reach gets here. The tree is then freed to settle
        // from the last pull.
        ComeOff();
        treeScript.fruitPulled = false;
        treeScript.Send(nameof(FruitTree.settle), posDifference);
        treeScript.playPickSound();
        // Chosen once per picking, so the fruit keeps one depth while carried, up to 1.15 nearer
        // or farther than its target.
        dragDistFromCamera = Owner.Get<Food>().targetZPos + Dice.Between(-1.15f, 1.15f) - World.MainCamera.Z;
    }

    void Carry(ArgumentTouch finger)
    {
        var place = Camera.Main.ScreenToWorld(finger.touch.position, dragDistFromCamera) - Vector3.Up;
        // Carried 1 unit below the finger's point, but never under the floor: a height of -0.4
        // becomes 0.
        Owner.Position = place.WithY(MathF.Max(0f, place.Y));
    }

    void Poke()
    {
        // Back on the branch first, since ComeOff must be the last to set fruitPicked and the
        // parent.
        Rehang();
        treeScript.Send(nameof(FruitTree.flickFruit));
        // The first three pokes find counts of 0, 1 and 2 and only swing the fruit; the fourth
        // finds 3 and brings it down.
        if (ripe && pokeCount >= PokesSurvived)
        {
            ComeOff();
            // Lands about a third of the way to the caterpillar: with the fruit at 9 and the
            // caterpillar at 0, near 6.
            Send(nameof(Food.dropFruitInLine), (World.Caterpillar.Position + 2f * Owner.Position) * 0.333f);
        }
        else
        {
            pokeCount++;
            swing();
        }
    }

    void SpringBack()
    {
        // Rehanging leaves posDifference alone, so the tree still learns how far it was pulled.
        Rehang();
        treeScript.Send(nameof(FruitTree.settle), posDifference);
    }

    void Rehang()
    {
        snapFruitBack();
        Log.Info($"{posDifference.Length()}");
    }

    void ComeOff()
    {
        fruitPicked = true;
        Owner.SetParent(null);
        Owner.Euler = Vector3.Up * Dice.Between(0f, 360f);
    }

    void LetGo()
    {
        (holder, treeScript.fruitPulled) = (null, false);
        World.Caterpillar.Send(nameof(CaterpillarAI.makeObjOfInterestNull));
    }

    void StopSwinging()
    {
        // The tween has to stop first, or it would turn the branch away from rest again.
        originTransform.StopTweens();
        originTransform.LocalRotation = branchRotation;
    }
}
