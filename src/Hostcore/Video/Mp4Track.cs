namespace Hostcore;

/// <summary>The pictures or the sound of an MP4 file, found through the track's tables.</summary>
sealed class Mp4Track(Mp4Box track, byte[] file)
{
    readonly Mp4Box media = track.Child("mdia");

    public string Kind => media.Child("hdlr").Name(2);

    public int TicksPerSecond => media.Child("mdhd").Number(3) is > 0 and var ticks ? ticks : throw new InvalidDataException("It has no clock.");

    public float Seconds => (float)media.Child("mdhd").Number(4) / TicksPerSecond;

    /// <summary>Samples lie in chunks, and runs of chunks hold the same number of them.</summary>
    public IEnumerable<ReadOnlyMemory<byte>> Samples()
    {
        var tables = media.Child("minf").Child("stbl");
        var (sizes, runs, chunks) = (tables.Child("stsz"), tables.Child("stsc"), tables.Child("stco"));
        var (commonSize, sample, run) = (sizes.Number(1), 0, 0);
        for (var chunk = 1; chunk <= chunks.Number(1); chunk++)
        {
            if (run + 1 < runs.Number(1) && runs.Number(2 + 3 * (run + 1)) == chunk) run++;
            long at = chunks.Number(1 + chunk);
            for (var left = runs.Number(3 + 3 * run); left > 0; left--, sample++)
            {
                if (sample >= file.Length) throw new InvalidDataException("It has more samples than bytes.");
                var bytes = new Mp4Box(file).Bytes(at, commonSize != 0 ? commonSize : sizes.Number(3 + sample));
                at += bytes.Length;
                yield return bytes;
            }
        }
    }
}
