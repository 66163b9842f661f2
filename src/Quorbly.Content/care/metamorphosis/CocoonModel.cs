/*
 * Builds the cocoon from six separate pieces, five rings that can be taken off and a cup, all
 * shaped from one table of seams. Piece models each at its full height, Pieces shifts it to lie
 * about its own middle, and AddPiece puts the object back at that height, so that a piece moves
 * and turns about its centre. The rings go to the Cocoon as its segments from the top down, while
 * the cup is only shown.
 */
namespace Quorbly.Content;

/// <summary>Five puffed rings of silk, stacked on the cup that the butterfly sleeps in. It stands along y.</summary>
public static class CocoonModel
{
    /// <summary>
    /// Counts the rings without the cup, whose index is this number. Seams needs two entries more
    /// than this and Silks one more; Glade passes the same count to the sunrise.
    /// </summary>
    public const int Segments = 5;

    const int Scallops = 9;

    /// <summary>Where the pieces meet, from the top down, and the cocoon's radius there.</summary>
    static readonly (float Height, float Radius)[] Seams =
        [(1.5f, 0.04f), (0.9f, 0.68f), (0.48f, 0.84f), (0.04f, 0.87f), (-0.4f, 0.8f), (-0.82f, 0.64f), (-1.62f, 0f)];

    static readonly Color[] Silks = [.. new[] { 0xffc0d6, 0xffcf9e, 0xffe98f, 0xa5ebc4, 0x9cc8fa, 0xbb9ff2 }.Select(rgb => Color.Hex(rgb))];

    static readonly Texture Threads = Art.Formula(256, 64, repeats: true, colorAt: uv =>
        Color.Lerp(new(0.9f, 0.88f, 0.93f), Color.White, 0.6f + 0.6f * Keys.Wave(9f * uv.X + 5f * uv.Y) + 0.25f * Keys.Wave(11f * uv.Y - 18f * uv.X)));

    /// <summary>
    /// Piece 1 lies between seams at 0.9 and 0.48, so its mesh is lowered by 0.69 and AddPiece
    /// raises its object by as much.
    /// </summary>
    static readonly Mesh[] Pieces = [.. Enumerable.Range(0, Segments + 1).Select(i => Piece(i).At(0f, -Middle(i), 0f).ToMesh())];

    public static Cocoon Build(Vector3 at, Vector3 turned, SceneObject butterflyTouchArea)
    {
        var cocoon = Make.Object(nameof(Cocoon), at, turned: turned);
        var sparkles = Make.Object("PeelingSparkles").Add(Twinkles.Peeling());
        AddPiece("Cup", Segments);
        return cocoon.With(new BoxCollider { Size = new(1.9f, 3.4f, 1.9f), Enabled = false }, new Touchable(), new SoundSource()).Add(new Cocoon
        {
            // Each one's collider stands proud of the cocoon's own, and well above and below its ring.
            segments = [.. Enumerable.Range(0, Segments).Select(i => AddPiece($"Segment{i}", i)
                .With(new BoxCollider { Size = new(2.3f, 1.15f, 2.1f), Enabled = false }, new CocoonSegment { sparkles = sparkles }, new SegmentGlow()))],
            liftSound = MetamorphosisSounds.Lift,
            wiggleAudioClip = MetamorphosisSounds.Wiggle,
            segmentTapAudioClips = MetamorphosisSounds.Grabs,
            segmentRemovedAudioClips = MetamorphosisSounds.Peels,
            interactionColliderObject = butterflyTouchArea,
        });

        SceneObject AddPiece(string name, int index)
        {
            // The pieces are single sheets without an inner wall, so the inside of a ring or of
            // the cup would vanish if only one side were drawn.
            var silk = Materials.Clay(Threads, gloss: 0.22f);
            silk.DoubleSided = true;
            return cocoon.AddChild(name, Vector3.Up * Middle(index)).Showing(Pieces[index], silk);
        }
    }

    static float Middle(int index) => (Seams[index].Height + Seams[index + 1].Height) / 2f;

    /// <summary>Each ring's scalloped hem hangs over the next, with a pearl on every scallop.</summary>
    static Shape Piece(int index)
    {
        var (top, bottom, silk, isCup) = (Seams[index], Seams[index + 1], Silks[index], index == Segments);
        // Six columns to a scallop put a column on every cusp of the hem, even on odd rings, whose
        // scallops are shifted by half of one, or three columns.
        var ring = Shapes.Sheet(Scallops * 6, index == 0 || isCup ? 8 : 5, PointAt).Paint(silk.Deeper(0.06f), silk.Lighter(0.3f));
        // Scaling by -1 along both x and y is a half turn about z, so the cup's stalk points down
        // without being mirrored inside out.
        if (isCup) return ring + Curl(-1f).At(0f, bottom.Height + 0.08f, 0f).Paint(silk);

        var hem = Shapes.Sweep([.. Enumerable.Range(0, Scallops * 6 + 1).Select(i => PointAt(i / (Scallops * 6f), 0f))], 0.028f, sides: 4, steps: Scallops * 6);
        // The half steps put each pearl over the lowest point of its scallop, on odd rings as on
        // even ones.
        var pearls = Shape.Many(Scallops, i => Shapes.Ball(0.05f, 7).At(PointAt((i + 0.5f + index % 2 * 0.5f) / Scallops, 0.24f)));
        return ring + hem.Paint(Palette.Cream) + pearls.Paint(Color.White)
            + (index == 0 ? Curl(1f).At(0f, top.Height - 0.06f, 0f).Paint(Palette.Leaf.Lighter(0.2f)) : Shape.None);

        // Here u runs once round, with the sheet's join at +z, and v runs from the hem at 0 to the
        // top at 1.
        Vector3 PointAt(float u, float v)
        {
            var scallop = isCup ? 0f : MathF.Abs(float.SinPi(u * Scallops + index % 2 * 0.5f));
            // The first ring is a dome, the cup closes to a point at v = 0, and the others bulge
            // between their seams. Ring 1 is 0.91 wide at its hem, while ring 2 starts at 0.82,
            // which lets the one hang over the other.
            var radius = index == 0 ? top.Radius + bottom.Radius * MathF.Sqrt(1f - v * v) + 0.04f * (1f - v)
                : isCup ? top.Radius * MathF.Pow(v * (2f - v), 0.62f)
                : float.Lerp(bottom.Radius + 0.07f, top.Radius - 0.02f, v) + 0.055f * float.SinPi(v);
            var (sin, cos) = float.SinCosPi(2f * u - 1f);
            return new(radius * sin, float.Lerp(bottom.Height - 0.12f * scallop, top.Height + 0.03f, v), -radius * cos);
        }
    }

    /// <summary>A stalk to pull at.</summary>
    static Shape Curl(float way) => Shapes.Sweep([default, new(0f, 0.17f, 0f), new(0.1f, 0.29f, 0f), new(0.23f, 0.26f, 0f), new(0.22f, 0.16f, 0f)],
        t => 0.075f - 0.04f * t, steps: 10)
        .Scale(way, way, 1f);
}
