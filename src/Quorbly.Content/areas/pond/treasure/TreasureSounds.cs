/*
 * Synthesizes the sounds of digging, of the chest and of a surprise, once, when the class is set
 * up. Each is a tape on which tones, noise and notes are laid at their start times, and opening
 * and closing share one creak.
 */
using static Quorbly.Content.Tones;

namespace Quorbly.Content;

public static class TreasureSounds
{
    /// <summary>
    /// From the first dig to the last the thump starts higher, 170 to 218, and the scrape lower,
    /// 2600 to 1600, so repeated digs differ. The noise seeds, 0 to 4 and 9 to 13, don't overlap.
    /// </summary>
    public static readonly Sound[] Digs = [.. Enumerable.Range(0, 5).Select(i => Synth.Effect($"Dig{i}", 0.5f, tape => tape
        .Add(0f, Glide(0.09f, 170f + 12f * i, 90f), 0.8f)
        .Add(0f, Noise(0.17f, 2600f - 250f * i, 900f, seed: i))
        .Add(0.16f, Noise(0.26f, 3000f, 4200f, Swelling, 1.5f, seed: 9 + i), 0.18f), peak: 0.85f))];

    public static readonly Sound Pop = Synth.Effect("ChestPop", 0.45f, tape =>
        tape.Add(0f, Glide(0.32f, x => 190f + 420f * x + 30f * Sine(x * 5f), brightness: 0.4f)));

    public static readonly Sound Thud = Synth.Effect("ChestThud", 0.5f, tape => tape
        .Add(0f, Glide(0.22f, 150f, 65f, brightness: 0.6f)).Play(Instruments.Woodblock, "G3:.09 D4", 0.5f).Add(0f, Noise(0.2f, 900f, 400f), 0.3f));

    public static readonly Sound Open = Synth.Effect("ChestOpen", 0.6f, tape => Creak(tape, 420f, 760f), peak: 0.35f);

    /// <summary>The knocks fall where the lid bounces.</summary>
    public static readonly Sound Close = Synth.Effect("ChestClose", 1.6f, tape => Creak(tape, 640f, 400f)
        .Play(Instruments.Woodblock, "-:.52 C4", 2f).Play(Instruments.Woodblock, "-:1.04 D4", 1.1f).Play(Instruments.Woodblock, "-:1.3 E4", 0.5f), peak: 0.4f);

    public static readonly Sound Appear = Synth.Effect("Surprise", 2.2f, tape => tape
        .Play(Instruments.Harp, "C5:.07 E5 G5 C6 E6 G6").Play(Instruments.Bell, "-:.45 C6+E6+G6:.16 C7", 0.5f), room: 0.3f);

    /// <summary>
    /// Sixteen short knocks 0.026 s apart, the last at 0.39 s, run together as a creak. It rises or
    /// falls with the order of the two pitches.
    /// </summary>
    static Tape Creak(Tape tape, float fromHertz, float toHertz)
    {
        for (var i = 0; i < 16; i++)
            tape.Add(0.026f * i, Struck(float.Lerp(fromHertz, toHertz, i / 15f), (1f, 1f, 0.009f), (2.3f, 0.4f, 0.005f)), Swelling((i + 1) / 17f));
        return tape;
    }
}
