using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hostcore;

/// <summary>Between textures and Skia, which paints, decodes and encodes with its rows from the top.</summary>
public static class Pictures
{
    /// <summary>
    /// The pixels of a picture painted on a clear canvas, straight into the array that the texture keeps: a large picture
    /// painted elsewhere first would be held twice while it is copied.
    /// </summary>
    public static Pixel[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixel[width * height];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var (at, rowBytes) = (pinned.AddrOfPinnedObject(), width * 4);
            using (var surface = SKSurface.Create(Format(width, height, SKAlphaType.Premul), at, rowBytes))
            {
                surface.Canvas.Clear();
                paint(surface.Canvas);
                surface.Flush();
            }
            // Each pixel is read before it is written over, so the colours can be divided by their cover in place.
            using var painted = new SKPixmap(Format(width, height, SKAlphaType.Premul), at, rowBytes);
            painted.ReadPixels(Format(width, height, SKAlphaType.Unpremul), at, rowBytes);
        }
        finally
        {
            pinned.Free();
        }
        TurnOver(pixels, width);
        return pixels;
    }

    /// <summary>A PNG or JPEG as a texture; null when the bytes are not a whole picture of at most that size.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int largestSide = 8192)
    {
        // Skia reads many other formats, whose decoders bytes from outside have no business reaching.
        if (file is not ([0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xff, 0xd8, 0xff, ..])) return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: var size } || Math.Max(size.Width, size.Height) > largestSide) return null;

        using var bitmap = new SKBitmap(Format(size.Width, size.Height, SKAlphaType.Unpremul));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new(size.Width, size.Height, PixelsOf(bitmap)) : null;
    }

    /// <summary>
    /// A PNG or JPEG of the texture's own size, decoded straight into its pixels, so that pictures shown one after another
    /// need no new memory each; false when the bytes are not a whole picture of that size.
    /// </summary>
    public static bool DecodeInto(ReadOnlySpan<byte> file, Texture into)
    {
        if (file is not ([0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xff, 0xd8, 0xff, ..])) return false;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: var size } || (size.Width, size.Height) != (into.Width, into.Height)) return false;

        var pixels = into.Pixels;
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (codec.GetPixels(Format(size.Width, size.Height, SKAlphaType.Unpremul), pinned.AddrOfPinnedObject()) != SKCodecResult.Success) return false;
        }
        finally
        {
            pinned.Free();
        }
        TurnOver(pixels, size.Width);
        return true;
    }

    public static byte[] EncodePng(Texture texture, bool opaque = false)
    {
        var rows = Flipped(texture.Pixels, texture.Width);
        var format = Format(texture.Width, texture.Height, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(rows.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static SKImageInfo Format(int width, int height, SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);

    /// <summary>Read straight into the texture's own array and turned over there: a large picture is not copied twice more on its way.</summary>
    static Pixel[] PixelsOf(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = new Pixel[width * height];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var source = bitmap.PeekPixels();
            source.ReadPixels(Format(width, height, SKAlphaType.Unpremul), pinned.AddrOfPinnedObject(), width * 4);
        }
        finally
        {
            pinned.Free();
        }
        TurnOver(pixels, width);
        return pixels;
    }

    static Pixel[] Flipped(ReadOnlySpan<Pixel> rows, int width)
    {
        var flipped = rows.ToArray();
        TurnOver(flipped, width);
        return flipped;
    }

    /// <summary>Swaps the rows top for bottom, in place.</summary>
    static void TurnOver(Span<Pixel> pixels, int width)
    {
        Span<Pixel> row = width <= 4096 ? stackalloc Pixel[width] : new Pixel[width];
        for (var (top, bottom) = (0, pixels.Length / width - 1); top < bottom; top++, bottom--)
        {
            pixels.Slice(top * width, width).CopyTo(row);
            pixels.Slice(bottom * width, width).CopyTo(pixels.Slice(top * width, width));
            row.CopyTo(pixels.Slice(bottom * width, width));
        }
    }
}
