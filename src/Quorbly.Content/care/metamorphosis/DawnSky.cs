/*
 * Paints the sky as large layers far behind the glade: a morning that stays put, and in front of
 * it the night, stars, daybreak, sun, rays and rainbow, which fade in or out. Build makes the
 * objects, and Tracks holds the keys that change them, matched by name. Nothing here plays those
 * tracks; Glade joins them into its dawn clip, where time runs from 0 to 1. Only the slow turning
 * of the rays has an animator of its own.
 */
namespace Quorbly.Content;

/// <summary>A starry night with a morning behind it, and the tracks that take the one to the other.</summary>
public static class DawnSky
{
    const float Distance = 150f;

    static readonly Mesh Morning = Gradient(0xfff3c4, 0xffe0a8, 0xffc3c0, 0xd9c2f2, 0x9cd0f6, 0x7cc0f2).ToMesh();
    static readonly Mesh Night = Gradient(0xf2a9b8, 0xa67fd2, 0x5f55b4, 0x3d3f98, 0x2c2f7c, 0x232566).ToMesh();
    /// <summary>
    /// A round glow stretched into a wide oval, of which only the upper half is kept, so that it
    /// rises from a flat edge.
    /// </summary>
    static readonly Mesh Daybreak = Glow(1f, Color.Hex(0xff9a8c), 1f).Scale(150f, 52f, 1f).Keep(point => point.Y > 0f).ToMesh();
    static readonly Mesh Stars = Starfield().ToMesh();

    static readonly Mesh Sun = (Glow(44f, Color.Hex(0xfff2b0), 0.85f)
        + Shapes.Disc(11f, 40).At(0f, 0f, -0.5f).Paint(Color.Hex(0xfffbe0), Color.Hex(0xfff0a0))).ToMesh();

    /// <summary>
    /// Each ray is a wedge 14 degrees wide, and 13 of them stand about 28 degrees apart, so gaps
    /// and rays are nearly equal. Two columns give a vertex at exactly U = 0.5, which makes the
    /// bright core; the rays fade to nothing at their outer end.
    /// </summary>
    static readonly Mesh Rays = Shapes.Sheet(2, 2, (u, v) => new(Outlines.Direction(14f * (0.5f - u)) * (4f + v * 105f), 0f))
        .Map(vertex => vertex with { Color = Palette.Cream.WithAlpha((vertex.UV.X == 0.5f ? 0.55f : 0.22f) * (1f - vertex.UV.Y)) })
        .Around(Vector3.Forward, 13).ToMesh();

    static readonly Color[] Bands = [Palette.Lilac, Palette.Sky, Palette.Mint, Palette.Butter, Palette.Orange.Lighter(0.25f), Color.Hex(0xff8fa6)];

    /// <summary>
    /// Band and v add up, so each stripe starts where the last one ends: from 51 for the innermost
    /// to 64.8 at the outer edge. The feet fade out towards the ground.
    /// </summary>
    static readonly Mesh Rainbow = Shape.Join(Bands
        .Select((color, band) => Shapes.Sheet(48, 1, (u, v) => new(Outlines.Direction(180f * (1f - u)) * (51f + 2.3f * (band + v)), 0f))
            .Paint(point => color.WithAlpha(0.85f * Maths.SmoothStep(0f, 26f, point.Y))))).ToMesh();

    /// <summary>
    /// One whole turn, so the end of the loop meets its start without a jump.
    /// </summary>
    static readonly Clip Turning = new(90f, Loops: true, new Track(nameof(Rays), Channel.Turn, t => new(0f, 0f, -360f * t)));

