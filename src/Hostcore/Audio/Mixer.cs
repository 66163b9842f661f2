namespace Hostcore;

/// <summary>Adds up every playing sound. A speaker pulls from it on its own thread; without one it keeps time by the frames.</summary>
public static class Mixer
{
    internal static readonly Lock Gate = new();

    static readonly List<Voice> voices = [];
    static long framesMixed, framesMixedAtFrameStart;
    static double owed;

    /// <summary>Set by the speaker that calls <see cref="Mix"/>.</summary>
    public static bool HasSpeaker { get; set; }

    /// <summary>Without a speaker, what would have been heard is added to this list, left and right in turn.</summary>
    public static List<float>? Recording { get; set; }

    /// <summary>Everything holds its place and nothing is heard.</summary>
    internal static bool Silenced { get; set; }

    /// <summary>How far the speaker has run on since this frame began. Allowing for it keeps loops started in one frame in step.</summary>
    internal static long Lead => framesMixed - framesMixedAtFrameStart;

    /// <summary>Fills a buffer, left and right in turn.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            if (Silenced) return;
            foreach (var voice in voices) voice.AddTo(stereo, SamplesOf(voice.Sound));
            Passed(stereo.Length / 2);
        }
        foreach (ref var sample in stereo) sample = Soften(sample);
    }

    /// <summary>In real time a sound that is still being made is silent; on a simulated clock it is waited for.</summary>
    internal static short[]? SamplesOf(Sound sound) => HasSpeaker ? sound.SamplesIfReady() : sound.Samples;

    internal static void Reset()
    {
        lock (Gate) voices.Clear();
        (Silenced, Recording, owed) = (false, null, 0d);
    }

    internal static void Add(Voice voice)
    {
        lock (Gate) voices.Add(voice);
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

    static void Passed(int frames)
    {
        framesMixed += frames;
        voices.RemoveAll(static voice => voice.Stopped || voice.IsOver);
    }

    /// <summary>Rounds off the peaks of a crowded moment instead of clipping them.</summary>
    static float Soften(float sample)
    {
        const float knee = 0.7f, room = 0.28f;
        var size = MathF.Abs(sample);
        return size <= knee ? sample : MathF.CopySign(knee + room * MathF.Tanh((size - knee) / room), sample);
    }
}
