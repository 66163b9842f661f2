namespace Quorbly.Areas;

public static class PaintOnEdges
{
    /// <summary>Cuts a block down to what lies on the canvas, and gives the part of the stamp that goes with it.</summary>
    public static void ModifyBlocks(ref Rect canvasBlock, out Rect stampBlock, int canvasWidth, int canvasHeight, int stampWidth, int stampHeight)
    {
        var (x, stampX, width) = Clip(canvasBlock.X, stampWidth, canvasWidth);
        var (y, stampY, height) = Clip(canvasBlock.Y, stampHeight, canvasHeight);
        (canvasBlock, stampBlock) = (new(x, y, width, height), new(stampX, stampY, width, height));
    }

    static (float OnCanvas, float OnStamp, float Length) Clip(float start, int length, int canvasLength) =>
        start < 0f ? (0f, -start, length + start) : (start, 0f, MathF.Min(length, canvasLength - start));
}
