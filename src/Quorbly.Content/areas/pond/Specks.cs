/*
 * Makes emitters for bits flung up from the ground, drawn as soft-edged dots.
 */
namespace Quorbly.Content;

/// <summary>Droplets, sand and snow in the air.</summary>
public static class Specks
{
    static readonly Texture Dot = Art.Formula(32, 32, uv => Color.White.WithAlpha(Maths.Fraction(0.5f, 0.42f, Vector2.Distance(uv, new(0.5f)))));

    /// <summary>
    /// Gravity scales with the launch speed, so before scatter a speck peaks after 1 / 2.6, about
    /// 0.38 s, whatever the speed.
    /// </summary>
    public static ParticleEmitter Thrown(float size, float upwards, params Color[] colors) => new()
    {
        Material = Materials.Sticker(Dot),
        Colors = colors,
        Size = (0.6f * size, 1.2f * size),
        Life = (0.55f, 0.8f),
        Velocity = Vector3.Up * upwards,
        Scatter = (1f, 2.2f),
        Gravity = Vector3.Up * -2.6f * upwards,
        Region = new(0.7f, 0f, 0.7f),
    };
}
