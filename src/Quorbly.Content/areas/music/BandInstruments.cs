using static Quorbly.Content.Tones;

namespace Quorbly.Content;

/// <summary>The instruments that only the music area's band plays.</summary>
public static class BandInstruments
{
    public static float[] Kalimba(float hertz, float seconds) => Struck(hertz, (1f, 0.9f, 0.22f), (3.01f, 0.06f, 0.07f), (5.9f, 0.1f, 0.02f));

    /// <summary>Tuned, and sagging a little in pitch as the skin settles.</summary>
    public static float[] Bongo(float hertz, float seconds) =>
        Glide(0.2f, x => hertz * (1f + 0.14f * MathF.Exp(-12f * x)), x => MathF.Exp(-4.5f * x) * (1f - x), brightness: 0.22f);

    public static float[] Brush(float hertz, float seconds) => Noise(0.16f, 2600f, 1700f, x => MathF.Min(x * 14f, Dying(x)), sharpness: 1.2f, seed: 3);

    /// <summary>A few small hands, not quite together.</summary>
    public static float[] Clap(float hertz, float seconds) =>
        Noise(0.12f, 1350f, 1100f, x => x < 0.18f ? 1f - x / 0.06f % 1f * 0.7f : MathF.Exp(-7f * (x - 0.18f)), sharpness: 2.4f, seed: 5);

    /// <summary>A soft reed organ, with a slow shimmer.</summary>
    public static float[] Organ(float hertz, float seconds) => Instruments.Held(seconds * 0.7f, attack: 0.03f, release: 0.14f, t =>
        0.5f * Sine((double)hertz * t) + 0.2f * Sine(hertz * 2.003d * t) + 0.16f * Sine(hertz * 3d * t) + 0.04f * Sine(hertz * 5d * t));

    /// <summary>Round and hollow, swelling into each note and easing off it.</summary>
    public static float[] Horn(float hertz, float seconds) => Instruments.Held(seconds * 0.85f, attack: 0.07f, release: 0.16f, t =>
    {
        var phase = (double)hertz * t + 0.04f * MathF.Min(1f, t * 2f) * Sine(4.6d * t);
        return (0.55f + 0.45f * MathF.Exp(-2.5f * t)) * (0.5f * Sine(phase) + 0.36f * Sine(2d * phase) + 0.18f * Sine(3d * phase) + 0.06f * Sine(4d * phase));
    });
}
