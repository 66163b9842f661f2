/*
 * Writes a two-second film into memory with MovieWriter and reads it back through Movie, checking
 * its pictures, its sound and what it refuses. The greys and the rising samples both carry their
 * own place in the film, so a wrong seek shows up as a wrong value. The second test spoils one
 * field of a good file and expects the reader to throw.
 */
using SkiaSharp;

namespace Hostcore.Tests;

public sealed class MovieTests
{
    const int PerSecond = 15, Rate = 16000;

    /// <summary>Picture k is a plain grey of 8 k.</summary>
    static readonly byte[][] Greys = [.. Enumerable.Range(0, 30).Select(k => Jpeg(new SKColor((byte)(8 * k), (byte)(8 * k), (byte)(8 * k))))];

    /// <summary>Sample i is i, so that a sample heard shows where it was taken from.</summary>
    static short[] Ramp(int length) => [.. Enumerable.Range(0, length).Select(i => (short)i)];

    [Theory]
    [InlineData(32_000)]
    [InlineData(31_000)]
    [InlineData(40_000)]
    [InlineData(1_000)]
    [InlineData(0)]
    public void PicturesAndSoundComeBackInTheirPlaces(int soundLength)
    {
        var movie = new Movie(new MemoryStream(MovieWriter.Write(Greys, PerSecond, Ramp(soundLength), Rate)));
        // Thirty pictures at 15 a second last 2 s, and 1.01 × 15 = 15.15 falls in picture 15,
        // whose grey is 8 × 15 = 120. The range around it allows for the loss in JPEG.
        Assert.Equal((2f, 15), (movie.Length, movie.FrameAt(1.01f)));
        Assert.InRange(movie.Picture(15).Pixels[0].R, 117, 123);

        // Shown one after another, the pictures refill one texture, which must be of their size.
        var shown = new Texture(32, 18);
        movie.Picture(15, shown);
        movie.Picture(29, shown);
        Assert.Equal((32, 18), movie.Size);
        Assert.InRange(shown.Pixels[^1].R, 229, 235);
        // Swapped sides hold just as many pixels, so comparing the count alone would let this
        // texture through.
        Assert.Throws<InvalidDataException>(() => movie.Picture(0, new Texture(18, 32)));

        // The sound is as long as the pictures, and silent where it has nothing.
        Assert.Equal(2f, movie.Sound.Length, 0.001f);
        foreach (var seconds in new[] { 0.03f, 1.92f, 1.99f })
        {
            var played = (int)(seconds * Sound.SampleRate);
            var taken = (int)((long)played * Rate / Sound.SampleRate);
            // At 1.99 s the sample taken is about 31840, which is heard when 32000 were written
            // but silent when 31000 were.
            Assert.Equal(taken < soundLength - 1 ? taken : 0, movie.Sound.Samples[played], tolerance: 2);
        }
    }

    [Theory]
    [InlineData("sound of another kind")]
    [InlineData("pictures of another kind")]
    [InlineData("pictures of another type")]
    [InlineData("big-endian sound")]
    [InlineData("two channels")]
    public void AFileOfAnotherKindIsRefused(string change)
    {
        var file = MovieWriter.Write(Greys, PerSecond, Ramp(Rate), Rate);
        // The span looks into the same array, so each case alters the file in place without
        // shifting any length or offset.
        var bytes = file.AsSpan();
        var (pictures, sound) = (bytes.LastIndexOf("mp4v"u8), bytes.LastIndexOf("ipcm"u8));
        switch (change)
        {
            case "sound of another kind": "sowt"u8.CopyTo(bytes[sound..]); break;
            case "pictures of another kind": "jpeg"u8.CopyTo(bytes[pictures..]); break;
            case "pictures of another type": bytes[bytes.LastIndexOf("esds"u8) + 15] = 0x20; break;
            case "big-endian sound": bytes[bytes.LastIndexOf("pcmC"u8) + 8] = 0; break;
            case "two channels": bytes[sound + 21] = 2; break;
        }
        Assert.Throws<InvalidDataException>(() => new Movie(new MemoryStream(file)));
    }

    static byte[] Jpeg(SKColor colour)
    {
        using var bitmap = new SKBitmap(32, 18);
        bitmap.Erase(colour);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return data.ToArray();
    }
}
