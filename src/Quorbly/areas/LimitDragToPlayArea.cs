namespace Quorbly.Areas;

/// <summary>Keeps a dragged toy between the play area's side walls.</summary>
public sealed class LimitDragToPlayArea : Component
{
    const float Reach = 100f;

    public LayerSet layerMask = LayerSet.Of(Layers.Walls);

    /// <summary>How near to a wall the toy's middle may come.</summary>
    public required float skin;

    Vector3 prevPos;
    bool dragged;

    public void OnFingerDrag() => dragged = true;

    public IEnumerable<Wait> OnFingerUp()
    {
        yield return Wait.NextFrame;
        dragged = false;
    }

    protected override void OnLateUpdate()
    {
        if (dragged && !(HasWall(Vector3.Right) && HasWall(-Vector3.Right))) Owner.Position = prevPos.WithY(Owner.Y);
        prevPos = Owner.Position;
    }

    bool HasWall(Vector3 side) => Rays.Cast(new(Owner.Position + side * skin, side), Reach, layerMask) != null;
}
