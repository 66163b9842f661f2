/*
 * Makes three variants of one meal, differing in seed and pitch, so that repeated meals don't
 * sound alike. Meal lays six bites at steps of Chew, each of four crumbs of noise over a soft
 * voiced tone, then a gulp and a hum.
 */
using static Quorbly.Content.Tones;

namespace Quorbly.Content;

/// <summary>The sounds of a meal: a big first bite, chewing in time with the jaw, a gulp and a contented hum.</summary>
public static class Munching
{
    const float Chew = 0.375f;

    public static readonly Sound[] Sounds = [Meal(1, 1f), Meal(2, 1.12f), Meal(3, 0.9f)];

    static Sound Meal(int seed, float pitch) => Synth.Effect($"Munch{seed}", 3.3f, tape =>
    {
        var chance = new Scatter(seed);
        for (var bite = 0; bite < 6; bite++)
        {
            // The first bite is loudest. The sixth starts at 1.995 and its tone ends at 2.235,
            // clear of the gulp at 2.38.
            var (at, level) = (0.12f + bite * Chew, bite == 0 ? 1f : chance.Between(0.55f, 0.8f));
            for (var crumb = 0; crumb < 4; crumb++)
            {
                var crunch = Noise(0.06f, chance.Between(1700f, 2900f) * pitch, 900f, sharpness: 1.6f, seed: seed * 100 + bite * 4 + crumb);
                tape.Add(at + crumb * chance.Between(0.018f, 0.028f), crunch, level * (0.8f - 0.15f * crumb));
            }
            tape.Add(at + 0.07f, Glide(0.17f, x => pitch * (bite % 2 == 0 ? 330f : 294f) * (1.1f - 0.25f * x), Swelling, brightness: 0.5f), 0.3f);
        }
        // The gulp falls, then rises, the two overlapping by 0.03.
        tape.Add(2.38f, Glide(0.13f, 420f * pitch, 170f * pitch, brightness: 0.3f), 0.6f).Add(2.48f, Glide(0.1f, 220f * pitch, 520f * pitch), 0.5f);
        tape.Add(2.65f, Glide(0.42f, x => pitch * (392f + 130f * float.SinPi(0.75f * x)), Swelling, brightness: 0.35f), 0.28f);
    });
}
