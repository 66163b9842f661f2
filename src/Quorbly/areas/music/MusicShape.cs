namespace Quorbly.Areas;

/// <summary>A shape that the child carries to its hole or onto its twin. Let go anywhere else, it hops home.</summary>
public sealed partial class MusicShape : Component
{
    public const string TopName = "TopSnap", ShadowName = "ShadowShaped";

    /// <summary>How far below its hole's origin a shape stands.</summary>
    public const float HoleDepth = 0.2f;

    /// <summary>How far from the camera it is carried.</summary>
    public float dragDistance = 15f;

    /// <summary>In screen heights.</summary>
    public float snapDistance = 0.12f;

    public SceneObject hole = null!;
    public bool inTheHole, onOtherTop;

    readonly Sequence dropID = new();
    MusicArea musicAreaControllerScript = null!;
    MusicShape twin = null!;
    SoundSource audioSource = null!;
    Vector3 shapeInitPos;
    Quaternion shapeInitRotation;

    /// <summary>Like a hole, it is free while it is tagged as one.</summary>
    SceneObject TopSnap => Owner.Child(TopName)!;

    Renderer Shadow => Owner.Child(ShadowName)!.Get<Renderer>();

    /// <summary>Its twin stands on it, and goes where it goes.</summary>
    bool HasRider => twin.Owner.Parent == TopSnap;

    float HalfHeight => Owner.Get<Renderer>().Bounds.Size.Y / 2f;

    public void fillSnapPoint(SceneObject itsHole) => hole = itsHole;

    public void fillOtherShapeTop(SceneObject other)
    {
        twin = other.Get<MusicShape>();
        twin.TopSnap.Tag = Tags.MusicShapeHole;
    }

    public void fillAudio(SoundSource source) => audioSource = source;

    public void OnFingerDown()
    {
        dropID.Cancel();
        (Owner.Get<Collider>().Enabled, Owner.Tag, Shadow.Enabled) = (false, Tags.DraggedObject, false);
        if (inTheHole)
        {
            (inTheHole, hole.Tag) = (false, Tags.MusicShapeHole);
            musicAreaControllerScript.shapeRemoved(Owner);
        }
        if (onOtherTop)
        {
            (onOtherTop, twin.TopSnap.Tag) = (false, Tags.MusicShapeHole);
            musicAreaControllerScript.shapeRemovedFromTop(Owner);
        }
        OfferTopOfStack();
        World.Caterpillar.Send(nameof(CaterpillarAI.lookAtObjectOfInterest), Owner);
    }

    public void OnFingerDrag(ArgumentTouch finger)
    {
        var fingerAt = finger.touch.position;
        if (IsInReach(hole))
        {
            StandOn(hole, -HoleDepth);
        }
        // A twin that rides on this shape can't carry it as well.
        else if (IsInReach(twin.TopSnap) && !HasRider)
        {
            StandOn(twin.TopSnap, 0f);
            TakeCaterpillarOffTwin();
        }
        else
        {
            var point = Camera.Main.ScreenToWorld(fingerAt, dragDistance);
            Owner.SetParent(null);
            (Owner.Position, Owner.Rotation) = (point.WithY(MathF.Max(0f, point.Y - HalfHeight / 2f)), shapeInitRotation);
        }

        bool IsInReach(SceneObject place) =>
            IsFree(place) && Vector2.Distance(Camera.Main.WorldToScreen(place.Position).XY, fingerAt) < snapDistance * Screen.Height;
    }

    public void OnFingerUp()
    {
        // Another finger may have put the twin into the hole this very frame.
        if (Owner.Parent == hole && IsFree(hole)) pushToHole();
        else if (Owner.Parent == twin.TopSnap) putOnTop();
        else
        {
            // Out of the band, a twin that rides home on this shape goes quiet with it.
            if (HasRider) musicAreaControllerScript.shapeRemovedFromTop(twin.Owner);
            Start(drop());
        }
        if (inTheHole || onOtherTop) World.Caterpillar.Send(nameof(CaterpillarAI.makeObjOfInterestNull));
        OfferTopOfStack();
        (Owner.Get<Collider>().Enabled, Owner.Tag) = (true, Tags.Untagged);
    }

    /// <summary>The hop home: up to the middle of the way, and down from there.</summary>
    public IEnumerable<Wait> drop()
    {
        const float speed = 20f;
        Owner.SetParent(null);
        var (run, start) = (dropID.Restart(), Owner.Position);
        var peak = Vector3.Lerp(start, shapeInitPos, 0.5f).WithY(start.Y + Math.Clamp(5f - start.Y, 0f, 2f));
        if (start != shapeInitPos)
        {
            var (rising, falling) = (Vector3.Distance(start, shapeInitPos) / speed / 2f, Vector3.Distance(peak, shapeInitPos) / speed);
            foreach (var t in Frames(rising, run))
            {
                Owner.Position = Tween.Linear(t, start, peak - start, rising).WithY(Tween.QuadOut(t, start.Y, peak.Y - start.Y, rising));
                yield return Wait.NextFrame;
            }
            foreach (var t in Frames(falling, run, from: 0f))
            {
                Owner.Position = Fall.At(t, peak, shapeInitPos, falling);
                yield return Wait.NextFrame;
            }
        }
        if (!run.IsCurrent) yield break;

        (Owner.Position, Shadow.Enabled) = (shapeInitPos, true);
        World.Caterpillar.Send(nameof(CaterpillarAI.makeObjOfInterestNull));
    }

    protected override void OnFirstFrame()
    {
        (shapeInitPos, shapeInitRotation) = (Owner.Position, Owner.Rotation);
        musicAreaControllerScript = Scene.Named(MusicArea.ObjectName).Get<MusicArea>();
    }

    static bool IsFree(SceneObject place) => place.Tag == Tags.MusicShapeHole;

    void pushToHole()
    {
        (inTheHole, hole.Tag) = (true, Tags.Untagged);
        musicAreaControllerScript.shapeInserted(Owner);
        if (HasRider) musicAreaControllerScript.shapePutOnTop(Owner, twin.Owner);
        Start(animType == AnimType.Rotate ? rotateToMusic() : animateToMusic());
    }

    void putOnTop()
    {
        (onOtherTop, twin.TopSnap.Tag) = (true, Tags.Untagged);
        musicAreaControllerScript.shapePutOnTop(twin.Owner, Owner);
    }

    void StandOn(SceneObject place, float height)
    {
        Owner.SetParent(place, keepWorldPose: false);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Up * height, Quaternion.Identity);
    }

    void TakeCaterpillarOffTwin()
    {
        var caterpillar = World.Caterpillar;
        if (caterpillar.Parent != twin.TopSnap) return;

        caterpillar.SetParent(TopSnap, keepWorldPose: false);
        (caterpillar.LocalPosition, caterpillar.LocalRotation) = (Vector3.Forward * 0.5f, Quaternion.Identity);
    }

    /// <summary>Of the pair, only the top of what stands in the hole is a seat for the caterpillar.</summary>
    void OfferTopOfStack()
    {
        foreach (var shape in (ReadOnlySpan<MusicShape>)[this, twin])
        {
            shape.Send(nameof(SnapToObject.removeSnapTransform));
            if (shape.inTheHole ? !shape.twin.onOtherTop : shape.onOtherTop && shape.twin.inTheHole) shape.Send(nameof(SnapToObject.addSnapTransform));
        }
    }
}
