/*
 * Puts together the sleeping effect: an object whose SleepParticles takes Letter as its particle
 * prefab, beside a looping sound source that plays the snore as soon as it is enabled. All the
 * letters share one texture.
 */
namespace Quorbly.Content;

/// <summary>The letters over the sleeping caterpillar, and its small snore.</summary>
public static class Snoring
{
    /// <summary>
    /// Four cells of 128 pixels side by side, with letters centred at x = 64, 192, 320 and 448.
    /// Each path is drawn twice: the cream stroke, 34 wide under one of 19, leaves a rim of 7.5
    /// pixels.
    /// </summary>
    static readonly Texture Letters = Art.Drawing(512, 128, string.Concat(
        new (string Color, int Lean)[] { ("#7456c0", -10), ("#a284e6", 8), ("#5b8fe0", -4), ("#f27fae", 13) }.Select((letter, i) => $"""
            <g transform="translate({64 + 128 * i} 64) rotate({letter.Lean})" fill="none" stroke-linecap="round" stroke-linejoin="round">
              <path d="M-27-31H27L-27 31H27" stroke="#fff8ea" stroke-width="34"/><path d="M-27-31H27L-27 31H27" stroke="{letter.Color}" stroke-width="19"/>
            </g>
            """)));

    /// <summary>A purr in and a whistle out, as long as one breath of the sleeping clip.</summary>
    static readonly Sound Snore = Synth.Loop("Snore", tempo: 60f, beats: 4, peak: 0.14f, room: 0.1f, recipe: tape => tape
        .Add(0.5f, Tones.Glide(1.1f, x => 170f + 50f * x, x => Tones.Swelling(x) * (0.65f + 0.35f * Tones.Sine(26f * x)), brightness: 0.5f))
        .Add(2f, Tones.Glide(0.9f, x => 880f - 300f * x, Tones.Swelling), 0.3f)
        .Add(1.9f, Tones.Noise(1.2f, 1400f, 700f, Tones.Swelling), 0.15f));

    static readonly Template Letter = new(() => Make.Object("Z").Showing(Mesh.Quad, Materials.Sticker(Letters), sortingOrder: 1));

    public static readonly Template Effect = new(() => Make.Object("SleepParticles").With(
        new SleepParticles { zParticlePrefab = Letter },
        new SoundSource { Sound = Snore, Loops = true, PlaysWhenEnabled = true, RollOff = (22f, 32f) }));
}
