namespace Hostcore;

/// <summary>A mono recording. Its length is known at once; its samples are made when first needed, or ahead.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    /// <summary>A sound longer than this many seconds is kept at half the rate. The musics are soft enough to lose nothing by it.</summary>
    const float LongSound = 10f;

    readonly Func<short[]> making;
    readonly bool ahead;
    Lazy<short[]> samples;
    int preparing;

    /// <summary>
    /// The maker fills a silent buffer with samples in -1..1, and keeps no hold of it. A sound that is not made ahead waits until a source is given it, or
    /// until it is prepared: for one of many of which only a few are heard in a day.
    /// </summary>
    public Sound(string name, float seconds, Action<float[]> make, bool ahead = true)
    {
        (Name, SampleCount, this.ahead) = (name, (int)MathF.Round(seconds * SampleRate), ahead);
        making = () =>
        {
            var buffer = Scraps.Take(SampleCount);
            make(buffer);
            var kept = seconds > LongSound ? Halved(buffer) : Array.ConvertAll(buffer, Kept);
            Scraps.Give(buffer);
            return kept;
        };
        samples = ahead ? Deferred.Make(making) : new(making);
    }

    public string Name { get; }

    /// <summary>At the full rate, as positions are counted.</summary>
    public int SampleCount { get; }

    public float Length => (float)SampleCount / SampleRate;

    /// <summary>As they are kept: spread evenly over the sound's length.</summary>
    public short[] Samples => samples.Value;

    /// <summary>The samples if they are ready. If not, another thread starts on them: a speaker can't wait.</summary>
    internal short[]? SamplesIfReady()
    {
        if (samples.IsValueCreated) return samples.Value;
        if (Interlocked.Exchange(ref preparing, 1) == 0) Task.Run(() => samples.Value);
        return null;
    }

    /// <summary>
    /// Has the samples made on another thread, so that they are ready by the time the sound is played. Even without a speaker:
    /// a level meter still reads them, and would otherwise have them made on the game's own thread.
    /// </summary>
    public void Prepare()
    {
        if (!samples.IsValueCreated && Interlocked.Exchange(ref preparing, 1) == 0) Deferred.Soon(samples);
    }

    /// <summary>
    /// On another thread than the frame's, for a sound that may soon be played: makes it now, unless it is made only when it is
    /// given a source or prepared.
    /// </summary>
    public void MakeAhead()
    {
        if (ahead) _ = samples.Value;
    }

    /// <summary>
    /// Lets go of the samples of a sound that is not made ahead, to be made again if it is wanted once more: for one of many
    /// of which a day needs only a few, so that the days don't gather them all. One still being made is left to finish.
    /// </summary>
    public void Forget()
    {
        if (ahead || !samples.IsValueCreated) return;
        samples = new(making);
        Volatile.Write(ref preparing, 0);
    }

    static short Kept(float sample) => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    /// <summary>Every other sample, less what is too high for that rate. The ends meet, as a loop's do. Kept at once, with no copy between.</summary>
    static short[] Halved(float[] full)
    {
        var half = new short[full.Length / 2];
        for (var i = 0; i < half.Length; i++) half[i] = Kept((16f * full[2 * i] + 9f * Pair(2 * i, 1) - Pair(2 * i, 3)) / 32f);
        return half;

        float Pair(int middle, int apart) => full[(middle + apart) % full.Length] + full[(middle - apart + full.Length) % full.Length];
    }
}
