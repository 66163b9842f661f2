/*
 * Supplies ripple generators for two uses: rings under a finger, and rings with a foam wake around
 * something afloat. Both spawn from the same Ripple template, a dark trough disc with a bright
 * crest disc drawn over it. Around scales its sizes from the half width, so 1.3 gives a ripple
 * scale of 2.73 and a wake that starts 1.105 wide.
 */
namespace Quorbly.Content;

/// <summary>Rings and wakes on the water.</summary>
public static class Ripples
{
    const float Level = PondBasin.WaterLevel + 0.02f;
    const int SortingOrder = Shadows.SortingOrder + 1;

    /// <summary>Its v runs from the middle to the rim.</summary>
    static readonly Mesh Disc = Shapes.Sheet(28, 2, (u, v) => new(Outlines.Direction(-360f * u) * v, 0f)).LaidFlat().ToMesh();

    /// <summary>
    /// The trough's rings lie further in than the crest's, 0.55 against 0.75, so each bright ring
    /// has a dark one just inside it.
    /// </summary>
    static readonly Texture Crests = Rings(0.75f, 0.3f), Troughs = Rings(0.55f, 0.12f);

    /// <summary>Two lines of foam, which fade out where the mask's offset has taken u below 0.</summary>
    static readonly Shader Foam = new(IsLit: false, """
        vec4 surface() {
            float across = abs(meshUV.y * 2.0 - 1.0) + 0.07 * sin(meshUV.x * 31.4);
            float lines = smoothstep(0.55, 0.8, across) * (1.0 - smoothstep(0.82, 0.93, across)) + 0.25 * (1.0 - smoothstep(0.3, 0.9, across));
            return vec4(1.0, 1.0, 1.0, 0.85 * lines * smoothstep(0.0, 0.35, uv.x));
        }
        """);

    /// <summary>
    /// The materials are made inside the function, so each ripple has its own and can be changed
    /// without touching the others.
    /// </summary>
    static readonly Template Ripple = new(() =>
    {
        var ripple = Make.Object("Ripple");
        var dark = Materials.Sticker(Troughs);
        dark.Color = Color.Hex(0x1f78c8);
        return ripple.With(new Ripple
        {
            waterLevel = Level,
            multiplyRippleTransform = ripple.AddChild("Trough").Showing(Disc, dark, SortingOrder),
            addRippleTransform = ripple.AddChild("Crest").Showing(Disc, Materials.Glow(Crests), SortingOrder + 1),
        });
    });

    public static RippleGenerator UnderTheFinger() => new()
    {
        rippleTemplate = Ripple,
        rippleScale = 1.5f,
        isGeneratingRipples = false,
        isGeneratingeWakes = false,
        isGeneratingFingerRipples = true,
    };

    /// <summary>For something afloat that is about twice as wide as this.</summary>
    public static RippleGenerator Around(float halfWidth, int wakeLength) => new()
    {
        rippleTemplate = Ripple,
        rippleScale = 2.1f * halfWidth,
        numberOfRipples = 2,
        wakeMaterial = new(Foam) { Blend = Blend.Alpha, DoubleSided = true },
        wakeLevel = Level,
        startWidth = 0.85f * halfWidth,
        wakeLength = wakeLength,
    };

    /// <summary>
    /// Alpha depends on v alone, so two pixels across are enough. The outer ring is solid within
    /// 0.04 of its line and gone at 0.17; the inner is fainter and gone at 0.1. Keep the two at
    /// least 0.27 apart, or their alphas add up where they overlap.
    /// </summary>
    static Texture Rings(float outer, float inner) => Art.Formula(2, 64, uv =>
        Color.White.WithAlpha(Maths.SmoothStep(0.17f, 0.04f, MathF.Abs(uv.Y - outer)) + 0.6f * Maths.SmoothStep(0.1f, 0.02f, MathF.Abs(uv.Y - inner))));
}
