using System.Buffers.Binary;

namespace Hostcore;

/// <summary>
/// An MP4 file of evenly timed JPEG pictures and 16-bit little-endian mono sound in integer PCM: the kind that needs no
/// codec, and that <see cref="MovieWriter"/> writes. Only its tables and its sound are kept; each picture is read from the
/// file when it is shown.
/// </summary>
public sealed class Movie : IDisposable
{
    readonly Stream file;
    readonly (long At, int Length)[] pictures;
    byte[] read = [];

    /// <summary>The movie keeps the file open, and closes it when it is disposed.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or of another kind.</exception>
    public Movie(Stream file)
    {
        this.file = file;
        var tracks = new Mp4Box(TopBox("moov")).Children("trak").Select(track => new Mp4Track(track, file.Length)).ToArray();
        var (video, audio) = (Track("vide"), Track("soun"));
        CheckKinds(video, audio);
        pictures = [.. video.Samples()];
        Length = video.Seconds;
        // A visual sample description holds its width and height after 24 bytes of other numbers.
        var pictureKind = video.Description("mp4v");
        Size = (pictureKind.Short(24), pictureKind.Short(26));
        if (pictures.Length == 0 || Length is not (> 0f and < 3600f)) throw new InvalidDataException("It has no pictures, or no sane length.");

        var heard = Heard(audio);
        var step = (double)audio.TicksPerSecond / Sound.SampleRate;
        Sound = new("Movie", Length, samples =>
        {
            for (var i = 0; i < samples.Length && i * step + 1d < heard.Length; i++)
                samples[i] = float.Lerp(heard[(int)(i * step)], heard[(int)(i * step) + 1], (float)(i * step % 1d)) / short.MaxValue;
        });

        Mp4Track Track(string kind) => Array.Find(tracks, track => track.Kind == kind) ?? throw new InvalidDataException($"It has no '{kind}' track.");
    }

    /// <summary>The file at a path, closed again if it can't be read.</summary>
    public static Movie Open(string path)
    {
        var file = File.OpenRead(path);
        try
        {
            return new(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Sound Sound { get; }

    /// <summary>Of every picture, in pixels.</summary>
    public (int Width, int Height) Size { get; }

    public void Dispose() => file.Dispose();

    /// <summary>A box of the file itself, read whole: the one that holds the tables, which is small beside the pictures.</summary>
    byte[] TopBox(string name)
    {
        const int header = 8;
        for (long at = 0; at + header <= file.Length;)
        {
            var head = new Mp4Box(Read(at, header));
            var size = (uint)head.Number(0);
            if (size < header || at + size > file.Length) throw new InvalidDataException("It is cut short.");
            if (head.Name(1) == name) return Read(at + header, (int)size - header);
            at += size;
        }
        throw new InvalidDataException($"It has no '{name}' box.");
    }

    /// <summary>The sound's samples, which lie in runs between the pictures.</summary>
    short[] Heard(Mp4Track audio)
    {
        List<(long At, int Length)> runs = [];
        var count = 0;
        foreach (var (at, length) in audio.Samples())
        {
            if (length != 2) throw NotPlain();
            if (runs is [.., var (last, bytes)] && last + bytes == at) runs[^1] = (last, bytes + length);
            else runs.Add((at, length));
            count++;
        }
        var heard = new short[count];
        var into = 0;
        foreach (var (at, length) in runs)
        {
            var bytes = Read(at, length);
            for (var i = 0; i < length; i += 2) heard[into++] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i));
        }
        return heard;
    }

    byte[] Read(long at, int length)
    {
        var bytes = new byte[length];
        ReadInto(at, bytes);
        return bytes;
    }

    void ReadInto(long at, Span<byte> into)
    {
        lock (file)
        {
            file.Position = at;
            file.ReadExactly(into);
        }
    }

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
    public Texture Picture(int frame) => Pictures.Decode(Bytes(frame)) ?? throw Damaged(frame);

    /// <summary>Into a texture of <see cref="Size"/>, which is refilled rather than made anew for every picture.</summary>
    /// <exception cref="InvalidDataException">That picture is damaged, or of another size.</exception>
    public void Picture(int frame, Texture into)
    {
        if (!Pictures.DecodeInto(Bytes(frame), into)) throw Damaged(frame);
        into.Changed();
    }

    /// <summary>Read into one buffer that the pictures share, which grows to the largest of them.</summary>
    ReadOnlySpan<byte> Bytes(int frame)
    {
        var (at, length) = pictures[frame];
        if (read.Length < length) read = new byte[length];
        ReadInto(at, read.AsSpan(0, length));
        return read.AsSpan(0, length);
    }

    static InvalidDataException Damaged(int frame) => new($"Its picture {frame} is damaged.");
}
