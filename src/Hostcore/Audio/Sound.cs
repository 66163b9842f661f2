namespace Hostcore;

/// <summary>A mono recording. Its length is known at once; its samples are made when first needed.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples;
    int preparing;

    /// <summary>The maker fills a silent buffer with samples in -1..1.</summary>
    public Sound(string name, float seconds, Action<float[]> make)
    {
        (Name, SampleCount) = (name, (int)MathF.Round(seconds * SampleRate));
        samples = Deferred.Make(() =>
        {
            var buffer = new float[SampleCount];
            make(buffer);
            return Array.ConvertAll(buffer, sample => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        });
    }

    public string Name { get; }
    public int SampleCount { get; }
    public float Length => (float)SampleCount / SampleRate;
    public short[] Samples => samples.Value;

    /// <summary>The samples if they are ready. If not, another thread starts on them: a speaker can't wait.</summary>
    internal short[]? SamplesIfReady()
    {
        if (samples.IsValueCreated) return samples.Value;
        if (Interlocked.Exchange(ref preparing, 1) == 0) Task.Run(() => samples.Value);
        return null;
    }
}
