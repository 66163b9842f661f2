/*
 * Builds each note's samples from a recipe handed to Tones. Struck, Noise and Glide recipes fix
 * their own length and ignore the seconds asked for, while the flute and pad go through Held,
 * which adds the release after them. Tape.Perform lays one buffer down for all notes alike in
 * pitch and length, then gives it to Scraps, so a recipe must not keep or share its buffer.
 */
using static Quorbly.Content.Tones;

namespace Quorbly.Content;

/// <summary>The band. Each is an <see cref="Instrument"/>; the percussion ignores its pitch unless it is tuned.</summary>
public static class Instruments
{
    /// <summary>
    /// The longest decay sets the buffer: 6 × 0.28 = 1.68 seconds. Above about 1212 Hz the 9.9
    /// partial passes Struck's limit of 12000 Hz and drops out.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) => Struck(hertz, (1f, 1f, 0.28f), (4f, 0.22f, 0.05f), (9.9f, 0.04f, 0.015f));

    public static float[] MusicBox(float hertz, float seconds) => Struck(hertz, (1f, 0.8f, 0.6f), (2f, 0.12f, 0.3f), (6.27f, 0.05f, 0.05f));

    public static float[] Bell(float hertz, float seconds) => Struck(hertz, (1f, 0.7f, 0.5f), (2.76f, 0.18f, 0.2f), (5.4f, 0.07f, 0.08f));

    public static float[] Harp(float hertz, float seconds) =>
        Struck(hertz, (1f, 0.75f, 0.45f), (2f, 0.3f, 0.25f), (3f, 0.12f, 0.14f), (4f, 0.05f, 0.08f));

    public static float[] Ukulele(float hertz, float seconds) =>
        Struck(hertz, (1f, 0.55f, 0.17f), (2f, 0.35f, 0.12f), (3f, 0.2f, 0.08f), (4f, 0.1f, 0.05f), (6f, 0.04f, 0.03f));

    /// <summary>With overtones enough for a small speaker.</summary>
    public static float[] Bass(float hertz, float seconds) => Struck(hertz, (1f, 0.8f, 0.3f), (2f, 0.42f, 0.2f), (3f, 0.16f, 0.1f));

    public static float[] Flute(float hertz, float seconds) => Held(seconds, attack: 0.05f, release: 0.12f, t =>
    {
        // Counted in turns, as a double so that long, high notes keep their precision. The
        // vibrato, five waves a second, takes half a second to reach full depth.
        var phase = (double)hertz * t + 0.09f * MathF.Min(1f, t * 2f) * Sine(5d * t);
        return 0.7f * Sine(phase) + 0.14f * Sine(2d * phase) + 0.05f * Sine(3d * phase);
    });

    /// <summary>
    /// Two sines 0.4% apart drift in and out of step: at 440 Hz they beat about 1.8 times a second.
    /// </summary>
    public static float[] Pad(float hertz, float seconds) => Held(seconds, attack: 0.4f, release: 0.6f, t =>
        0.3f * (Sine(hertz * 0.998d * t) + Sine(hertz * 1.002d * t + 0.3d)) + 0.08f * Sine(hertz * 2.001d * t));

    public static float[] Woodblock(float hertz, float seconds) => Struck(hertz, (1f, 0.9f, 0.025f), (2.4f, 0.3f, 0.012f));

    /// <summary>
    /// The level climbs for about 13 of the 90 milliseconds, until x * 5 meets the falling curve,
    /// which softens the onset.
    /// </summary>
    public static float[] Shaker(float hertz, float seconds) => Noise(0.09f, 5000f, 5600f, x => MathF.Min(x * 5f, Dying(x)), sharpness: 2f);

    public static float[] Drum(float hertz, float seconds) => Glide(0.18f, hertz * 1.6f, hertz * 0.7f);

    /// <summary>A blown or bowed note: a wave for each time in seconds, eased in and out.</summary>
    public static float[] Held(float seconds, float attack, float release, Func<float, float> wave) =>
        Of(seconds + release, t => wave(t) * Maths.SmoothStep(0f, attack, t) * Maths.SmoothStep(seconds + release, seconds - 0.03f, t));
}
