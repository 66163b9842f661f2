/*
 * Puts colour on canvasTexture and marks the same shape in wetmapTexture, which PrintFinger and
 * the brushes read to find wet paint. NewSplat does the bookkeeping and returns one Stamp, which
 * GrowUnderFinger or SpreadBlob fills again each frame with a lower cut. Both stop as soon as
 * TakesPaint turns false.
 */
namespace Quorbly.Areas;

// Splats and finger prints. A splat's mask is densest at its core, so lowering a cut through it makes the splat grow.
public sealed partial class PaintingCanvas
{
    const int FirstSplatFrame = 10, LastSplatFrame = 89;
    const float SplatFrames = 120f;

    static readonly Pixel Wet = Color.White;

    /// <summary>
    /// Leaves newSplatMade alone, so this splat doesn't count as the child's first.
    /// </summary>
    public void makeInitSplat()
    {
        const float cut = 0.04f;
        loaded = false;
        var splat = new Stamp(splatTextures[3], new(0.9f, 0.5f), canvasTexture);
        splat.Fill(canvasTexture, cut, splattingColor);
        splat.Fill(wetmapTexture, cut, Wet);
        splatCount++;
    }

    Stamp NewSplat(Vector2 at)
    {
        if (!newSplatMade) Preferences.SetFlag(NewSplatMadeKey, newSplatMade = true);
        Log.Info("Making WetMap");
        // One load makes one splat; the next touch leaves a finger print.
        loaded = false;
        splatCount++;
        return new(Dice.Pick(splatTextures), at, canvasTexture);
    }

    IEnumerable<Wait> GrowUnderFinger(Stamp splat, ArgumentTouch finger)
    {
        var (colour, downAt, cut) = (splattingColor, finger.touch.position, 1f);
        for (var frame = FirstSplatFrame; frame <= LastSplatFrame && TakesPaint && finger.IsDown && Floor.StayedPut(downAt, finger); frame++)
        {
            splat.Fill(canvasTexture, cut = 1f - frame / SplatFrames, colour);
            yield return Wait.NextFrame;
        }
        // The wet area gets the size that the splat reached. If no frame ran, cut is still 1,
        // which no alpha exceeds.
        if (TakesPaint) splat.Fill(wetmapTexture, cut, Wet);
    }

    IEnumerable<Wait> SpreadBlob(Stamp splat)
    {
        Owner.Get<SoundSource>().PlayOnce(splatAudioClip);
        var colour = splattingColor;
        for (var frame = FirstSplatFrame; frame <= LastSplatFrame && TakesPaint; frame++)
        {
            // The fourth power opens the splat fast: the cut is 0.71 at frame 10 and 0.15 at frame
            // 45.
            var cut = MathF.Pow(1f - frame / SplatFrames, 4f);
            splat.Fill(canvasTexture, cut, colour);
            // The last frame must be among these, or the wet area would stay smaller than the
            // splat.
            if (frame is FirstSplatFrame or 45 or 67 or LastSplatFrame) splat.Fill(wetmapTexture, cut, Wet);
            yield return Wait.NextFrame;
        }
    }

    void PrintFinger(Vector2 at)
    {
        // A coordinate of exactly 1 would give column 1024 of 1024, hence the clamp.
        var (x, y) = (Math.Clamp((int)(at.X * textureWidth), 0, textureWidth - 1), Math.Clamp((int)(at.Y * textureHeight), 0, textureHeight - 1));
        FingerBrush.refill();
        new Stamp(Dice.Pick(fingerPrintTextures), at, canvasTexture).Fill(canvasTexture, 0.2f, FingerBrush.brushColor.WithAlpha(1f));
        if (IsWet(wetmapTexture[x, y])) splattingColor = canvasTexture[x, y];
        else splatCount++;
    }
}
