namespace Hostcore;

/// <summary>Adds up every playing sound. A speaker pulls from it on its own thread; without one it keeps time by the frames.</summary>
public static class Mixer
{
    internal static readonly Lock Gate = new();

    static readonly List<Voice> voices = [];
    static long framesMixed, framesMixedAtFrameStart, softened;
    static double owed;

    /// <summary>Below this the mix passes untouched; about 3 dB under full scale.</summary>
    public const float Knee = 0.7f;

    /// <summary>Set by the speaker that calls <see cref="Mix"/>.</summary>
    public static bool HasSpeaker { get; set; }

    /// <summary>Without a speaker, what would have been heard is added to this list, left and right in turn.</summary>
    public static List<float>? Recording { get; set; }

    /// <summary>How many of the samples mixed since the game started <see cref="Soften"/> has rounded off: none, in a mix that is balanced.</summary>
    public static long Softened => Interlocked.Read(ref softened);

    /// <summary>Everything holds its place and nothing is heard, once the sound has faded out.</summary>
    internal static bool Silenced { get; set; }

    /// <summary>Going to the background and coming back fades the whole mix over this many frames (8 ms) rather than cutting it.</summary>
    public const int HushFrames = 353;

    /// <summary>How much of the mix is heard, 0 to 1, on the way to silence or back from it.</summary>
    static float heard = 1f;

    /// <summary>How far the speaker has run on since this frame began. Allowing for it keeps loops started in one frame in step.</summary>
    internal static long Lead => framesMixed - framesMixedAtFrameStart;

    /// <summary>Fills a buffer, left and right in turn.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            if (Silenced && heard == 0f) return;
            foreach (var voice in voices) voice.AddTo(stereo, SamplesOf(voice.Sound));
            Passed(stereo.Length / 2);
            Hush(stereo, Silenced ? 0f : 1f);
        }
        var rounded = 0;
        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) > Knee) rounded++;
            sample = Soften(sample);
        }
        if (rounded > 0) Interlocked.Add(ref softened, rounded);
    }

    /// <summary>In real time a sound that is still being made is silent; on a simulated clock it is waited for.</summary>
    internal static short[]? SamplesOf(Sound sound) => HasSpeaker ? sound.SamplesIfReady() : sound.Samples;

    internal static void Reset()
    {
        lock (Gate) voices.Clear();
        (Silenced, Recording, owed, softened, heard) = (false, null, 0d, 0L, 1f);
    }

    internal static void Add(Voice voice)
    {
        lock (Gate) voices.Add(voice);
    }

    /// <summary>Fades out every one-shot copy of the sound that is still playing. The caller holds the lock.</summary>
    internal static void StopCopies(Sound sound)
    {
        foreach (var voice in voices)
        {
            if (voice.Sound == sound && !voice.Loops) voice.Stopped = true;
        }
    }

    internal static void BeginFrame(float seconds)
    {
        if (!HasSpeaker) KeepTime(seconds);
        lock (Gate) framesMixedAtFrameStart = framesMixed;
    }

    static void KeepTime(float seconds)
    {
        owed += (double)seconds * Sound.SampleRate;
        var frames = (int)owed;
        owed -= frames;
        if (Recording == null)
        {
            foreach (var voice in voices) voice.Skip(frames);
            Passed(frames);
            return;
        }
        var block = new float[frames * 2];
        Mix(block);
        Recording.AddRange(block);
    }

    /// <summary>Moves the share that is heard toward the target by one step for each left and right pair, and holds it there.</summary>
    static void Hush(Span<float> stereo, float target)
    {
        if (heard == target) return;
        for (var i = 0; i < stereo.Length / 2; i++)
        {
            heard = heard < target ? MathF.Min(target, heard + 1f / HushFrames) : MathF.Max(target, heard - 1f / HushFrames);
            stereo[2 * i] *= heard;
            stereo[2 * i + 1] *= heard;
        }
    }

    static void Passed(int frames)
    {
        framesMixed += frames;
        voices.RemoveAll(static voice => voice.Stopped || voice.IsOver);
    }

    /// <summary>Rounds off the peaks of a crowded moment instead of clipping them.</summary>
    static float Soften(float sample)
    {
        const float room = 0.28f;
        var size = MathF.Abs(sample);
        return size <= Knee ? sample : MathF.CopySign(Knee + room * MathF.Tanh((size - Knee) / room), sample);
    }
}
