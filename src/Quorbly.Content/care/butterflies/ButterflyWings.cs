/*
 * Makes the wings' meshes and the texture that covers them from the same outlines, so that pattern
 * and edge agree. Both work in wing units with the root at the origin: the painting is 8 by 4
 * units at 192 pixels a unit, the fore wing in its left half and the hind wing in its right.
 * Painting places each half with an SVG transform, and Wing computes the matching UVs from a
 * corner. A change to Span, Left or either top moves both together, but the 192 and the picture's
 * size are written out and must be kept in step by hand.
 */
namespace Quorbly.Content;

/// <summary>The two wings of the +x side, each with its root at the origin, and the one painting that they share.</summary>
public static class ButterflyWings
{
    /// <summary>The square that each wing's half of the painting covers; the hind wing's lies lower.</summary>
    const float Span = 4f, Left = -0.3f, ForeTop = 3.2f, HindTop = 0.8f;

    /// <summary>
    /// Runs anticlockwise from the root. With its hem it must stay inside its square, x from -0.3
    /// to 3.7 and y from -0.8 to 3.2, or it would spill into the other half.
    /// </summary>
    static readonly Vector2[] ForeOutline =
    [
        new(0f, 0f), new(0.7f, -0.22f), new(1.8f, -0.2f), new(2.75f, 0.3f), new(3.3f, 1.3f),
        new(3.25f, 2.25f), new(2.45f, 2.6f), new(1.3f, 2.1f), new(0.42f, 1.05f),
    ];

    static readonly Vector2[] HindOutline =
    [
        new(0f, 0.05f), new(0.16f, -0.8f), new(0.62f, -1.62f), new(1.25f, -2.05f), new(1.62f, -2.55f), new(2.05f, -2.4f),
        new(2.15f, -1.8f), new(2.6f, -1.05f), new(2.3f, -0.2f), new(1.15f, 0.2f),
    ];

    /// <summary>
    /// The blade fans out from here and the hem is drawn in towards it, so it must lie inside the
    /// outline with a clear line to the whole edge.
    /// </summary>
    static readonly Vector2 ForeMiddle = new(1.8f, 1.1f), HindMiddle = new(1.35f, -0.9f);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the outlines
    /// and middles that it reads. The negative scale turns SVG's downward y up: the fore wing's
    /// (-0.3, 3.2) lands on pixel (0, 0), and the hind wing's (-0.3, 0.8) on (768, 0). The small
    /// white square is the corner that Unpatterned points at.
    /// </summary>
    public static readonly Texture Painting = Art.Drawing(1536, 768, $"""
        <radialGradient id="fore" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="3.7">
          <stop offset=".1" stop-color="#f56fa0"/><stop offset=".38" stop-color="#f79ad0"/><stop offset=".66" stop-color="#b48cf2"/>
          <stop offset="1" stop-color="#7fb2fa"/>
        </radialGradient>
        <radialGradient id="hind" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="2.9">
          <stop offset=".1" stop-color="#4fcdb8"/><stop offset=".4" stop-color="#7fdcdc"/><stop offset=".7" stop-color="#86aef0"/>
          <stop offset="1" stop-color="#b48cf2"/>
        </radialGradient>
        <radialGradient id="petal" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="1">
          <stop offset=".2" stop-color="#ff8a50"/><stop offset=".65" stop-color="#ffc257"/><stop offset="1" stop-color="#ffe98f"/>
        </radialGradient>
        <rect width="1536" height="768" fill="#7456c0"/><rect width="40" height="40" fill="#fff"/>
        <g transform="scale(192 -192) translate({-Left} {-ForeTop})">
          {Ground(ForeOutline, ForeMiddle, "fore", 30)}{Petal(54, 2.15f)}{Petal(33, 1.95f)}{Petal(11, 2.25f)}{Eye(2.36f, 1.62f, 0.52f)}
          {Pearl(1.62f, 1.9f, 0.1f)}{Pearl(2.62f, 0.78f, 0.12f)}{Pearl(2.05f, 0.9f, 0.07f)}
        </g>
        <g transform="scale(192 -192) translate({Span - Left} {-HindTop})">
          {Ground(HindOutline, HindMiddle, "hind", 25)}{Petal(-13, 1.9f)}{Petal(-38, 1.35f)}{Petal(-62, 1.6f)}{Eye(1.6f, -1.2f, 0.42f)}
          {Pearl(1.72f, -1.95f, 0.1f)}{Pearl(2.12f, -0.8f, 0.07f)}
        </g>
        """);

