namespace Quorbly.Areas;

/// <summary>Gives a blob without picking a colour: it splats in whichever the canvas has.</summary>
public sealed class ColorDragSource : Component
{
    public required Color paintColor;

    public void OnFingerDown(ArgumentTouch finger) => PaintBlobDrag.InScene.dragPaintBlob(paintColor, finger);
}
