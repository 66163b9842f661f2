using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorbly.Areas;

/// <summary>A mask laid on the paper and clipped to its edges. It works on the pixels where they lie, so painting makes no garbage.</summary>
public readonly struct Stamp
{
    /// <summary>A pixel's share of the colour that is rubbed in is counted in 65536ths.</summary>
    const int Shift = 16, Half = 1 << Shift - 1;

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
        // A pixel's share is its lightness squared times the mask's weight. Rows go a few pixels at a time where they can; the helpers
        // are inlined, because until the runtime has compiled them fully a call of theirs costs more than the work.
        var scale = MathF.Min(strength, 1f) * (0.333f / 255f) * (0.333f / 255f) / 255f * (1 << Shift);
        var lanes = Vector<uint>.Count;
        for (var row = 0; row < height; row++)
        {
            var pixels = MemoryMarshal.Cast<Pixel, uint>(PaperRow(paper, row));
            var weights = MemoryMarshal.Cast<Pixel, uint>(MaskRow(row));
            var i = 0;
            for (; i <= pixels.Length - lanes; i += lanes)
            {
                var (under, weight) = (new Vector<uint>(pixels[i..]), Vector.ShiftRightLogical(new Vector<uint>(weights[i..]), 24));
                Vector.ConditionalSelect(Vector.Equals(weight, Vector<uint>.Zero), under, Rubbed(under, weight, scale, colour)).CopyTo(pixels[i..]);
            }
            for (; i < pixels.Length; i++)
                if (weights[i] >> 24 is var weight and not 0) pixels[i] = Rubbed(pixels[i], weight, scale, colour);
        }
        paper.Changed(y, y + height);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Rubbed(uint under, uint weight, float scale, Pixel colour)
    {
        int r = (byte)under, g = (byte)(under >> 8), b = (byte)(under >> 16), light = r + g + b;
        var share = (int)((float)(light * light * (int)weight) * scale);
        return (uint)(Towards(r, colour.R, share) | Towards(g, colour.G, share) << 8 | Towards(b, colour.B, share) << 16) | 0xff000000;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Rubbed(Vector<uint> under, Vector<uint> weight, float scale, Pixel colour)
    {
        var (r, g, b) = (Channel(under, 0), Channel(under, 8), Channel(under, 16));
        var light = r + g + b;
        var share = Vector.ConvertToInt32(Vector.ConvertToSingle(light * light * weight.As<uint, int>()) * scale);
        var rubbed = Towards(r, colour.R, share) | Towards(g, colour.G, share) << 8 | Towards(b, colour.B, share) << 16;
        return rubbed.As<int, uint>() | new Vector<uint>(0xff000000);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Towards(int from, int to, int share) => from + ((to - from) * share + Half >> Shift);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<int> Towards(Vector<int> from, int to, Vector<int> share) =>
        from + Vector.ShiftRightArithmetic((new Vector<int>(to) - from) * share + new Vector<int>(Half), Shift);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<int> Channel(Vector<uint> pixels, int shift) => (Vector.ShiftRightLogical(pixels, shift) & new Vector<uint>(0xff)).As<uint, int>();

    Span<Pixel> PaperRow(Texture paper, int row) => paper.Pixels.AsSpan((y + row) * paper.Width + x, width);

    Span<Pixel> MaskRow(int row) => mask.Pixels.AsSpan((maskY + row) * mask.Width + maskX, width);
}
