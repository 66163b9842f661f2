namespace Quorbly.Care;

/// <summary>The coconut. A ripe one comes off at a good pull, or at the third poke.</summary>
public sealed class FoodOnBendingTree : Component
{
    /// <summary>How far above its foot it hangs from the palm.</summary>
    public const float StalkHeight = 1.8f;

    const float BendPerUnit = -20f, BreakingBend = 25f, BreakingStretch = 0.75f;

    public required SceneObject parentTreeSegment;
    public required BendingTree bendingTreeScript;
    public required Mesh notRipeMesh;

    SceneObject originTransform = null!;
    bool fruitPicked, ripe = true;
    int pokeCount;
    float tapTime, draggingDistance, draggingOffset, restingX;

    /// <summary>Only the first finger on the coconut counts.</summary>
    ArgumentTouch? holder;

    public void notRipe()
    {
        (ripe, Owner.Tag, Owner.Get<Renderer>().Mesh) = (false, Tags.Untagged, notRipeMesh);
        var sphere = Owner.Get<SphereCollider>();
        (sphere.Radius, sphere.Centre) = (0.3f, sphere.Centre.WithY(1.43f));
    }

    public void OnFingerDown(ArgumentTouch finger)
    {
        if (fruitPicked || holder != null) return;

        (holder, tapTime) = (finger, Clock.Now);
        // An unripe coconut always hangs, and may be tugged; a ripe one that isn't tagged is falling or lying.
        if (ripe && Owner.Tag != Tags.FruitOnTree) return;

        draggingDistance = Camera.Main.WorldToScreen(originTransform.Position).Z;
        draggingOffset = originTransform.X - PointUnder(finger).X;
        Owner.Tag = Tags.DraggedObject;
        World.Caterpillar.Send(nameof(CaterpillarAI.lookAtObjectOfInterest), Owner);
        bendingTreeScript.playShakeSound();
        originTransform.StopTweens();
    }

    public void OnFingerDrag(ArgumentTouch finger)
    {
        if (finger != holder || Owner.Tag != Tags.DraggedObject || Clock.Now - tapTime < 0.1f) return;

        var point = PointUnder(finger);
        if (fruitPicked) Owner.Position = point.WithY(MathF.Max(0f, point.Y - 1f));
        else PullTowards(point);
    }

    public void OnFingerUp(ArgumentTouch finger)
    {
        if (finger != holder) return;

        if (fruitPicked) Drop();
        else Poke();
        LetGo();
    }

    public void inputDisabled()
    {
        if (holder == null) return;

        snapFruitBack();
        LetGo();
    }

    public void snapFruitBack()
    {
        originTransform.StopTweens();
        Owner.SetParent(originTransform);
        (Owner.LocalPosition, Owner.LocalRotation, originTransform.LocalRotation) = (Vector3.Up * -StalkHeight, Quaternion.Identity, Quaternion.Identity);
        // The tag says it can be picked: the hints and the caterpillar look for it, so an unripe one never wears it.
        (Owner.Tag, fruitPicked, Owner.Get<Collider>().Enabled) = (ripe ? Tags.FruitOnTree : Tags.Untagged, false, true);
    }

    protected override void OnCreate()
    {
        originTransform = new("Origin", parentTreeSegment) { Position = Owner.PointToWorld(Vector3.Up * StalkHeight) };
        restingX = originTransform.X;
        snapFruitBack();
    }

    Vector3 PointUnder(ArgumentTouch finger) => Camera.Main.ScreenToWorld(finger.touch.position, draggingDistance);

    void PullTowards(Vector3 point)
    {
        // Measured from the palm at rest: from the bent crown, each frame's bend would undo the last one's.
        var bend = (point.X + draggingOffset - restingX) * BendPerUnit;
        bendingTreeScript.HoldAt(Math.Clamp(bend, -2f * BreakingBend, 2f * BreakingBend));
        var towards = point - Vector3.Forward - originTransform.Position;
        originTransform.Rotation = Rotations.About(Vector3.Cross(towards, Vector3.Up), towards.AngleTo(-Vector3.Up));
        if (!ripe || MathF.Abs(bend) <= BreakingBend && MathF.Abs(point.Y - Owner.Get<Collider>().Bounds.Centre.Y) <= BreakingStretch) return;

        draggingDistance = Owner.Z - 5f - World.MainCamera.Z;
        ComeOff();
    }

    void Poke()
    {
        snapFruitBack();
        if (++pokeCount < 3 || !ripe)
        {
            originTransform.PunchRotation(new(35f, 0f, 0f), 2f);
            return;
        }
        ComeOff();
        Drop();
    }

    void ComeOff()
    {
        fruitPicked = true;
        bendingTreeScript.playPickSound();
        Owner.SetParent(null);
        Owner.Rotation = originTransform.LocalRotation = Quaternion.Identity;
    }

    void Drop() => Send(nameof(Food.dropFruitBetweenRestrictions), Owner.Position);

    void LetGo()
    {
        holder = null;
        World.Caterpillar.Send(nameof(CaterpillarAI.makeObjOfInterestNull));
    }
}
