/*
 * Switches the vine between two builds. Folded, each link is the child of the one before and Fold
 * sets the angles; hanging, the links are children of the vine and HingedChain moves them. Pulling
 * it far enough from the box starts snapToCeiling, which ends in releaseToHang. Picking it up from
 * the ceiling starts collapseToAngle, and LetGo then sends it up again or into the slot.
 * draggingFrom records which of the two ways a touch is handled.
 */
namespace Quorbly.Areas;

/// <summary>It lies folded in the box. Pulled out, it flies up to its branch and hangs there as a swing.</summary>
public sealed class Vine : Toy
{
    const float FoldedAngle = 140f, MoveTime = 0.25f;

    /// <summary>How far the vine bends at each joint above the caterpillar while it hangs there, in degrees.</summary>
    const float TautBend = 3f;

    static readonly Vector3 OnItsSide = new(0f, 0f, -90f);

    /// <summary>Where the caterpillar holds on, and the link which that hangs from.</summary>
    public required SceneObject snapToTransform, snapLink;

    public required Vector3 snapToTransformLocalPosition;
    public Vector3 snapToTransformLocalEulerAngles = new(0f, 90f, 0f);
    public required SceneObject snapToCeilingRefTransform;
    public DraggingFrom draggingFrom;

    readonly Sequence snapToCeilingID = new(), collapseToAngleID = new();
    HingedChain swing = null!;
    Vector2 grabbedAt;
    /// <summary>
    /// Set once the vine has flown from the finger; the rest of that touch is then ignored by Drag
    /// and LetGo.
    /// </summary>
    bool isPastSnapDistance;

    SceneObject[] chain => swing.Links;

    public IEnumerable<Wait> snapToCeiling()
    {
        var (run, start, hook) = (snapToCeilingID.Restart(), Owner.Position, snapToCeilingRefTransform.Position);
        // From here on the lid's movements no longer place the vine.
        isOutOfBox = true;
        foreach (var t in Frames(MoveTime, run))
        {
            Owner.Position = Tween.QuadIn(t, start, hook - start, MoveTime);
            yield return Wait.NextFrame;
        }
        // PickUp has caught it in flight, so it must not be hung up.
        if (!run.IsCurrent) yield break;

        Owner.Position = hook;
        releaseToHang();
        Send(nameof(SnapToObject.addSnapTransform));
    }

    public void releaseToHang()
    {
        // A fold still under way would go on bending links that the swing now moves.
        collapseToAngleID.Cancel();
        (draggingFrom, Owner.Rotation) = (DraggingFrom.Ceiling, Quaternion.Identity);
        foreach (var link in chain[1..]) link.SetParent(Owner);
        swing.Enabled = true;
        snapToTransform.SetParent(snapLink);
        (snapToTransform.LocalPosition, snapToTransform.LocalEuler) = (snapToTransformLocalPosition, snapToTransformLocalEulerAngles);
    }

