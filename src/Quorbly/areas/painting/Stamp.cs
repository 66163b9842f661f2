using System.Runtime.CompilerServices;

namespace Quorbly.Areas;

/// <summary>A mask laid on the paper and clipped to its edges. It works on the pixels where they lie, so painting makes no garbage.</summary>
public readonly struct Stamp
{
    readonly Texture mask;
    readonly int x, y, maskX, maskY, width, height;

    /// <summary>Centred on a texture coordinate of the paper.</summary>
    public Stamp(Texture mask, Vector2 centre, Texture paper)
    {
        var block = new Rect(centre.X * paper.Width - 0.5f * mask.Width, centre.Y * paper.Height - 0.5f * mask.Height, mask.Width, mask.Height);
        PaintOnEdges.ModifyBlocks(ref block, out var part, paper.Width, paper.Height, mask.Width, mask.Height);
        (this.mask, x, y, maskX, maskY, width, height) = (mask, (int)block.X, (int)block.Y, (int)part.X, (int)part.Y, (int)part.Width, (int)part.Height);
    }

    /// <summary>The pixel so many places on from the middle of the block, counting along its rows.</summary>
    public Pixel NextToMiddle(Texture paper, int places)
    {
        var (row, column) = Math.DivRem(width * height / 2 + places, width);
        return paper[x + column, y + row];
    }

    /// <summary>Gives a colour to every pixel at which the mask's alpha is above the cut.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Texture paper, float cut, Pixel colour)
    {
        var least = (int)(cut * 255f);
        for (var row = 0; row < height; row++)
        {
            Span<Pixel> pixels = PaperRow(paper, row), weights = MaskRow(row);
            for (var i = 0; i < pixels.Length; i++)
                if (weights[i].A > least) pixels[i] = colour;
        }
        paper.Changed(y, y + height);
    }

    /// <summary>Rubs a colour in, with a strength of up to 1. Light paper takes it readily, dark paint hardly at all.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Rub(Texture paper, float strength, Pixel colour)
    {
        // The share that a pixel takes is its lightness squared times the mask's weight, worked out in whole numbers.
        const int shift = 16, half = 1 << shift - 1, scaleShift = 32;
        const float lightnessPerUnit = 0.333f / 255f;
        var scale = (long)(MathF.Min(strength, 1f) * lightnessPerUnit * lightnessPerUnit / 255f * (1L << shift + scaleShift));
        int toR = colour.R, toG = colour.G, toB = colour.B;
        for (var row = 0; row < height; row++)
        {
            Span<Pixel> pixels = PaperRow(paper, row);
            ReadOnlySpan<Pixel> weights = MaskRow(row)[..pixels.Length];
            for (var i = 0; i < pixels.Length; i++)
            {
                int weight = weights[i].A;
                if (weight == 0) continue;
                var pixel = pixels[i];
                int r = pixel.R, g = pixel.G, b = pixel.B, light = r + g + b;
                var share = (int)(light * light * weight * scale >> scaleShift);
                pixels[i] = new((byte)(r + ((toR - r) * share + half >> shift)), (byte)(g + ((toG - g) * share + half >> shift)),
                    (byte)(b + ((toB - b) * share + half >> shift)), 255);
            }
        }
        paper.Changed(y, y + height);
    }

    Span<Pixel> PaperRow(Texture paper, int row) => paper.Pixels.AsSpan((y + row) * paper.Width + x, width);

    Span<Pixel> MaskRow(int row) => mask.Pixels.AsSpan((maskY + row) * mask.Width + maskX, width);
}
