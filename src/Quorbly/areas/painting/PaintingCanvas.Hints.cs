namespace Quorbly.Areas;

// The first visit: from the red bucket to the paper, and then the easel.
public sealed partial class PaintingCanvas
{
    static readonly Vector3 NearDropPoint = new(-87f, 0f, -4.19f), FarDropPoint = new(-85f, 0f, 0f);

    static bool HasSplatted => colorPicked && newSplatMade;

    /// <summary>There is one hint at a time, so these hold back while the child is in another area.</summary>
    public IEnumerable<Wait> doPaintHints()
    {
        var (hints, bucket) = (HintsEngine.InScene, Scene.Named(PaintNames.RedBucket));
        while (!HasSplatted)
        {
            var clearOfCaterpillar = Vector3.DistanceSquared(World.Caterpillar.Position, NearDropPoint) > 6f ? NearDropPoint : FarDropPoint;
            if (CameraIsNear) hints.drawDragHint(bucket.Position, clearOfCaterpillar, bucket);
            yield return Wait.Seconds(1f);
            if (!colorPicked) bucket.Send(nameof(ColorPicker.animate));
            if (!HasSplatted) yield return Wait.Seconds(6f);
        }

        // The caterpillar gets up, walks to the splat and sits down again.
        foreach (var sitting in (bool[])[true, false, true])
            while (CaterpillarAI.currentActivity == Activity.Sitting != sitting) yield return Wait.Seconds(0.1f);

        while (!pictureSaved)
        {
            if (CameraIsNear) hints.drawTapHint(easelPicture.Position + new Vector3(0f, 4f, -2f), 1, easelPicture);
            yield return Wait.Seconds(4f);
        }
    }
}
