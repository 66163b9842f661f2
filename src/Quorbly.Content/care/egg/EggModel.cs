/*
 * Shapes the egg's shell, paints its skin and draws its cracks from one set of formulas. Height
 * and Radius give the outline, Point sets it around the axis, and UV lays a picture on flat from
 * the front, a projection that SkinAt undoes and Crack follows. Zigzag is the shared seam: Half
 * cuts the shell along it and Crack draws it, so the halves part where the crack was seen.
 */
using static System.FormattableString;

namespace Quorbly.Content;

/// <summary>The egg, about its middle, in Quorbly's own colours. Every picture on it is laid on from the front.</summary>
public static class EggModel
{
    public const float HalfHeight = 1.02f, HalfWidth = 0.8f;

    /// <summary>
    /// The zigzag turns at every third row: 13 degrees at row 0, -13 at row 3, 13 again at row 6.
    /// Half's sheets use the same Rows, so their vertices fall on the turns and the teeth stay
    /// sharp.
    /// </summary>
    const int Rows = 32, RowsToATooth = 3;

    /// <summary>
    /// Degrees is a spot's radius as an angle. This must stand above Skin, as static fields are set
    /// in written order and SkinAt reads it.
    /// </summary>
    static readonly (float Yaw, float Elevation, float Degrees)[] Spots =
    [
        (-27f, 24f, 15f), (33f, 4f, 17f), (22f, 50f, 9f), (-12f, -26f, 13f), (-62f, -12f, 11f),
        (54f, -38f, 10f), (72f, 30f, 9f), (-70f, 52f, 9f), (-50f, -56f, 8f),
    ];

    public static readonly Texture Skin = Art.Formula(512, 512, SkinAt);

    public static readonly Mesh Whole = Shell.At(0f, HalfHeight, 0f).ToMesh();
    /// <summary>
    /// Only the front, a hair larger than the shell so that the two surfaces don't fight for the
    /// same depth.
    /// </summary>
    public static readonly Mesh CrackLayer = Shell.Keep(point => point.Z < 0f).Scale(1.004f).At(0f, HalfHeight, 0f).ToMesh();
    /// <summary>
    /// Not raised like Whole: the halves stay about the egg's middle, so that they turn about it
    /// when they fall.
    /// </summary>
    public static readonly Mesh LeftHalf = Half(-1f).ToMesh(), RightHalf = Half(1f).ToMesh();

    /// <summary>Three stages side by side, running down the line along which the shell will part. Made for each egg, like its backdrop.</summary>
    public static Texture Cracks() => Art.Drawing(1536, 512, Crack(0, lowestRow: 21) + Crack(1, lowestRow: 15) + Crack(2, lowestRow: 3));

    static Shape Shell => Projected(Shapes.Sheet(40, Rows, (u, v) => Point(v, 360f * u)));

    static float Height(float v) => -HalfHeight * float.CosPi(v);

    /// <summary>
    /// The cosine widens the lower part and narrows the top; 0.985 brings the widest row back just
    /// inside HalfWidth, so UV stays within the picture.
    /// </summary>
    static float Radius(float v) => HalfWidth * float.SinPi(v) * (1f + 0.15f * float.CosPi(v)) * 0.985f;

    /// <summary>Angle 0 faces the child, and 90 is on the right.</summary>
    static Vector3 Point(float v, float angle) => new(Radius(v) * float.SinPi(angle / 180f), Height(v), -Radius(v) * float.CosPi(angle / 180f));

    /// <summary>The angle at which the zigzag crosses a row.</summary>
    static float Zigzag(float v) => 13f * (2f * MathF.Abs(v * Rows / RowsToATooth % 2f - 1f) - 1f);

    static Vector2 UV(Vector3 point) => new Vector2(0.5f) + point.XY / new Vector2(2f * HalfWidth, 2f * HalfHeight);

    static Shape Projected(Shape shape) => shape.Map(vertex => vertex with { UV = UV(vertex.Position) });

    static Shape Half(float side)
    {
        const int columns = 16;
        var outside = Projected(Shapes.Sheet(columns, Rows, Across));
        // The lining's first and last columns reach out to the shell's edge, and give it a thickness. Its colour is the texture's corner.
        var lining = Shapes.Sheet(columns + 2, Rows, (u, v) => Across(Maths.Fraction(1f, columns + 1f, u * (columns + 2)), v) * (u is 0f or 1f ? 1f : 0.92f));
        // Zero UV falls in the corner that SkinAt paints plain, which no point of the outside
        // reaches.
        return outside + lining.InsideOut().Map(vertex => vertex with { UV = Vector2.Zero });

        Vector3 Across(float u, float v) => Point(v, side > 0f ? float.Lerp(Zigzag(v), 180f - Zigzag(v), u) : float.Lerp(-180f - Zigzag(v), Zigzag(v), u));
    }

    static Color SkinAt(Vector2 uv)
    {
        if (uv.Length() < 0.1f) return Color.Hex(0xe6d2f2);

        // Height solved for v: a uv.Y of 0, 0.5 or 1 gives a v of 0, 0.5 or 1.
        var v = float.AcosPi(1f - 2f * uv.Y);
        var across = Math.Clamp((2f * uv.X - 1f) * HalfWidth / Radius(v), -1f, 1f);
        var outward = new Vector3(across * float.SinPi(v), -float.CosPi(v), MathF.Sqrt(1f - across * across) * float.SinPi(v));
        var color = Color.Lerp(Palette.Lilac, Palette.Periwinkle.Lighter(0.25f), Maths.SmoothStep(0.1f, 1.05f, uv.Y));
        foreach (var (yaw, elevation, degrees) in Spots)
        {
            var off = outward.AngleTo(Rotations.FromEuler(-elevation, yaw, 0f).Turn(Vector3.Forward));
            // The edge is blended over 0.6 degrees: a spot of 17 is full at 16.7 and gone at 17.3.
            color = Color.Lerp(color, degrees > 10f ? Palette.Butter : Palette.Cream, Maths.Fraction(degrees + 0.3f, degrees - 0.3f, off));
        }
        return color;
    }

    static string Crack(int stage, int lowestRow)
    {
        // Only the zigzag's turns, from lowestRow up, then the top. Each stage is shifted a whole
        // 512 cell to the right, and y is flipped because SVG counts downwards.
        var corners = Enumerable.Range(0, Rows / RowsToATooth + 1).Select(i => i * RowsToATooth).Where(row => row >= lowestRow).Append(Rows)
            .Select(row => (float)row / Rows).Select(v => UV(Point(v, Zigzag(v)))).Select(uv => new Vector2(uv.X + stage, 1f - uv.Y) * 512f).ToArray();
        // Invariant, as a decimal comma would break the path.
        var line = "M" + string.Join("L", corners.Select(corner => Invariant($"{corner.X} {corner.Y}")));
        var twigs = string.Concat(corners[1..^2].Where((_, i) => i % 3 == 1).Select(corner =>
        {
            // Twigs point away from the middle of their own cell.
            var reach = Maths.Sign(corner.X % 512f - 256f) * (26f + 8f * stage);
            return Invariant($"M{corner.X} {corner.Y}l{reach} 20l{0.7f * reach} -16l{0.6f * reach} 14");
        }));
        var glow = stage == 2 ? $"""<path d="{line}" stroke="#fff2a8" stroke-width="7"/>""" : "";
        return $"""
            <g fill="none" stroke="#4d3690" stroke-linecap="round" stroke-linejoin="round">
              <path d="{twigs}" stroke-width="{5 + stage}"/><path d="{line}" stroke-width="{9 + 5 * stage}"/>{glow}
            </g>
            """;
    }
}
