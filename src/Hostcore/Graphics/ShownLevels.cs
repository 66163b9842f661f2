using System.Runtime.CompilerServices;

namespace Hostcore;

/// <summary>
/// A picture as the graphics card keeps it: each colour multiplied by its alpha, so that filtering never bleeds the colour of
/// a clear pixel into its neighbours, and for a texture that keeps smaller copies, each copy half the one before, down to a
/// single pixel. Each smaller pixel is sampled between the four above it, as a graphics card makes them itself; made here,
/// they can be made on another thread than the frame's.
/// </summary>
public static class ShownLevels
{
    /// <summary>The whole picture and its smaller copies, largest first.</summary>
    public static Pixel[][] Of(Texture texture)
    {
        var whole = new Pixel[texture.Width * texture.Height];
        Multiply(texture.Rows(0, texture.Height), whole);
        return [whole, .. Smaller(texture)];
    }

    /// <summary>
    /// The smaller copies alone, made from the texture's own pixels, for a picture whose whole is multiplied on its way a band
    /// at a time: none for a texture without them.
    /// </summary>
    public static List<Pixel[]> Smaller(Texture texture)
    {
        List<Pixel[]> levels = [];
        var (width, height) = (texture.Width, texture.Height);
        while (texture.Mipmaps && (width > 1 || height > 1))
        {
            var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            levels.Add(levels.Count == 0
                ? Halved(texture.Rows(0, height), multiply: true, width, height, smallerWidth, smallerHeight)
                : Halved(levels[^1], multiply: false, width, height, smallerWidth, smallerHeight));
            (width, height) = (smallerWidth, smallerHeight);
        }
        return levels;
    }

    /// <summary>The size of a level, counted from the whole picture at 0.</summary>
    public static (int Width, int Height) Size(Texture texture, int level) =>
        (Math.Max(1, texture.Width >> level), Math.Max(1, texture.Height >> level));

    // Optimised from the first call, with what they call written in place: the first pictures that are shown would otherwise
    // pay for unoptimised code, several times slower, for as long as the game is starting.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Multiply(ReadOnlySpan<Pixel> straight, Span<Pixel> into)
    {
        for (var i = 0; i < straight.Length; i++) into[i] = Multiplied(straight[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixel Multiplied(Pixel p) =>
        p.A == 255 ? p : new((byte)((p.R * p.A + 127) / 255), (byte)((p.G * p.A + 127) / 255), (byte)((p.B * p.A + 127) / 255), p.A);

    /// <summary>
    /// Each pixel of the smaller copy blends the pixels round its middle in the larger one: for an even side, that is the two
    /// under it, equally; for an odd one, the nearest two, by how near.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Pixel[] Halved(ReadOnlySpan<Pixel> above, bool multiply, int width, int height, int smallerWidth, int smallerHeight)
    {
        var (columns, rows) = (Taps(width, smallerWidth), Taps(height, smallerHeight));
        var smaller = new Pixel[smallerWidth * smallerHeight];
        for (var y = 0; y < smallerHeight; y++)
        {
            var (low, high, up) = rows[y];
            ReadOnlySpan<Pixel> lowRow = above.Slice(low * width, width), highRow = above.Slice(high * width, width);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right, across) = columns[x];
                var (a, b, c, d) = (lowRow[left], lowRow[right], highRow[left], highRow[right]);
                if (multiply) (a, b, c, d) = (Multiplied(a), Multiplied(b), Multiplied(c), Multiplied(d));
                smaller[y * smallerWidth + x] = Blend(a, b, c, d, across, up);
            }
        }
        return smaller;
    }

    /// <summary>For each smaller pixel along a side, the two larger ones that it samples and the weight of the second, of 256.</summary>
    static (int Low, int High, int Weight)[] Taps(int side, int smallerSide)
    {
        var taps = new (int, int, int)[smallerSide];
        for (var i = 0; i < smallerSide; i++)
        {
            var at = Math.Max(0f, (i + 0.5f) * side / smallerSide - 0.5f);
            var low = Math.Min((int)at, side - 1);
            taps[i] = (low, Math.Min(low + 1, side - 1), (int)MathF.Round((at - low) * 256f));
        }
        return taps;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixel Blend(Pixel a, Pixel b, Pixel c, Pixel d, int across, int up)
    {
        return new(Channel(a.R, b.R, c.R, d.R), Channel(a.G, b.G, c.G, d.G), Channel(a.B, b.B, c.B, d.B), Channel(a.A, b.A, c.A, d.A));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        byte Channel(int low, int lowRight, int high, int highRight) =>
            (byte)((((low * (256 - across) + lowRight * across) * (256 - up) + (high * (256 - across) + highRight * across) * up) + 32768) >> 16);
    }
}
