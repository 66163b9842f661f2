/*
 * Draws the menu pictures from SVG fragments and keeps them in static fields, so that screens
 * share the textures. Icon wraps each fragment in a group that scales it and rounds its strokes; a
 * fragment therefore holds only shapes, the later ones painted over the earlier. Apart from Corner
 * and Peeking the glyphs are mainly white, and rely on the coloured button or badge behind them.
 */
namespace Quorbly.Content;

/// <summary>The pictures on buttons and dialogues. Each is drawn on a square of 100.</summary>
public static class MenuIcons
{
    /// <summary>
    /// The corners average to x = (39 + 39 + 73) / 3, about 50, so the triangle looks centred
    /// although its box lies to the right. The stroke adds 5.5 all round and softens the points.
    /// </summary>
    public const string PlaySign = """<path d="M39 29l34 21l-34 21z" fill="#fff" stroke="#fff" stroke-width="11"/>""";

    public const string Note = """
        <path d="M42 66V33l28-6v33" fill="none" stroke="#fff" stroke-width="6"/><path d="M42 33l28-6v9l-28 6z" fill="#fff" stroke="#fff" stroke-width="4"/>
        <ellipse cx="34.5" cy="67" rx="10.5" ry="8.5" fill="#fff"/><ellipse cx="62.5" cy="61" rx="10.5" ry="8.5" fill="#fff"/>
        """;

    /// <summary>
    /// The white line is 6 wider than the red one painted over it, which leaves 3 on each side to
    /// part the red from the button's colour.
    /// </summary>
    public const string StruckNote = Note
        + """<path d="M24 24l52 52" stroke="#fff" stroke-width="13"/><path d="M24 24l52 52" stroke="#f2555a" stroke-width="7"/>""";

    /// <summary>
    /// Brings its own disc and shadow, because Menus.Build shows it as a bare image without a slab.
    /// </summary>
    public static readonly Texture Corner = Icon($"""
        <circle cx="50" cy="53" r="46" fill="#175070" opacity="0.16"/><circle cx="50" cy="49" r="46" fill="#fff8ea"/>
        <path d="M38 33v32M62 33v32" stroke="#a284e6" stroke-width="14"/>
        """);

    public static readonly Texture Play = Icon(PlaySign), MusicOn = Icon(Note), MusicOff = Icon(StruckNote);
    public static readonly Texture Pause = Icon("""<path d="M38 33v34M62 33v34" stroke="#fff" stroke-width="14"/>""");
    public static readonly Texture Tick = Icon("""<path d="M29 52l15 15l28-31" fill="none" stroke="#fff" stroke-width="12"/>""");
    public static readonly Texture Cross = Icon("""<path d="M33 33l34 34M67 33l-34 34" stroke="#fff" stroke-width="12"/>""");

    /// <summary>
    /// The leaf's free edge runs from 36 down to 81, past the sill at 75, so the door seems to
    /// swing open towards the viewer.
    /// </summary>
    public static readonly Texture Door = Icon("""
        <path d="M30 74V32a6 6 0 0 1 6-6h28a6 6 0 0 1 6 6v42M22 75h56" fill="none" stroke="#fff" stroke-width="6"/>
        <path d="M31 28l22 8v45l-22-7z" fill="#fff" stroke="#fff" stroke-width="3"/><circle cx="46" cy="56" r="3" fill="#ff9248"/>
        """);

    public static readonly Texture GrownUp = Icon("""
        <g fill="#fff"><circle cx="39" cy="28" r="9"/><circle cx="67" cy="48" r="7"/></g>
        <path d="M29 77V50a10 10 0 0 1 20 0v27zM60 77V65a7 7 0 0 1 14 0v12z" fill="#fff" stroke="#fff" stroke-width="3"/>
        <path d="M46 50l7 13l9 2" fill="none" stroke="#fff" stroke-width="5"/>
        """);

    public static readonly Texture NoSignal = Icon("""
        <path d="M22 42a41 41 0 0 1 56 0M32 53a26 26 0 0 1 36 0" fill="none" stroke="#fff" stroke-width="8"/><circle cx="50" cy="68" r="7" fill="#fff"/>
        <path d="M27 25l48 50" stroke="#fff" stroke-width="11"/><path d="M27 25l48 50" stroke="#f2555a" stroke-width="6"/>
        """);

    /// <summary>Quorbly, looking over the top of a panel.</summary>
    public static readonly Texture Peeking = Icon("""
        <path d="M40 36q-2-14-11-20M60 36q2-14 11-20" fill="none" stroke="#7456c0" stroke-width="3.5"/>
        <g fill="#ffd24a"><circle cx="28" cy="14" r="6"/><circle cx="72" cy="14" r="6"/></g>
        <ellipse cx="50" cy="62" rx="34" ry="31" fill="#ffdcb0"/>
        <g fill="#fff"><ellipse cx="37" cy="57" rx="8" ry="9"/><ellipse cx="63" cy="57" rx="8" ry="9"/></g>
        <g fill="#3a2b55"><ellipse cx="38" cy="58" rx="5.5" ry="6.5"/><ellipse cx="62" cy="58" rx="5.5" ry="6.5"/></g>
        <g fill="#fff"><circle cx="36" cy="55" r="2.2"/><circle cx="60" cy="55" r="2.2"/></g>
        <g fill="#ffa9a9"><ellipse cx="27" cy="70" rx="6" ry="4"/><ellipse cx="73" cy="70" rx="6" ry="4"/></g>
        <path d="M43 71q7 3 14 0q-1 10-7 10t-7-10z" fill="#8a3a55"/><ellipse cx="50" cy="78.5" rx="3.5" ry="2.3" fill="#ff8fa8"/>
        <g fill="#ff9248"><ellipse cx="15" cy="90" rx="9" ry="7"/><ellipse cx="85" cy="90" rx="9" ry="7"/></g>
        """);

    /// <summary>
    /// The square of 100 fills the texture because 100 * 2.56 = 256, so the scale and the size must
    /// change together. Elements inherit the round caps and joins from the group.
    /// </summary>
    public static Texture Icon(string elements) =>
        Art.Drawing(256, 256, $"""<g transform="scale(2.56)" stroke-linecap="round" stroke-linejoin="round">{elements}</g>""");
}
