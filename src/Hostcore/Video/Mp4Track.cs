namespace Hostcore;

/// <summary>The pictures or the sound of an MP4 file, found through the track's tables.</summary>
sealed class Mp4Track(Mp4Box track, long fileLength)
{
    /// <summary>The MPEG-4 systems number for JPEG pictures.</summary>
    public const int JpegObjectType = 0x6c;

    readonly Mp4Box media = track.Child("mdia");

    Mp4Box Tables => media.Child("minf").Child("stbl");

    public string Kind => media.Child("hdlr").Name(2);

    public int TicksPerSecond => media.Child("mdhd").Number(3) is > 0 and var ticks ? ticks : throw new InvalidDataException("It has no clock.");

    public float Seconds => (float)media.Child("mdhd").Number(4) / TicksPerSecond;

    /// <summary>What its samples are: the one description that the track has, which must be of that kind.</summary>
    public Mp4Box Description(string kind)
    {
        var descriptions = Tables.Child("stsd");
        return descriptions.Number(1) == 1 && descriptions.After(8).Children(kind) is [var only]
            ? only
            : throw new InvalidDataException($"Its {Kind} track is not of the kind '{kind}'.");
    }

    /// <summary>Where in the file each sample lies. Samples lie in chunks, and runs of chunks hold the same number of them.</summary>
    public IEnumerable<(long At, int Length)> Samples()
    {
        var tables = Tables;
        var (sizes, runs, chunks) = (tables.Child("stsz"), tables.Child("stsc"), tables.Child("stco"));
        var (commonSize, sample, run) = (sizes.Number(1), 0, 0);
        for (var chunk = 1; chunk <= chunks.Number(1); chunk++)
        {
            if (run + 1 < runs.Number(1) && runs.Number(2 + 3 * (run + 1)) == chunk) run++;
            long at = chunks.Number(1 + chunk);
            for (var left = runs.Number(3 + 3 * run); left > 0; left--, sample++)
            {
                if (sample >= fileLength) throw new InvalidDataException("It has more samples than bytes.");
                var length = commonSize != 0 ? commonSize : sizes.Number(3 + sample);
                if (at < 0 || length < 0 || at + length > fileLength) throw new InvalidDataException("It is cut short.");
                yield return (at, length);
                at += length;
            }
        }
    }

    /// <summary>The object type in the decoder's part of an elementary stream's descriptor.</summary>
    public static int ObjectType(Mp4Box esds)
    {
        var at = 4L;
        if (Descriptor() != 0x03) return -1;
        at += 2;
        var flags = esds.Byte(at++);
        if ((flags & 0x80) != 0) at += 2;
        if ((flags & 0x40) != 0) at += 1 + esds.Byte(at);
        if ((flags & 0x20) != 0) at += 2;
        return Descriptor() == 0x04 ? esds.Byte(at) : -1;

        // A tag, then a size in sevens of bits, each byte but the last with its top bit set.
        int Descriptor()
        {
            var tag = esds.Byte(at++);
            for (var i = 0; i < 4 && (esds.Byte(at++) & 0x80) != 0; i++) { }
            return tag;
        }
    }
}
