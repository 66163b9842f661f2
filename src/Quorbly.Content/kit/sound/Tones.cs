namespace Quorbly.Content;

/// <summary>Raw sounds, as samples that start and end in silence.</summary>
public static class Tones
{
    const float Step = 1f / Sound.SampleRate;

    /// <summary>A sample for each time in seconds, asked for in order.</summary>
    public static float[] Of(float seconds, Func<float, float> sampleAt)
    {
        const float edge = 0.003f;
        var samples = Scraps.Take((int)(seconds * Sound.SampleRate));
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sampleAt(i * Step) * MathF.Min(1f, MathF.Min(i, samples.Length - 1 - i) * Step / edge);
        return samples;
    }

    /// <summary>Partials that ring and die away; each has its ratio to the note, its level, and the seconds it takes to fall to a third.</summary>
    public static float[] Struck(float hertz, params (float Ratio, float Level, float Decay)[] partials) =>
        Of(partials.Max(partial => partial.Decay) * 6f, t =>
        {
            var sum = 0f;
            foreach (var (ratio, level, decay) in partials)
                if (t < decay * 8f && hertz * ratio < 12000f) sum += level * MathF.Exp(-t / decay) * Sine((double)hertz * ratio * t);
            return sum;
        });

    /// <summary>A round tone whose pitch and loudness are given from 0 at its start to 1 at its end. Brightness adds overtones.</summary>
    public static float[] Glide(float seconds, Func<float, float> hertzAt, Func<float, float>? levelAt = null, float brightness = 0f)
    {
        var phase = 0d;
        return Of(seconds, t =>
        {
            phase += hertzAt(t / seconds) * Step;
            return (levelAt ?? Dying)(t / seconds) * (Sine(phase) + brightness * (0.6f * Sine(2d * phase) + 0.35f * Sine(3d * phase)));
        });
    }

    /// <summary>Pops, boings and chirps: a tone sliding from one pitch to another as it dies away.</summary>
    public static float[] Glide(float seconds, float fromHertz, float toHertz, float brightness = 0f) =>
        Glide(seconds, x => fromHertz * MathF.Pow(toHertz / fromHertz, x), brightness: brightness);

    /// <summary>Rustles, splashes and crunches: noise in a band that slides from one pitch to another. A sharper band whistles more.</summary>
    public static float[] Noise(float seconds, float fromHertz, float toHertz, Func<float, float>? levelAt = null, float sharpness = 1f, int seed = 1)
    {
        var (chance, low, band) = (new Scatter(seed), 0f, 0f);
        return Of(seconds, t =>
        {
            var tuning = MathF.Min(0.85f, MathF.Tau * Step * fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds));
            low += tuning * band;
            band += tuning * (chance.Between(-1f, 1f) - low - band / MathF.Max(0.7f, sharpness));
            return (levelAt ?? Dying)(t / seconds) * band / MathF.Sqrt(tuning * sharpness);
        });
    }

    /// <summary>Loudest at once.</summary>
    public static float Dying(float x) => (1f - x) * (1f - x);

    /// <summary>Loudest in the middle.</summary>
    public static float Swelling(float x) => float.SinPi(x) * float.SinPi(x);

    public static float Sine(double turns) => MathF.Sin((float)(turns % 1d) * MathF.Tau);
}
