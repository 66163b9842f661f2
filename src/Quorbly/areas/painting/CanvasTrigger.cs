/*
 * A loop started on the first frame compares the caterpillar's position with the paper's bounds in
 * every frame. Only a change moves the brushes: HangOrPark hangs them on the caterpillar's ends
 * and starts their painting, or parks them again.
 */
namespace Quorbly.Areas;

/// <summary>Hangs a brush on each end of the caterpillar while it is on the paper.</summary>
public sealed class CanvasTrigger : Component
{
    public required PaintingBrush brushScript1, brushScript2;
    public required SceneObject caterpillarFront, caterpillarBack;

    /// <summary>Where the brushes are parked.</summary>
    public Vector3 brushInitPosition;

    bool isCaterpillarOnCanvas;

    public IEnumerable<Wait> paintWithCatepillar()
    {
        // The bounds are read once, so the loop doesn't notice paper that moves or grows later.
        var (bounds, caterpillar) = (Owner.Get<Renderer>().Bounds, World.Caterpillar);
        while (true)
        {
            var at = caterpillar.Position;
            var isOn = at.Y < 0.1f && Vector2.GreaterThanAll(at.XZ, bounds.Min.XZ) && Vector2.LessThanAll(at.XZ, bounds.Max.XZ);
            if (isOn != isCaterpillarOnCanvas)
            {
                isCaterpillarOnCanvas = isOn;
                HangOrPark(brushScript1, caterpillarFront);
                HangOrPark(brushScript2, caterpillarBack);
            }
            yield return Wait.NextFrame;
        }
    }

    protected override void OnFirstFrame() => Start(paintWithCatepillar());

    void HangOrPark(PaintingBrush brush, SceneObject end)
    {
        brush.painting = isCaterpillarOnCanvas;
        brush.Owner.SetParent(brush.painting ? end : null, keepWorldPose: false);
        // A parked brush has no parent, so brushInitPosition is a place in the world.
        brush.Owner.LocalPosition = brush.painting ? Vector3.Zero : brushInitPosition;
        if (brush.painting) brush.paintOnCanvasWithCaterpillar();
    }
}
