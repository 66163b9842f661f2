namespace Quorbly.Areas;

/// <summary>A paint bucket: touching it picks its colour and pulls out a blob.</summary>
public sealed class ColorPicker : Component
{
    public required Color color;

    /// <summary>Unless it is clear, the blob has this colour. The splat never does.</summary>
    public Color altDragPaintColor;

    public void animate()
    {
        // The clip turns the model from the start again, so the bucket takes over what it has turned so far.
        Owner.Yaw += Owner.Child(PaintNames.BucketModel)!.LocalYaw;
        Owner.Get<Animator>().Trigger("Play");
        var voice = Owner.Get<SoundSource>();
        voice.PlayOnce(voice.Sound!);
    }

    public void OnFingerDown(ArgumentTouch finger)
    {
        animate();
        PaintBlobDrag.InScene.dragPaintBlob(altDragPaintColor.A != 0f ? altDragPaintColor : color, finger);
        Scene.Tagged(Tags.Canvas).Send(nameof(PaintingCanvas.pickColor), color);
    }
}
