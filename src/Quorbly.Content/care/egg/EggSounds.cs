/*
 * Makes the sounds of tapping, wiggling, cracking and opening an egg, each once, into a static
 * field. Each recipe lays notes, glides and noise on a tape at given times. Crackle, the
 * splintering shared by the taps and the crack, writes onto the tape it is given and hands it
 * back, so calls can be chained.
 */
using static Quorbly.Content.Tones;

namespace Quorbly.Content;

public static class EggSounds
{
    /// <summary>A scale that climbs as the shell gives way.</summary>
    public static readonly Sound[] Taps = [.. Score.Words("C5 D5 E5 F5 G5 A5 B5 C6").Select((note, i) => Synth.Effect($"EggTap{note}", 0.7f, tape =>
        Crackle(tape.Play(Instruments.Marimba, note).Play(Instruments.Woodblock, note, 0.4f, octaves: 1), ticks: 1 + i / 2, level: 0.3f)))];

    public static readonly Sound Wiggle = Synth.Effect("EggWiggle", 1.3f, tape =>
    {
        // Knocks start at 0.08, 0.29, 0.5, 0.71 and 0.92, falling from full level to 0.32, so the
        // last ends well before 1.3.
        for (var knock = 0; knock < 5; knock++)
            tape.Add(0.08f + knock * 0.21f, Glide(0.13f, knock % 2 == 0 ? 300f : 380f, 520f, brightness: 0.2f), 1f - 0.17f * knock);
    }, peak: 0.25f);

    /// <summary>
    /// The creak under the splinters rises slowly, then fast: 260 at first, 365 halfway, 680 at the
    /// end.
    /// </summary>
    public static readonly Sound Crack = Synth.Effect("EggCrack", 0.5f, tape =>
        Crackle(tape, ticks: 9, level: 1f).Add(0.05f, Glide(0.3f, x => 260f + 420f * x * x, Swelling), 0.35f));

    public static readonly Sound Pop = Synth.Effect("EggPop", 0.4f, tape => tape.Add(0f, Glide(0.14f, 220f, 1100f, brightness: 0.2f)), peak: 0.45f);

    /// <summary>
    /// The rests that open each part stagger them: harp, then pad, then music box.
    /// </summary>
    public static readonly Sound Fanfare = Synth.Effect("EggFanfare", 3.4f, tape => tape
        .Play(Instruments.Harp, "-:.06 C4:.06 E4 G4 C5 E5 G5", 0.6f)
        .Play(Instruments.MusicBox, "-:.45 C6:.2 G5:.14 C6 E6:.4 C6+G6", 0.7f)
        .Play(Instruments.Pad, "-:.2 C4+G4+E5:1.7", 0.3f), peak: 0.45f, room: 0.3f);

    static Tape Crackle(Tape tape, int ticks, float level)
    {
        // Seeded by the count, so a sound is the same on each run, and taps with equal counts
        // share a rhythm.
        var chance = new Scatter(ticks);
        for (var i = 0; i < ticks; i++)
        {
            var tick = Noise(0.022f, chance.Between(1800f, 3400f), 1500f, sharpness: 2.5f, seed: i);
            tape.Add(i * 0.03f + chance.Between(0f, 0.012f), tick, level * chance.Between(0.6f, 1f));
        }
        return tape;
    }
}
