/*
 * Gives pictures as bare SVG fragments, without a root element, so that several can be joined in
 * one drawing or set inside a badge. The shapes get their body from Shaded and their glint from
 * Shine. Strip gives an icon a cell of 128 pixels, where the square of 100 grows to 116 and leaves
 * 6 on either side.
 */
namespace Quorbly.Content;

/// <summary>Small pictures of good things, as SVG elements on a square of 100.</summary>
static class Icons
{
    public static string Apple =>
        """<path d="M50 32Q50 18 57 9" fill="none" stroke="#7a4b32" stroke-width="6" stroke-linecap="round"/>"""
        + Shaded("M50 30C26 16 8 36 13 60C17 82 34 97 50 90C66 97 83 82 87 60C92 36 74 16 50 30Z", "#ff7d6a", "#dc3448")
        + """<path d="M56 24Q64 6 85 12Q78 30 56 24Z" fill="#6cc25c"/>""" + Shine(30, 44);

    public static string Star(string top, string bottom) =>
        Shaded("M50 11L62 37L90 41L69 61L75 88L50 75L25 88L31 61L10 41L38 37Z", top, bottom) + Shine(42, 42);

    public static string Heart(string top, string bottom) =>
        Shaded("M50 30C38 8 8 16 10 42C12 62 34 76 50 88C66 76 88 62 90 42C92 16 62 8 50 30Z", top, bottom) + Shine(28, 35);

    /// <summary>Side by side in one texture.</summary>
    public static Texture Strip(params string[] icons) =>
        Art.Drawing(128 * icons.Length, 128, string.Concat(icons.Select((icon, i) => $"""<g transform="translate({128 * i + 6} 6) scale(1.16)">{icon}</g>""")));

    /// <summary>
    /// The gradient's id is the top colour without its #, so #ff7d6a gives gff7d6a. Shapes in one
    /// drawing that share a top colour must therefore share the bottom one too.
    /// </summary>
    static string Shaded(string path, string top, string bottom) => $"""
        <linearGradient id="g{top[1..]}" x1="0.3" y1="0" x2="0.6" y2="1">
          <stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/>
        </linearGradient>
        <path d="{path}" fill="url(#g{top[1..]})" stroke="url(#g{top[1..]})" stroke-width="8" stroke-linejoin="round"/>
        """;

    static string Shine(int x, int y) => $"""<ellipse rx="9" ry="5.5" transform="translate({x} {y}) rotate(-45)" fill="#fff" opacity=".6"/>""";
}