    public IEnumerable<Wait> collapseToAngle(float targetAngle, float duration)
    {
        var run = collapseToAngleID.Restart();
        collapseHierarchy();
        // Read after the links are nested, because a local angle depends on the parent.
        var starts = Array.ConvertAll(chain, link => Geometry.EulerAngleToHumanAngle(link.LocalEuler.Z));
        foreach (var t in Frames(duration, run))
        {
            Fold(targetAngle, starts, Ease.InOut(t / duration));
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Fold(targetAngle);
    }

    /// <summary>Each link becomes the child of the one above, so that turning it folds the rest along.</summary>
    public void collapseHierarchy()
    {
        swing.Enabled = false;
        for (var k = 1; k < chain.Length; k++)
        {
            chain[k].SetParent(chain[k - 1]);
            chain[k].LocalPosition = -Vector3.Up * swing.LinkLength;
        }
        // Taken off its link and parked far above while the vine is folded; releaseToHang puts it
        // back.
        snapToTransform.SetParent(null);
        snapToTransform.Position = Vector3.Up * 100f;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        swing = Owner.Get<HingedChain>();
        snapToCeilingRefTransform.SetParent(null);
        // Needs swing, through which chain finds the links, and must come before the first Rise,
        // whose Fold counts on nested links.
        collapseHierarchy();
    }

    protected override void OnUpdate()
    {
        var tilt = Math.Clamp(Input.Acceleration.X, -0.7f, 0.7f);
        // Level, the direction is (0, -1); at the limit of 0.7 it is about (0.92, -0.39). The
        // clamp keeps a downward part, and normalizing keeps the strength the same at any tilt.
        swing.Gravity = PhysicsWorld.Gravity * Vector2.Normalize(new(tilt, MathF.Abs(tilt) - 1f));
        swing.Taut(CaterpillarAI.currentActivity == Activity.HangingOnVine ? snapLink : null, TautBend);
    }

    /// <summary>The links' touches come and go with the vine's own, which the shut lid takes away.</summary>
    protected override void Rise(float progress)
    {
        base.Rise(progress);
        // 160 degrees under the shut lid, 140 when it is fully open, so the vine lies tighter
        // while shut in.
        Fold(FoldedAngle + 20f * (1f - progress));
        foreach (var link in Owner.FindBelow<VaineChain>())
        {
            foreach (var reach in link.Owner.Components.OfType<Collider>()) reach.Enabled = Owner.Get<Collider>().Enabled;
        }
    }

    protected override bool PickUp(Vector2 finger)
    {
        // Refused, the finger doesn't become the holder, so no drag or release follows and the
        // caterpillar isn't pulled off.
        if (CaterpillarAI.currentActivity == Activity.HangingOnVine) return false;

        snapToCeilingID.Cancel();
        (grabbedAt, isPastSnapDistance) = (finger, false);
        if (draggingFrom == DraggingFrom.Ceiling) Start(collapseToAngle(FoldedAngle, MoveTime));
        caterpillar.Send(CaterpillarAI.VinePickedUp, chain[^1]);
        return true;
    }

    protected override void Drag(ArgumentTouch finger)
    {
        if (isPastSnapDistance) return;
        if (draggingFrom == DraggingFrom.Box) dragFromBox(finger.touch.position);
        else dragBackToBox(finger.touch.position);
    }

    protected override void LetGo(Vector2 finger)
    {
        if (isPastSnapDistance) return;
        // Let go in the top quarter of the screen it flies back to its hook; anywhere else it goes
        // into the box, even far from the slot.
        if (draggingFrom == DraggingFrom.Ceiling && finger.Y > 0.75f * Screen.Height)
        {
            Start(snapToCeiling());
            return;
        }

        // PutInSlot folds the vine at once, and a fold still running would overwrite that.
        collapseToAngleID.Cancel();
        draggingFrom = DraggingFrom.Box;
        PutInSlot();
        Send(nameof(SnapToObject.removeSnapTransform));
        caterpillar.Get<CaterpillarAI>().vinePutToBox();
    }

    void dragFromBox(Vector2 finger)
    {
        // Measured from where the finger took hold, as a share of the zone's radius. On a screen
        // 1000 high, above the slot, that radius is 200: a pull of 100 gives 0.5, and 200 lets the
        // vine fly.
        var pulled = Vector2.Distance(finger, grabbedAt) / ZoneRadius(finger);
        isPastSnapDistance = pulled >= 1f;
        if (isPastSnapDistance)
        {
            Start(snapToCeiling());
            return;
        }

        // Pulled downwards, it stays in its slot.
        var share = finger.Y < SlotOnScreen.Y ? 0f : pulled;
        // Drawn sideways towards the hook rather than the finger, which sets just the height.
        LeaveSlot(snapToCeilingRefTransform.Position.WithY(Camera.Main.ScreenToWorld(finger, SlantedDepth(finger)).Y), share);
        Owner.Euler = Vector3.Lerp(rotationInBox, OnItsSide, Maths.Fraction(0.5f, 1f, share));
    }

    void dragBackToBox(Vector2 finger)
    {
        if (EaseIntoSlot(finger, Under(finger))) return;
        Owner.Position = NoLowerThan(1.5f, Under(finger));
        TurnTowards(OnItsSide);
    }

    /// <summary>Into a zigzag, or a share of the way there.</summary>
    void Fold(float angle, float[]? from = null, float share = 1f)
    {
        // Odd links bend one way and even ones the other; link 0 is left alone, as the vine itself
        // gives its direction. From 10 to 140 with a share of 0.5, an odd link stands at 75.
        for (var k = 1; k < chain.Length; k++) chain[k].LocalEuler = new(0f, 0f, float.Lerp(from?[k] ?? 0f, k % 2 == 1 ? angle : -angle, share));
    }
}
