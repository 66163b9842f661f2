/*
 * Builds an MP4 in memory: a file type box, one media box in which stretches of sound and pictures
 * alternate by time, and last the tables that describe them. Write notes where each chunk begins
 * as it copies the media, then gives those lists to two TrackPlans, one for pictures and one for
 * sound, which write themselves into the movie box. The media must be laid out before the tables,
 * since these hold its offsets, and the tables must follow it, since anything put in front would
 * shift them.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Hostcore;

/// <summary>
/// Joins JPEG pictures and 16-bit mono sound into the kind of MP4 file that <see cref="Movie"/> reads: the pictures as
/// MPEG-4 visual samples of JPEG type, the sound as little-endian integer PCM, each picture beside its stretch of sound.
/// </summary>
public static class MovieWriter
{
    /// <summary>
    /// The movie and track headers count time in thousandths of a second, while each track's
    /// samples run on a clock of their own.
    /// </summary>
    const int MovieTicks = 1000, SoundChunksASecond = 10, LittleEndian = 1;

    /// <summary>
    /// The size of the first picture stands for the whole track; the others are checked by their
    /// first three bytes and not decoded. Sound may be empty: its track is still written, with no
    /// samples and no chunks.
    /// </summary>
    public static byte[] Write(IReadOnlyList<byte[]> pictures, int picturesPerSecond, ReadOnlySpan<short> sound, int soundRate)
    {
        if (pictures.Count == 0 || picturesPerSecond <= 0 || soundRate <= 0) throw new ArgumentException("A movie needs pictures, and rates above 0.");
        var size = Pictures.Decode(pictures[0]) ?? throw new ArgumentException("The first picture is no JPEG.");
        if (pictures.Any(picture => picture is not [0xff, 0xd8, 0xff, ..])) throw new ArgumentException("Every picture must be a JPEG.");

        var file = new Mp4Boxes().Box("ftyp", box => box.Name("isom").Int(0x200).Name("isom").Name("iso2").Name("mp41"));
        // A tenth of a second, rounded down, but at least one sample: 4410 at a rate of 44100, and
        // 1 at a rate of 5, where the division gives 0 and would break the next line.
        var soundChunk = Math.Max(1, soundRate / SoundChunksASecond);
        // Rounded up, so that a short last chunk counts: 10000 samples in chunks of 4410 make 3.
        var soundChunks = (sound.Length + soundChunk - 1) / soundChunk;
        var (pictureAt, soundAt) = (new List<int>(), new List<int>());
        var soundBytes = MemoryMarshal.AsBytes(sound);
        if (!BitConverter.IsLittleEndian) throw new PlatformNotSupportedException("The sound is written as the machine holds it.");

        // Sound goes first whenever it begins no later than the next picture.
        var mdatStart = file.Length;
        // The size is a 0 until the loop is done. Box can't be used here, as its content is a
        // lambda, which may not capture the span of sound.
        var content = file.Int(0).Name("mdat");
        for (int picture = 0, chunk = 0; picture < pictures.Count || chunk < soundChunks;)
        {
            // Compares the two starting times by cross-multiplying, which avoids rounding. At 25
            // pictures a second and 44100 samples, chunk 1 gives 110250, against 88200 for picture
            // 2 and 132300 for picture 3, so it lands between them. When either kind runs out, the
            // rest of the other follows.
            if (chunk < soundChunks && (picture == pictures.Count || (long)chunk * soundChunk * picturesPerSecond <= (long)picture * soundRate))
            {
                // The stream already holds the file type box, so its length is an offset from the
                // start of the file, as the chunk table needs.
                soundAt.Add(checked((int)content.Length));
                content.Raw(soundBytes.Slice(chunk * soundChunk * 2, Math.Min(soundChunk, sound.Length - chunk * soundChunk) * 2));
                chunk++;
            }
            else
            {
                pictureAt.Add(checked((int)content.Length));
                content.Raw(pictures[picture++]);
            }
        }
        var whole = content.ToArray();
        // The size takes in the box's own eight bytes of size and name, just as Box counts it.
        BinaryPrimitives.WriteInt32BigEndian(whole.AsSpan((int)mdatStart), checked((int)(whole.Length - mdatStart)));

        var soundSamples = sound.Length;
        // With 10000 samples in chunks of 4410 this is 1180. Without sound the result means
        // nothing, and the first case below passes it over.
        var soundLast = sound.Length - (soundChunks - 1) * soundChunk;
        // A run holds from its first chunk until the next run begins, so equal chunks need one
        // entry. The example above gives (1, 4410) and (3, 1180).
        List<(int, int)> soundRuns = soundChunks switch
        {
            0 => [],
            1 => [(1, soundLast)],
            _ when soundLast == soundChunk => [(1, soundChunk)],
            _ => [(1, soundChunk), (soundChunks, soundLast)],
        };
        // The clock ticks once a picture, so each sample lasts one tick, and each picture is a
        // chunk by itself. The leading 0 in the sizes means that there is no common size and a
        // list follows.
        var pictureTrack = new TrackPlan(1, "vide", picturesPerSecond, pictures.Count, size.Width, size.Height,
            Header: box => box.FullBox("vmhd", 1, vmhd => vmhd.Zeros(8)),
            Description: box => box.Box("mp4v", entry => entry.Zeros(6).Short(1).Zeros(16).Short(size.Width).Short(size.Height)
                .Int(0x480000).Int(0x480000).Int(0).Short(1).Zeros(32).Short(0x18).Short(-1)
                .FullBox("esds", 0, esds => JpegDescriptor(esds, pictures.Max(picture => picture.Length)))),
            Runs: [(1, 1)],
            Sizes: box => pictures.Aggregate(box.Int(0).Int(pictures.Count), (box, picture) => box.Int(picture.Length)),
            Chunks: pictureAt);
        // One sample is one tick here too. All samples take two bytes, so the common size is given
        // and no list follows.
        var soundTrack = new TrackPlan(2, "soun", soundRate, sound.Length, 0, 0,
            Header: box => box.FullBox("smhd", 0, smhd => smhd.Int(0)),
            Description: box => box.Box("ipcm", entry => entry.Zeros(6).Short(1).Zeros(8).Short(1).Short(16).Int(0).Int(soundRate << 16)
                .FullBox("pcmC", 0, pcm => pcm.Byte(LittleEndian).Byte(16))),
            Runs: soundRuns,
            Sizes: box => box.Int(2).Int(soundSamples),
            Chunks: soundAt);

        var longest = Math.Max(pictureTrack.Seconds, soundTrack.Seconds);
        var moov = new Mp4Boxes().Box("moov", moov =>
        {
            // The movie lasts as long as its longer track. The closing 3 is the next free track
            // number, after 1 and 2.
            moov.FullBox("mvhd", 0, box => box.Int(0).Int(0).Int(MovieTicks).Int(InMovieTicks(longest)).Int(0x10000).Short(0x100).Zeros(10)
                .Matrix().Zeros(24).Int(3));
            pictureTrack.Write(moov);
            soundTrack.Write(moov);
        });

        // The chunks were counted from the start of the file.
        return [.. whole, .. moov.ToArray()];
    }

    /// <summary>
    /// Rounds up, so that the end of a track isn't cut off: 10 pictures at 24 a second last 416.7
    /// ticks, written as 417.
    /// </summary>
    static int InMovieTicks(double seconds) => (int)Math.Ceiling(seconds * MovieTicks);

    /// <summary>One track: how its samples are timed, described, sized and found.</summary>
    sealed record TrackPlan(int Id, string Kind, int Ticks, int Samples, int Width, int Height, Action<Mp4Boxes> Header,
        Action<Mp4Boxes> Description, List<(int FirstChunk, int Samples)> Runs, Action<Mp4Boxes> Sizes, List<int> Chunks)
    {
        public double Seconds => (double)Samples / Ticks;

        /// <summary>
        /// The track header gives the length in movie ticks, the media header in the track's own.
        /// Width and height are 16.16 fixed point, and are 0 for sound, which has a volume instead.
        /// </summary>
        public void Write(Mp4Boxes moov) => moov.Box("trak", track => track
            .FullBox("tkhd", 3, box => box.Int(0).Int(0).Int(Id).Int(0).Int(InMovieTicks(Seconds)).Zeros(8).Short(0).Short(0)
                .Short(Kind == "soun" ? 0x100 : 0).Short(0).Matrix().Int(Width << 16).Int(Height << 16))
            .Box("mdia", media => media
                .FullBox("mdhd", 0, box => box.Int(0).Int(0).Int(Ticks).Int(Samples).Short(0x55c4).Short(0))
                .FullBox("hdlr", 0, box => box.Int(0).Name(Kind).Zeros(12).Name(Kind == "vide" ? "Pictures" : "Sound").Byte(0))
                .Box("minf", information =>
                {
                    // The header box depends on the kind of track. The data reference after it has
                    // its flag set to 1, which says that the samples are in this same file.
                    Header(information);
                    information.Box("dinf", box => box.FullBox("dref", 0, dref => dref.Int(1).FullBox("url ", 1, _ => { })));
                    information.Box("stbl", Tables);
                })));

        void Tables(Mp4Boxes tables) => tables
            .FullBox("stsd", 0, box => Description(box.Int(1)))
            .FullBox("stts", 0, box => box.Int(1).Int(Samples).Int(1))
            .FullBox("stsc", 0, box => Runs.Aggregate(box.Int(Runs.Count), (box, run) => box.Int(run.FirstChunk).Int(run.Samples).Int(1)))
            .FullBox("stsz", 0, Sizes)
            .FullBox("stco", 0, box => Chunks.Aggregate(box.Int(Chunks.Count), (box, at) => box.Int(at)));
    }

    /// <summary>Says that the samples are JPEG pictures, a stream of the visual kind.</summary>
    static void JpegDescriptor(Mp4Boxes esds, int largest) => esds
        .Byte(0x03).Byte(3 + 15 + 3).Short(0).Byte(0)
        .Byte(0x04).Byte(13).Byte(Mp4Track.JpegObjectType).Byte(0x04 << 2 | 1).Byte(largest >> 16).Short(largest).Int(0).Int(0)
        .Byte(0x06).Byte(1).Byte(0x02);
}