    /// <summary>
    /// The corner is the lower left one of the square. The root, for instance, gets UV (0.3 / 8,
    /// 0.8 / 4) = (0.0375, 0.2).
    /// </summary>
    public static Shape Fore(bool fine) => Wing(ForeOutline, ForeMiddle, new(Left, ForeTop - Span), fine);

    /// <summary>
    /// Taking Span off the corner's x moves the UVs half a painting to the right, so the root's u
    /// is 4.3 / 8 = 0.5375.
    /// </summary>
    public static Shape Hind(bool fine) => Wing(HindOutline, HindMiddle, new(Left - Span, HindTop - Span), fine);

    /// <summary>Points a shape at the painting's white corner, so that it keeps its own colours in a mesh with the wings.</summary>
    public static Shape Unpatterned(Shape shape) => shape.Map(vertex => vertex with { UV = new(0.004f, 0.992f) });

    /// <summary>A fine one has a piped edge.</summary>
    static Shape Wing(Vector2[] outline, Vector2 middle, Vector2 corner, bool fine)
    {
        var edge = Curves.Rounded(outline, fine ? 6 : 2, closed: true);
        // The fan spreads from the origin, so the outline is shifted to put the middle there and
        // then moved back.
        var blade = Shapes.Fan(Array.ConvertAll(edge, point => point - middle), rings: fine ? 4 : 1).At(new(middle, 0f));
        var piping = fine ? Shapes.Sweep([.. edge.Append(edge[0]).Select(point => new Vector3(point, 0f))], 0.045f, sides: 4, steps: edge.Length) : Shape.None;
        // UVs are taken while the wing is flat. The warp then bends it by the square of the
        // distance from the root, about 0.57 at the far point (3.3, 1.3), and leaves the root at
        // its joint.
        return (blade + piping).Map(vertex => vertex with { UV = (vertex.Position.XY - corner) / new Vector2(2f * Span, Span) })
            .Warp(point => point + Vector3.Forward * 0.045f * point.XY.LengthSquared());
    }

    /// <summary>The wing's colours within a violet hem, which is set with pearls.</summary>
    static string Ground(Vector2[] outline, Vector2 middle, string gradient, int pearls)
    {
        var edge = Curves.Rounded(outline, 12, closed: true);
        // The hem line runs at half the inset, midway along the violet band. From 1.5 units out
        // the band has its full width.
        var (inner, hem) = (Inset(0.27f), Inset(0.135f));
        var way = hem.Zip(hem[1..], Vector2.Distance).Sum();
        // Dashes of almost no length with round caps come out as dots, spaced by the hem's length
        // over the number of pearls. The line skips 12 points at both ends, near the root, so
        // somewhat fewer than that number appear.
        return $"""
            <polygon points="{Points(inner)}" fill="url(#{gradient})" stroke="#fff8ea" stroke-width=".04" stroke-linejoin="round"/>
            <polyline points="{Points(hem[12..^12])}" fill="none" stroke="#fff8ea" stroke-width=".125"
              stroke-linecap="round" stroke-dasharray=".001 {way / pearls}"/>
            """;

        // The hem narrows to nothing at the root.
        Vector2[] Inset(float width) =>
            Array.ConvertAll(edge, point => point + Vector2.Normalize(middle - point) * width * Maths.SmoothStep(-0.3f, 1.5f, point.Length()));

        static string Points(Vector2[] points) => string.Join(' ', points.Select(point => $"{point.X:F3},{point.Y:F3}"));
    }

    /// <summary>
    /// Lies along x with its tip at about 1, so length is its reach from the root. With y turned
    /// up, positive degrees lift it and negative ones lower it. The gradient is scaled too, so long
    /// and short petals run through the same colours.
    /// </summary>
    static string Petal(int degrees, float length) => $"""
        <path transform="rotate({degrees}) scale({length})" d="M.14 0Q.6 .1 .86 .115C1.04 .12 1.04-.12 .86-.115Q.6-.1 .14 0Z"
          fill="url(#petal)" stroke="#fff8ea" stroke-width=".016"/>
        """;

    /// <summary>A flower with a heart in it.</summary>
    static string Eye(float x, float y, float radius) => $"""
        <g transform="translate({x} {y}) scale({radius})">
          {string.Concat(Outlines.Oval(0.76f, 0.76f, 10).Select(at => Pearl(at.X, at.Y, 0.26f)))}
          <circle r=".76" fill="#7456c0"/><circle r=".62" fill="#ffe27a"/>
          <path d="M0-.42C-.72 .06-.3 .58 0 .22C.3 .58 .72 .06 0-.42Z" fill="#ff7fa6"/>
        </g>
        """;

    static string Pearl(float x, float y, float radius) => $"""<circle cx="{x:F3}" cy="{y:F3}" r="{radius}" fill="#fff8ea"/>""";
}
