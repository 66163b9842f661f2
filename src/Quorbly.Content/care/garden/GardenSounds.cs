/*
 * Makes the garden's sounds, each once, into a static field: planting, growing, lifting the can
 * and pouring. The short ones lay noise and glides under a little tune; Pouring is a loop that can
 * run as long as water flows. Drip is the single drop from which both Pouring and LastDrips are
 * made.
 */
namespace Quorbly.Content;

public static class GardenSounds
{
    public static readonly Sound SeedSinks = Synth.Effect("SeedSinks", 1.3f, tape => tape
        .Add(0f, Tones.Glide(0.16f, 420f, 150f))
        .Add(0.03f, Tones.Noise(0.3f, 1100f, 500f), 0.2f)
        .Play(Instruments.Marimba, "-:.3 C5:.16 E5 G5", 0.55f), peak: 0.6f);

    /// <summary>
    /// Eight harp notes of 0.11 end at 0.88, and the bell answers at 0.95. BedGrows is timed in the
    /// same way.
    /// </summary>
    public static readonly Sound FlowerGrows = Synth.Effect("FlowerGrows", 2f, tape => tape
        .Play(Instruments.Harp, "C5:.11 D5 E5 G5 A5 C6 D6 E6", 0.6f)
        .Play(Instruments.Bell, "-:.95 G6+C6", 0.3f), peak: 0.4f, room: 0.25f);

    public static readonly Sound BedGrows = Synth.Effect("BedGrows", 1.6f, tape => tape
        .Play(Instruments.Ukulele, "G4:.14 C5 E5 C5 E5 G5", 0.7f)
        .Play(Instruments.MusicBox, "-:.88 C6", 0.5f), peak: 0.7f);

    /// <summary>
    /// A knock on metal, then two rising gulps of water, the second starting as the first ends.
    /// </summary>
    public static readonly Sound CanLifted = Synth.Effect("CanLifted", 0.5f, tape => tape
        .Add(0f, Tones.Struck(620f, (1f, 0.7f, 0.06f), (2.3f, 0.35f, 0.04f), (3.9f, 0.15f, 0.02f)))
        .Add(0.08f, Tones.Glide(0.12f, 260f, 520f), 0.5f)
        .Add(0.2f, Tones.Glide(0.1f, 340f, 680f), 0.3f), peak: 0.45f);

    public static readonly Sound LastDrips = Synth.Effect("LastDrips", 0.7f, tape => tape
        .Add(0f, Tones.Noise(0.2f, 3200f, 2400f), 0.3f)
        .Add(0.08f, Drip(700f)).Add(0.24f, Drip(880f), 0.7f).Add(0.45f, Drip(590f), 0.5f), peak: 0.3f);

    /// <summary>Overlapping swells of hiss, with drops pattering through them.</summary>
    public static readonly Sound Pouring = Synth.Loop("Pouring", tempo: 60f, beats: 3, tape =>
    {
        var chance = new Scatter(21);
        // Each swell starts halfway through the one before, so one peaks as its neighbour fades.
        for (var i = 0; i < 6; i++) tape.Add(i * 0.5f, Tones.Noise(1f, 3000f, 3400f, x => float.SinPi(x), sharpness: 2.5f, seed: i), 0.16f);
        for (var i = 0; i < 110; i++) tape.Add(chance.Between(0f, 3f), Drip(chance.Between(600f, 1700f)), chance.Between(0.1f, 0.4f));
    }, room: 0.1f);

    /// <summary>
    /// The pitch nearly doubles within 0.06, 700 rising to 1330, which makes it sound like a drop.
    /// </summary>
    static float[] Drip(float hertz) => Tones.Glide(0.06f, hertz, hertz * 1.9f);
}
