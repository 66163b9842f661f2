/*
 * Mixes and tints colours through Vector4, so that alpha is treated like the other three channels.
 * Channels are not clamped here.
 */
namespace Hostcore;

/// <summary>A colour as it is seen on screen, each channel in 0..1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// A fraction outside 0..1 gives the nearer end colour.
    /// </summary>
    public static Color Lerp(Color a, Color b, float fraction) => From(Vector4.Lerp(a.Vector, b.Vector, Maths.Clamp01(fraction)));

    /// <summary>
    /// Tints channel by channel, alpha too: two alphas of 0.5 make 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public Vector4 Vector => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
