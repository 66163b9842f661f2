/*
 * Synthesises the toys' sounds in code and keeps each in a static field, so that it is made once
 * and shared. Effects are single sounds of a given length in seconds, and loops repeat; each lays
 * notes or generated samples on a tape. Knock and Beep supply samples that several effects reuse
 * at different pitches.
 */
using static Quorbly.Content.Instruments;
using static Quorbly.Content.Tones;

namespace Quorbly.Content;

public static class ToySounds
{
    /// <summary>Clockwork is heard all over the play area, and not in the next.</summary>
    public static readonly (float, float) Earshot = (24f, 33f);

    /// <summary>
    /// The creak climbs from about 190 to 360 hertz with a wobble on top, while the marimba runs
    /// upward over it.
    /// </summary>
    public static readonly Sound LidOpens = Synth.Effect("ToyBoxOpens", 1.1f, tape => tape
        .Add(0f, Glide(0.34f, x => 190f + 170f * x + 14f * Sine(9d * x), Swelling, brightness: 0.9f), 0.35f)
        .Play(Marimba, "-:.1 C5:.08 E5 G5 C6:.3", 0.7f).Add(0.4f, Woodblock(260f, 0f), 0.6f), peak: 0.45f);

    /// <summary>A knock for each bounce of the lid.</summary>
    public static readonly Sound LidShuts = Synth.Effect("ToyBoxShuts", 1.2f, tape => tape
        .Play(Marimba, "G5:.1 E5 C5", 0.4f).Add(0.38f, Knock(150f)).Add(0.78f, Knock(165f), 0.4f).Add(0.98f, Knock(180f), 0.15f), peak: 0.45f);

    public static readonly Sound Bounce = Synth.Effect("BallBounces", 0.3f, tape => tape
        .Add(0f, Glide(0.18f, 170f, 290f, brightness: 0.4f)).Add(0f, Struck(620f, (1f, 0.2f, 0.03f))), peak: 0.6f);

    /// <summary>
    /// The glide starts just after the knock and ends at 0.34 seconds, inside the 0.45 of the tape.
    /// </summary>
    public static readonly Sound Kick = Synth.Effect("BallKicked", 0.45f, tape => tape
        .Add(0f, Knock(130f)).Add(0.02f, Glide(0.32f, 280f, 760f, brightness: 0.3f), 0.8f), peak: 0.95f);

    public static readonly Sound BubbleBursts = Synth.Effect("BubbleBursts", 0.25f, tape => tape
        .Add(0f, Glide(0.07f, 650f, 1900f)).Add(0f, Noise(0.02f, 3000f, 4000f), 0.15f), peak: 0.4f);

    /// <summary>Two tin footfalls, over the ratchet of the spring.</summary>
    public static readonly Sound RobotTicks = Synth.Loop("RobotTicks", 150f, 2, tape => tape
        .Play(Woodblock, "G4:1 D4").Play(Woodblock, "E6:.25 C6", 0.22f).Play(Shaker, "-:.5 C4", 0.15f), peak: 0.25f, room: 0.08f);

    /// <summary>
    /// A short beep, then a fall from about 620 to 240 hertz.
    /// </summary>
    public static readonly Sound RobotTopples = Synth.Effect("RobotTopples", 0.95f, tape => tape
        .Add(0f, Beep(0.13f, 700f)).Add(0.17f, Glide(0.55f, x => 620f - 380f * x + 22f * Sine(7d * x), brightness: 0.8f)), peak: 0.35f);

    public static readonly Sound RobotChatters = Synth.Effect("RobotChatters", 0.9f, tape => tape
        .Add(0f, Beep(0.13f, 523f)).Add(0.2f, Beep(0.1f, 784f)).Add(0.36f, Beep(0.1f, 659f)).Add(0.54f, Beep(0.2f, 1047f)), peak: 0.3f);

    /// <summary>
    /// The spinning top plays this loop too, so a change here is heard on both toys.
    /// </summary>
    public static readonly Sound LadybirdWhirrs = Synth.Loop("LadybirdWhirrs", 240f, 2, tape => tape
        .Play(Woodblock, "A5:.25 E6 C6 E6").Play(Shaker, "C4:.25", 0.3f), peak: 0.35f, room: 0.08f);

    /// <summary>
    /// The overtones are not whole multiples, which makes a thud rather than a clear note: 150
    /// hertz adds 345 and 615.
    /// </summary>
    static float[] Knock(float hertz) => Struck(hertz, (1f, 1f, 0.05f), (2.3f, 0.6f, 0.03f), (4.1f, 0.25f, 0.015f));

    /// <summary>
    /// The pitch rises by 6 percent, 700 to 742 hertz. The loudness is zero at both ends, so the
    /// beep doesn't click; Abs keeps a rounding error below zero from turning the square root into
    /// NaN.
    /// </summary>
    static float[] Beep(float seconds, float hertz) =>
        Glide(seconds, x => hertz * (1f + 0.06f * x), x => MathF.Sqrt(MathF.Abs(float.SinPi(x))), brightness: 0.8f);
}
