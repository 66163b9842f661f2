/*
 * Makes the sounds of picking fruit and shaking a tree by layering noise, glides and marimba
 * notes, all when the class is first used.
 */
using static Quorbly.Content.Tones;

namespace Quorbly.Content;

public static class OrchardSounds
{
    /// <summary>
    /// The notes climb from pick to pick, and the seeds vary the snap.
    /// </summary>
    public static readonly Sound[] Picks = [Pick("G5", 1), Pick("C6", 2), Pick("E6", 3)];

    public static readonly Sound Rustle = Synth.Effect("Rustle", 1.1f, tape =>
    {
        var chance = new Scatter(8);
        // Overlapping swishes 0.036 s apart, the last at about 0.76 s. Their ceiling sinks from 1
        // to about 0.19, so the rustle dies away inside its 1.1 s.
        for (var i = 0; i < 22; i++)
        {
            var swish = Noise(0.13f, chance.Between(2400f, 4400f), 2200f, Swelling, sharpness: 2.2f, seed: i);
            tape.Add(i * 0.036f, swish, chance.Between(0.4f, 1f) * (1f - i / 26f));
        }
    }, peak: 0.22f);

    /// <summary>The snap of a stalk, a round pop and a note.</summary>
    static Sound Pick(string note, int seed) => Synth.Effect($"Pick{note}", 0.7f, tape => tape
        .Add(0f, Noise(0.025f, 2600f, 1500f, seed: seed), 0.45f)
        .Add(0.01f, Glide(0.11f, 240f, Score.Hertz(note) * 0.8f))
        .Play(Instruments.Marimba, $"-:.07 {note}", 0.45f));
}
