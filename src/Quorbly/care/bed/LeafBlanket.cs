namespace Quorbly.Care;

/// <summary>The big leaf, in the garden and over the cocoon alike: one finger at a time carries it, and let go it falls.</summary>
public abstract class LeafBlanket : Component
{
    public const string ObjectName = "TreeTrunkBed-Leaf";

    public required SceneObject leafCoveredTransform;

    /// <summary>Gives the height and the rotation it lies at, and the depth it is dragged at.</summary>
    public required SceneObject leafOnFloorTransform;

    public required Sound rustle;

    readonly Sequence dropLeafID = new();
    ArgumentTouch? holder;
    float dragDistanceFromCamera;
    Vector3 dragOffset;

    /// <summary>It lands no further than this to either side of the bed: less on a narrow screen, since no day can end without it.</summary>
    static float Reach => MathF.Min(7f, 4f * Screen.Width / Screen.Height);

    public void OnFingerDown(ArgumentTouch finger)
    {
        if (holder is { IsDown: true }) return;

        holder = finger;
        dropLeafID.Cancel();
        dragDistanceFromCamera = MathF.Abs(leafOnFloorTransform.Z - World.MainCamera.Z);
        dragOffset = Owner.Position - Under(finger) + Vector3.Up * 0.25f;
        Owner.Get<SoundSource>().PlayOnce(rustle);
        PickedUp();
    }

    public void OnFingerDrag(ArgumentTouch finger)
    {
        if (finger != holder) return;

        (Owner.Position, Owner.Rotation) = ((Under(finger) + dragOffset).WithZ(leafOnFloorTransform.Z), leafOnFloorTransform.Rotation);
        Dragged(finger);
    }

    public void OnFingerUp(ArgumentTouch finger)
    {
        if (finger == holder) Release();
    }

    public virtual void inputDisabled() => Release();

    public void dropLeafToPosAndRot(Vector3 targetPos, Vector3 targetRot) =>
        Start(Drop(targetPos.WithX(Math.Clamp(targetPos.X, leafCoveredTransform.X - Reach, leafCoveredTransform.X + Reach)), targetRot));

    protected abstract void PickedUp();

    protected abstract void LetGo();

    protected virtual void Dragged(ArgumentTouch finger) => KeepAbove(leafOnFloorTransform);

    protected void KeepAbove(SceneObject pose) => Owner.Y = MathF.Max(Owner.Y, pose.Y);

    protected void DropToFloor(float x) => dropLeafToPosAndRot(new(x, leafOnFloorTransform.Y, leafOnFloorTransform.Z), leafOnFloorTransform.Euler);

    protected static Vector3 SignedAngles(SceneObject pose) => Geometry.EulerAnglesToHumanAngles(pose.Euler);

    void Release()
    {
        if (holder == null) return;

        holder = null;
        LetGo();
    }

    Vector3 Under(ArgumentTouch finger) => Camera.Main.ScreenToWorld(finger.touch.position, dragDistanceFromCamera);

    IEnumerable<Wait> Drop(Vector3 target, Vector3 targetAngles)
    {
        var (run, start, startAngles) = (dropLeafID.Restart(), Owner.Position, SignedAngles(Owner));
        var (duration, turn) = (Fall.Duration(target.Y - start.Y), Geometry.EulerAnglesToHumanAngles(targetAngles) - startAngles);
        foreach (var t in Frames(duration, run))
        {
            (Owner.Position, Owner.Euler) = (Fall.At(t, start, target, duration), Tween.QuadOut(t, startAngles, turn, duration));
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) (Owner.Position, Owner.Euler) = (target, targetAngles);
    }
}