    /// <summary>
    /// The daybreak's first key lies before 0, so a little of it shows from the start. It is
    /// strongest at 0.36, as the night thins out, and gone by 0.7, when the sun is fully lit.
    /// </summary>
    public static readonly Track[] Tracks =
    [
        Keys.Opacity(nameof(Night), (0.22f, 1f), (0.62f, 0f)),
        Keys.Opacity(nameof(Stars), (0.28f, 1f), (0.52f, 0f)),
        Keys.Opacity(nameof(Daybreak), (-0.1f, 0f), (0.36f, 1f), (0.7f, 0f)),
        Keys.Opacity(nameof(Sun), (0.1f, 0f), (0.4f, 1f)),
        Keys.Move(nameof(Sun), (0f, new(0f, -42f, 0f)), (0.95f, default)),
        Keys.Opacity(nameof(Rays), (0.45f, 0f), (0.9f, 1f)),
        Keys.Opacity(nameof(Rainbow), (0.72f, 0f), (1f, 1f)),
        Keys.Size(nameof(Rainbow), (0.6f, 0.8f), (1f, 1f)),
    ];

    public static void Build(SceneObject glade)
    {
        glade.AddChild(nameof(Morning), new(0f, 0f, Distance + 5f)).Showing(Morning, Materials.Flat());
        Layer(glade, nameof(Night), Night, new(0f, 0f, Distance), -25);
        Layer(glade, nameof(Stars), Stars, new(0f, 0f, Distance), -24);
        Layer(glade, nameof(Daybreak), Daybreak, new(0f, -12f, Distance - 1f), -24);
        var sun = Layer(glade, nameof(Sun), Sun, new(0f, 12f, Distance), -22);
        // The rays are the sun's child and rise with it, but their lower order keeps them behind
        // its disc.
        Layer(sun, nameof(Rays), Rays, default, -23).Add(new Animator(new AnimatorState(nameof(Turning), Turning)));
        Layer(glade, nameof(Rainbow), Rainbow, new(0f, -12f, Distance), -21);
    }

    static SceneObject Layer(SceneObject parent, string name, Mesh mesh, Vector3 at, int order) =>
        parent.AddChild(name, at).Showing(mesh, Materials.Sticker(), order);

    /// <summary>From the horizon up.</summary>
    static Shape Gradient(params int[] colors)
    {
        // There are seven heights for six colours: the two lowest rows share the first colour, and
        // row 6 takes the sixth. A gradient with fewer colours would run past the end of its
        // array.
        float[] heights = [-30f, -8f, 4f, 18f, 36f, 60f, 130f];
        return Shapes.Sheet(1, heights.Length - 1, (u, v) => new(600f * (u - 0.5f), heights[Row(v)], 0f))
            .Map(vertex => vertex with { Color = Color.Hex(colors[Math.Max(0, Row(vertex.UV.Y) - 1)]) });

        // Rounds because v times 6 may fall a hair short of a whole number, and a bare cast would
        // then pick the row below.
        int Row(float v) => (int)MathF.Round(v * (heights.Length - 1));
    }

    /// <summary>
    /// The Max keeps a rim point that lies slightly beyond the radius from giving Pow a negative
    /// base, which would yield NaN.
    /// </summary>
    static Shape Glow(float radius, Color color, float strength) =>
        Shapes.Disc(radius, 32, rings: 6).Paint(point => color.WithAlpha(strength * MathF.Pow(MathF.Max(0f, 1f - point.Length() / radius), 1.4f)));

    static Shape Starfield()
    {
        var chance = new Scatter(6);
        // Of ten corners 36 degrees apart, those at multiples of 72 are tips and the rest notches,
        // which makes five points.
        var star = Shapes.Flat(Outlines.Polar(10, angle => angle % 72f == 0f ? 1f : 0.48f));
        var moon = Glow(17f, Palette.Cream, 0.4f) + Shapes.Flat(Outlines.Crescent(6f)).Paint(Palette.Butter.Lighter(0.4f));
        return moon.At(-46f, 20f, 0f) + Shape.Many(220,
            i => star.Turn(0f, 0f, chance.Between(0f, 72f)).Scale(i % 6 == 0 ? chance.Between(0.9f, 1.4f) : chance.Between(0.3f, 0.6f))
            .At(chance.Between(-150f, 150f), chance.Between(3f, 80f), 0f)
            .Paint(chance.Pick(Palette.Cream, Palette.Butter).WithAlpha(chance.Between(0.6f, 1f))));
    }
}
