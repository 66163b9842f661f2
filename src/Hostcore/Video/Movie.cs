using System.Buffers.Binary;

namespace Hostcore;

/// <summary>
/// An MP4 file of evenly timed JPEG pictures and 16-bit little-endian mono sound in integer PCM: the kind that needs no
/// codec, and that <see cref="MovieWriter"/> writes.
/// </summary>
public sealed class Movie
{
    readonly ReadOnlyMemory<byte>[] pictures;

    /// <exception cref="InvalidDataException">The file is damaged, or of another kind.</exception>
    public Movie(byte[] file)
    {
        var tracks = new Mp4Box(file).Child("moov").Children("trak").Select(track => new Mp4Track(track, file)).ToArray();
        var (video, audio) = (Track("vide"), Track("soun"));
        CheckKinds(video, audio);
        pictures = [.. video.Samples()];
        Length = video.Seconds;
        // A visual sample description holds its width and height after 24 bytes of other numbers.
        var pictureKind = video.Description("mp4v");
        Size = (pictureKind.Short(24), pictureKind.Short(26));
        if (pictures.Length == 0 || Length is not (> 0f and < 3600f)) throw new InvalidDataException("It has no pictures, or no sane length.");

        var heard = audio.Samples().Select(sample => sample.Length == 2 ? BinaryPrimitives.ReadInt16LittleEndian(sample.Span) : throw NotPlain()).ToArray();
        var step = (double)audio.TicksPerSecond / Sound.SampleRate;
        Sound = new("Movie", Length, samples =>
        {
            for (var i = 0; i < samples.Length && i * step + 1d < heard.Length; i++)
                samples[i] = float.Lerp(heard[(int)(i * step)], heard[(int)(i * step) + 1], (float)(i * step % 1d)) / short.MaxValue;
        });

        Mp4Track Track(string kind) => Array.Find(tracks, track => track.Kind == kind) ?? throw new InvalidDataException($"It has no '{kind}' track.");
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Sound Sound { get; }

    /// <summary>Of every picture, in pixels.</summary>
    public (int Width, int Height) Size { get; }

    /// <summary>Pictures of another kind would only be found out one by one while it plays; sound of another kind, never.</summary>
    static void CheckKinds(Mp4Track video, Mp4Track audio)
    {
        // A visual sample description holds 78 bytes of numbers before its boxes, and a sound one 28.
        if (Mp4Track.ObjectType(video.Description("mp4v").After(78).Child("esds")) != Mp4Track.JpegObjectType)
            throw new InvalidDataException("Its pictures are not JPEG.");

        var sound = audio.Description("ipcm");
        var format = sound.After(28).Child("pcmC");
        const int littleEndian = 1;
        if ((sound.Short(16), sound.Short(18), format.Byte(4) & littleEndian, format.Byte(5)) != (1, 16, littleEndian, 16))
            throw NotPlain();
    }

    static InvalidDataException NotPlain() => new("Its sound is not plain 16-bit mono.");

    public int FrameAt(float time) => Math.Clamp((int)(time / Length * pictures.Length), 0, pictures.Length - 1);

    /// <exception cref="InvalidDataException">That picture is damaged.</exception>
    public Texture Picture(int frame) => Pictures.Decode(pictures[frame].Span) ?? throw Damaged(frame);

    /// <summary>Into a texture of <see cref="Size"/>, which is refilled rather than made anew for every picture.</summary>
    /// <exception cref="InvalidDataException">That picture is damaged, or of another size.</exception>
    public void Picture(int frame, Texture into)
    {
        if (!Pictures.DecodeInto(pictures[frame].Span, into)) throw Damaged(frame);
        into.Changed();
    }

    static InvalidDataException Damaged(int frame) => new($"Its picture {frame} is damaged.");
}
