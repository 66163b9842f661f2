/*
 * Supplies the small pictures and the particle emitters for sparks, fireflies, petals and snow.
 * The pictures are white or nearly so, which leaves the tint to each emitter's colours. Every
 * factory call returns a new emitter, while the textures and the glitter colours are shared.
 * Petals and snow go through Falling, which sizes the pool from the rate.
 */
namespace Quorbly.Content;

/// <summary>Everything that glitters or drifts in the glade.</summary>
public static class Twinkles
{
    /// <summary>
    /// Squaring makes the glow drop quickly from the middle: opacity is 1 at the centre, 0.25
    /// halfway out and 0 at the edge, so no square outline shows.
    /// </summary>
    public static readonly Texture Halo = Art.Formula(64, 64,
        uv => Color.White.WithAlpha(MathF.Pow(Maths.Fraction(0.5f, 0f, Vector2.Distance(uv, new(0.5f))), 2f)));

    static readonly Texture Star = Art.Drawing(96, 96, """
        <radialGradient id="glow"><stop stop-color="#fff" stop-opacity=".7"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        <circle cx="48" cy="48" r="32" fill="url(#glow)"/><path d="M48 2Q52 44 94 48Q52 52 48 94Q44 52 2 48Q44 44 48 2Z" fill="#fff"/>
        """);

    static readonly Texture Petal = Art.Drawing(64, 64, """
        <path d="M32 3C58 20 54 50 32 61C10 50 6 20 32 3Z" fill="#fff"/><path d="M32 16V60" stroke="#ddd" stroke-width="2"/>
        """);

    /// <summary>
    /// Solid out to 0.3 from the centre, then softened to nothing at 0.5.
    /// </summary>
    static readonly Texture Flake = Art.Formula(32, 32, uv => Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.3f, Vector2.Distance(uv, new(0.5f)))));

    static readonly Color[] Glitter = [Color.White, Palette.Butter, Palette.Yellow, Palette.Pink.Lighter(0.3f), Palette.Mint.Lighter(0.4f)];

    /// <summary>
    /// Leaves the rate at its default, as WingDust does, where the fireflies and the falling things
    /// set a steady one.
    /// </summary>
    public static ParticleEmitter Peeling() => new()
    {
        Material = Materials.Sticker(Star), Colors = Glitter, Capacity = 80, Region = new(1.5f, 0.3f, 1.5f),
        Size = (0.2f, 0.5f), Scatter = (1.5f, 4f), Life = (0.8f, 1.6f), Drag = 2.2f, Gravity = new(0f, -0.7f, 0f), Spin = 120f, EndSize = 0.2f,
    };

    public static ParticleEmitter WingDust() => new()
    {
        Material = Materials.Sticker(Star), Colors = Glitter, Capacity = 72, Region = new(2.4f, 2.4f, 0.3f),
        Size = (0.3f, 0.7f), Scatter = (1f, 3.4f), Life = (1.4f, 2.6f), Drag = 1.2f, Gravity = new(0f, -1.3f, 0f), Spin = 90f, EndSize = 0.15f,
    };

    /// <summary>
    /// At 16 a second and 3.5 seconds of life on average, about 56 are alight at once, which the
    /// capacity of 70 leaves room for.
    /// </summary>
    public static ParticleEmitter Fireflies() => new()
    {
        Material = Materials.Glow(Star), Colors = [Palette.Butter, Palette.Cream], Capacity = 70, Rate = 16f, Region = new(24f, 9f, 12f),
        Size = (0.18f, 0.42f), Scatter = (0.1f, 0.4f), Velocity = new(0f, 0.2f, 0f), Life = (2.5f, 4.5f), Spin = 25f, EndSize = 0.2f,
    };

    /// <summary>Blossom in summer, leaves in autumn.</summary>
    public static ParticleEmitter Drifting(Color[] colors) => Falling(Petal, colors, rate: 5f, (0.25f, 0.42f));

    public static ParticleEmitter Snow() => Falling(Flake, [Color.White], rate: 26f, (0.08f, 0.2f));

    /// <summary>
    /// The capacity is the rate times 8, the longest life in seconds, so a steady fall does not run
    /// out of particles: 40 for petals at 5 a second, 208 for snow at 26. Raise the factor if the
    /// life is lengthened. An end size of 1 keeps them from shrinking on the way down.
    /// </summary>
    static ParticleEmitter Falling(Texture texture, Color[] colors, float rate, (float, float) size) => new()
    {
        Material = Materials.Sticker(texture), Colors = colors, Capacity = (int)(rate * 8f), Rate = rate, Region = new(28f, 11f, 12f),
        Size = size, Scatter = (0.1f, 0.3f), Velocity = new(0.3f, -0.7f, 0f), Life = (5f, 8f), Spin = 80f, EndSize = 1f,
    };
}
