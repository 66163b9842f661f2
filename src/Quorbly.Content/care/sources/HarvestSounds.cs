/*
 * Composes the harvest sounds from noise, gliding tones and instrument notes, each laid on a tape
 * at its own start time. They are static fields shared by their users, such as the crate and the
 * palm. For a throw, the glide climbs from half the note's frequency to the note itself, and the
 * marimba strikes that note as the glide ends.
 */
namespace Quorbly.Content;

public static class HarvestSounds
{
    public static readonly Sound Pluck = Synth.Effect("StrawberryPluck", 0.5f, tape => tape
        .Add(0f, Tones.Noise(0.07f, 3200f, 2000f), 0.25f)
        .Add(0.02f, Tones.Glide(0.1f, 480f, 1250f))
        .Play(Instruments.Ukulele, "-:.09 A5", 0.5f));

    public static readonly Sound OutOfCrate = Synth.Effect("OutOfCrate", 0.45f, tape => tape
        .Play(Instruments.Woodblock, "E4:.06 G4", 0.8f)
        .Add(0.08f, Tones.Glide(0.22f, 300f, 720f, brightness: 0.2f), 0.6f), peak: 0.4f);

    /// <summary>
    /// The tone climbs from 170 to 240 while the faster wave makes its loudness tremble between 0.2
    /// and 1 times the swell.
    /// </summary>
    public static readonly Sound PalmCreaks = Synth.Effect("PalmCreaks", 0.7f, tape => tape
        .Add(0f, Tones.Glide(0.35f, x => 170f + 70f * x, x => Tones.Swelling(x) * (0.6f + 0.4f * Keys.Wave(11f * x)), brightness: 1f), 0.5f)
        .Add(0f, Tones.Noise(0.55f, 2400f, 3600f, Tones.Swelling), 0.3f), peak: 0.35f);

    public static readonly Sound CoconutComesOff = Synth.Effect("CoconutComesOff", 0.9f, tape => tape
        .Play(Instruments.Woodblock, "C5:.07 G4")
        .Add(0.05f, Tones.Glide(0.7f, x => 220f + 60f * Keys.Wave(6f * x) * (1f - x) + 80f * x, brightness: 0.4f), 0.6f));

    public static readonly Sound NoRoom = Synth.Effect("NoRoom", 0.8f, tape => tape.Play(Instruments.Marimba, "E4:.18 C4"), peak: 0.4f);

    /// <summary>Each throw whistles up to a higher note.</summary>
    public static readonly Sound[] Throws = [.. new[] { "C5", "E5", "G5", "C6" }.Select(note => Synth.Effect("Throw" + note, 0.9f, tape => tape
        .Add(0f, Tones.Noise(0.09f, 1400f, 900f), 0.3f)
        .Add(0.08f, Tones.Glide(0.25f, x => Score.Hertz(note) * (0.5f + 0.5f * x), Tones.Swelling), 0.6f)
        .Play(Instruments.Marimba, "-:.3 " + note, 0.7f), peak: 0.45f))];
}
