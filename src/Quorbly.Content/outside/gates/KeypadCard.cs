/*
 * Paints the gate's card, panel, dashes and blank keys into one texture by composing SVG text.
 * Positions are measured from the card's middle with y upwards, and KeyMiddle, PlaceOf and
 * DashMiddle give them out, so whatever is laid over the picture can use the same numbers. Picture
 * gathers the shapes, which all come down to Box except the signs on two keys.
 */
using Larkwheel.AgeGate;

namespace Quorbly.Content;

/// <summary>Everything on the age gate that never changes, as one picture: the gate opens over whatever the game is drawing already.</summary>
static class KeypadCard
{
    /// <summary>
    /// Keys of 92 in rows 112 apart leave a gap of 20, which has to hold the rim that Key draws 8
    /// below each face.
    /// </summary>
    public const float TextMiddle = -175f, KeySize = 92f, RowStep = 112f;
    public const int ClosePlace = 9, ErasePlace = 11;

    public static readonly Vector2 CardSize = new(920f, 520f);

    /// <summary>Three to a row, from the top left.</summary>
    public static Vector2 KeyMiddle(int place) => new(268f + (place % 3 - 1) * 104f, (1.5f - place / 3) * RowStep + 4f);

    /// <summary>
    /// Digits 1 to 9 fill places 0 to 8; 0 goes to place 10, in the bottom row between ClosePlace
    /// and ErasePlace.
    /// </summary>
    public static int PlaceOf(int digit) => digit == 0 ? 10 : digit - 1;

    /// <summary>For the places -1, 0 and 1.</summary>
    public static Vector2 DashMiddle(int place) => new(TextMiddle + place * 110f, -102f);

    /// <summary>
    /// The group's negative y scale turns the drawing over, so the gradient's first stop, the
    /// bottom colour, lands at the card's foot.
    /// </summary>
    public static Texture Picture(GateProperties look)
    {
        // Follows the screen's height up to double size: 1080 gives 1.5 and a 1380 × 780 texture,
        // while 2160 is held at 2.
        var scale = Math.Min(Screen.Height / 720f, 2f);
        var size = Vector2.Round(CardSize * scale);
        var keys = Enumerable.Range(0, 10).Select(digit => Key(PlaceOf(digit), Color.White, look.GradientBottomColor));
        var dashes = Enumerable.Range(-1, 3).Select(place => Box(DashMiddle(place), new(84f, 10f), 5f, Paint("fill", look.DashColor)));
        var border = Box(default, CardSize - new Vector2(24f), 44f, $"""fill="none" stroke-width="4" {Paint("stroke", look.BorderColor)}""");

        // Drawn like the canvas: from the card's middle, with y upwards.
        return Art.Drawing((int)size.X, (int)size.Y, $"""
            <linearGradient id="card" x2="0" y2="1">
              <stop stop-color="{Rgb(look.GradientBottomColor)}"/><stop offset="1" stop-color="{Rgb(look.GradientTopColor)}"/>
            </linearGradient>
            <g transform="translate({size.X / 2f} {size.Y / 2f}) scale({scale} {-scale})">
              {Box(default, CardSize, 56f, "fill=\"url(#card)\"")}
              {(look.RemoveInnerBorder ? "" : border)}
              {Box(new(TextMiddle, 0f), new(514f, 464f), 30f, Paint("fill", Color.White))}
              {string.Concat(dashes.Concat(keys))}
              {SignKey(ClosePlace, Palette.Orange, "M-16-16l32 32M16-16l-32 32", thickness: 11f)}
              {SignKey(ErasePlace, look.TextColor, "M-26 0l16-17h34v34h-34zM1-6.5l13 13M14-6.5l-13 13", thickness: 5.5f)}
            </g>
            """);
    }

    /// <summary>
    /// The darker disc is drawn first and 8 lower, so the face covers all but a rim beneath it.
    /// </summary>
    static string Key(int place, Color face, Color edge) => Disc(KeyMiddle(place) - new Vector2(0f, 8f), edge.Deeper(0.55f)) + Disc(KeyMiddle(place), face);

    /// <summary>
    /// The path is turned over with the rest. Both signs are symmetrical top to bottom, so it
    /// doesn't show; a lopsided one must be written with y upwards.
    /// </summary>
    static string SignKey(int place, Color color, string path, float thickness) => Key(place, color, color) + $"""
        <path transform="translate({KeyMiddle(place).X} {KeyMiddle(place).Y})" d="{path}"
          fill="none" stroke="#fff" stroke-width="{thickness}" stroke-linecap="round" stroke-linejoin="round"/>
        """;

    static string Disc(Vector2 middle, Color color) => Box(middle, new(KeySize), KeySize / 2f, Paint("fill", color));

    /// <summary>
    /// SVG places a rect by its corner of least x and y, hence the half sizes taken off the middle.
    /// </summary>
    static string Box(Vector2 middle, Vector2 size, float corner, string paint) =>
        $"""<rect x="{middle.X - size.X / 2f}" y="{middle.Y - size.Y / 2f}" width="{size.X}" height="{size.Y}" rx="{corner}" {paint}/>""";

    /// <summary>
    /// Rgb leaves alpha out, so it is written as a separate opacity.
    /// </summary>
    static string Paint(string part, Color color) => $"{part}=\"{Rgb(color)}\" {part}-opacity=\"{color.A}\"";

    static string Rgb(Pixel color) => $"#{color.R:x2}{color.G:x2}{color.B:x2}";
}
