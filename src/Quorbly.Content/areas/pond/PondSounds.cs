/*
 * Describes the pond's sounds as recipes for Synth, each a function that lays tones and noise on a
 * tape at chosen moments. Bubbles adds droplets to a tape that already holds a main sound, and
 * Calls repeats the voice made by Call. The arrays hold variants of one sound, and the bubbles
 * take fixed seeds, so they come out the same on each run.
 */
using static Quorbly.Content.Tones;

namespace Quorbly.Content;

/// <summary>The sounds of the water and of what lives on it.</summary>
public static class PondSounds
{
    /// <summary>Heard in full in its own area, and hardly in the next.</summary>
    public static readonly (float, float) Nearby = (24f, 38f);

    public static readonly Sound[] Swooshes = [.. Enumerable.Range(0, 3).Select(i => Synth.Effect($"Swoosh{i}", 1.3f, tape =>
        Bubbles(tape.Add(0f, Noise(1.1f, 450f + 120f * i, 1500f, Swelling, 1.6f, seed: i)), 7, 0.25f, 0.9f, i), peak: 0.32f))];

    public static readonly Sound[] Blubs = [.. Enumerable.Range(0, 3).Select(i => Synth.Effect($"Blub{i}", 0.5f, tape =>
        Bubbles(tape.Add(0f, Glide(0.14f, 170f + 35f * i, 520f + 60f * i)), 3, 0.1f, 0.3f, 5 + i), peak: 0.4f))];

    public static readonly Sound Splash = Synth.Effect("Splash", 0.9f, tape =>
        Bubbles(tape.Add(0f, Glide(0.13f, 150f, 460f)).Add(0.02f, Noise(0.55f, 2400f, 800f), 0.9f), 9, 0.12f, 0.6f, 9));

    /// <summary>
    /// The pitch climbs from 380 at x = 0 to 1080 at x = 1, with a wobble of 25 either way.
    /// </summary>
    public static readonly Sound Leap = Synth.Effect("FishLeap", 0.6f, tape =>
        tape.Add(0f, Noise(0.25f, 900f, 2600f), 0.7f).Add(0.03f, Glide(0.38f, x => 380f + 700f * x + 25f * Sine(x * 6f), Swelling), 0.6f), peak: 0.42f);

    /// <summary>
    /// The notes form a C major chord. Each slides up through its own pitch: 523 starts at 366, is
    /// exact at x = 0.5 and reaches 680 at x = 1.
    /// </summary>
    public static readonly Sound[] Juggles = [.. new[] { 523f, 659f, 784f }.Select(hertz => Synth.Effect($"FishJuggle{hertz}", 0.4f, tape =>
        tape.Add(0f, Glide(0.28f, x => hertz * (0.7f + 0.6f * x + 0.08f * Sine(x * 5f)), brightness: 0.3f)), peak: 0.4f))];

    public static readonly Sound[] Quacks = Calls("Quack", 270f), Cheeps = Calls("Cheep", 560f);

    public static readonly Sound Skating = Synth.Loop("Skating", 120f, 4, tape =>
    {
        // Pushes start 0.5 apart but last 0.75, so each runs into the next and leaves no gap
        // between strokes.
        for (var push = 0; push < 4; push++) tape.Add(0.5f * push, Noise(0.75f, 1900f + push % 2 * 500f, 3400f, Swelling, 3f, seed: push));
    }, peak: 0.16f, room: 0.1f);

    public static readonly Sound Wings = Synth.Loop("Wings", 60f, 2, tape =>
    {
        for (var i = 0; i < 4; i++) tape.Add(0.5f * i, Glide(1f, x => 196f + 9f * i, x => Swelling(x) * (0.65f + 0.35f * Sine(x * 22f)), brightness: 0.7f));
    }, peak: 0.05f, room: 0.05f);

    public static readonly Sound LightOn = Synth.Effect("LightOn", 0.7f, tape =>
        tape.Play(Instruments.Woodblock, "E6").Play(Instruments.MusicBox, "C6:.07 G6", 0.6f), 0.35f);
    public static readonly Sound LightOff = Synth.Effect("LightOff", 0.2f, tape => tape.Play(Instruments.Woodblock, "A5"), peak: 0.35f);

    static void Bubbles(Tape tape, int count, float from, float to, int seed)
    {
        var chance = new Scatter(seed);
        for (var i = 0; i < count; i++)
        {
            var hertz = chance.Between(450f, 1100f);
            // Each bubble has its own slot and starts within the first 0.8 of it, so they keep
            // their order but sound uneven. With 3 bubbles from 0.1 to 0.3, the second starts
            // between 0.167 and 0.22. Later ones are softer.
            tape.Add(float.Lerp(from, to, (i + chance.Between(0f, 0.8f)) / count), Glide(0.06f, hertz, hertz * 1.7f), 0.35f - 0.2f * i / count);
        }
    }

    /// <summary>One, two and three calls.</summary>
    static Sound[] Calls(string name, float hertz) => [.. Enumerable.Range(1, 3).Select(calls => Synth.Effect($"{name}{calls}", 0.2f + 0.22f * calls, tape =>
    {
        // Each further call is lower and softer: three quacks go 286, 270, 254. A repeated call
        // lasts 0.17 of its 0.22 step, which leaves a short silence.
        for (var i = 0; i < calls; i++) tape.Add(0.22f * i, Call(hertz * (1.06f - 0.06f * i), calls == 1 ? 0.24f : 0.17f), 1f - 0.15f * i);
    }, peak: 0.4f))];

    /// <summary>A reedy tone, through a beak that opens and shuts.</summary>
    static float[] Call(float hertz, float seconds)
    {
        // Counts cycles and adds up sample by sample, so the falling pitch glides without clicks.
        // This relies on the samples being asked for in time order.
        var phase = 0d;
        return Of(seconds, t =>
        {
            var open = MathF.Sqrt(MathF.Max(0f, float.SinPi(t / seconds)));
            phase += hertz * (1.1f - 0.25f * t / seconds) / Sound.SampleRate;
            var sum = 0f;
            // Twelve harmonics, loudest near a resonance that rises as the beak opens. For a 270
            // quack it moves from 1040 to 1640, favouring the fourth harmonic when shut and the
            // sixth when open.
            for (var n = 1; n <= 12; n++) sum += Sine(phase * n) / (1f + MathF.Pow((n * hertz - 500f - 2f * hertz - 600f * open) / 380f, 2f));
            return sum * open;
        });
    }
}
