/*
 * Computes the alpha textures for splats, finger prints and brush tips once and keeps them in
 * static fields, which PaintingArea hands to its canvas and brushes. Each texture comes from a
 * formula over uv that measures how far a point lies inside a shape and turns that into alpha.
 * Splats and brush tips draw their random numbers from a seeded Scatter before the formula runs,
 * so that the pixels of one texture agree on the same arms, drops or tufts.
 */
namespace Quorbly.Content;

/// <summary>The stamps that paint is put on with. Only their alpha counts.</summary>
public static class PaintMasks
{
    const int SplatSize = 256;

    public static readonly Texture[] Splats = [.. Enumerable.Range(1, 6).Select(Splat)];

    public static readonly Texture[] FingerPrints = [FingerPrint(-20f), FingerPrint(4f), FingerPrint(24f)];

    /// <summary>Of odd sizes, so that they take up colour at their middle.</summary>
    public static readonly Texture Finger = Bristles(45, seed: 2), Belly = Bristles(57, seed: 5);

    /// <summary>A puddle with arms that end in drops, and droplets flung beyond them. It is densest where it lands first.</summary>
    static Texture Splat(int seed)
    {
        var chance = new Scatter(seed);
        var (arms, turn) = (7 + seed % 3, chance.Between(0f, 360f));
        List<(Vector2 Way, float Length, float Drop)> streaks = [];
        List<(Vector2 At, float Radius)> droplets = [];
        for (var i = 0; i < arms; i++)
        {
            // Shifts of at most a fifth of the spacing keep the arms apart: 8 arms stand 45
            // degrees apart on average and no closer than 27.
            var (angle, isLong) = (turn + (i + chance.Between(-0.2f, 0.2f)) * 360f / arms, i % 2 == 0);
            streaks.Add((Outlines.Direction(angle), isLong ? chance.Between(74f, 98f) : chance.Between(56f, 68f), chance.Between(9f, 16f)));
            if (!isLong) droplets.Add((Outlines.Direction(angle) * chance.Between(98f, 112f), chance.Between(6f, 10f)));
            droplets.Add((Outlines.Direction(angle + 180f / arms) * chance.Between(82f, 118f), chance.Between(3f, 6f)));
        }

        return Art.Formula(SplatSize, SplatSize, uv =>
        {
            var point = (uv - new Vector2(0.5f)) * SplatSize;
            var depth = 47f - point.Length();
            foreach (var (way, length, drop) in streaks)
            {
                var neck = 0.45f * drop - Vector2.Distance(point, way * Math.Clamp(Vector2.Dot(point, way), 0f, length));
                depth = Melted(depth, Melted(neck, drop - Vector2.Distance(point, way * length), 9f), 17f);
            }
            foreach (var (at, radius) in droplets) depth = MathF.Max(depth, radius - Vector2.Distance(point, at));
            // The wave runs a whole number of times round the circle, so it meets itself where
            // Atan2 jumps from 180 to -180 degrees.
            var ragged = 1f + 0.07f * Keys.Wave((MathF.Atan2(point.Y, point.X) * Maths.ToDegrees - turn) * arms / 360f + 0.25f);
            // Alpha grows by 0.11 for each pixel of depth, so edges soften over about 9 pixels.
            // The second term caps it further out, at about 0.35 by 100 pixels from the middle.
            return Color.White.WithAlpha(MathF.Min(depth * 0.11f, 1.13f - point.Length() / ragged / 128f));
        });

        // The greater of two depths, with the corner between their shapes filled in.
        static float Melted(float a, float b, float reach) => MathF.Max(a, b) + Ease.In(Maths.Fraction(reach, 0f, MathF.Abs(a - b))) * reach / 4f;
    }

    static Texture FingerPrint(float tilt) => Art.Formula(80, 80, uv =>
    {
        var point = Rotations.About(Vector3.Forward, tilt).Turn(new(uv * 2f - Vector2.One, 0f)).XY / new Vector2(0.7f, 0.96f);
        // The angle adds one ring per turn, so the rings join into a spiral without a seam.
        var whorl = (point - new Vector2(0.04f, 0.1f)).Length() * 3.6f + MathF.Atan2(point.Y - 0.1f, point.X - 0.04f) / MathF.Tau;
        return Color.White.WithAlpha(MathF.Min(0.5f + 0.5f * Keys.Wave(whorl), (1f - point.Length()) * 4f));
    });

    /// <summary>Round, and uneven enough to leave streaks.</summary>
    static Texture Bristles(int size, int seed)
    {
        var chance = new Scatter(seed);
        // ToArray draws the angles once; a lazy query would draw new ones for each pixel. The
        // square root spreads the tufts evenly over the disc, out to 0.8.
        var tufts = Enumerable.Range(0, 16).Select(i => Outlines.Direction(i * 137.5f + chance.Between(-20f, 20f)) * 0.8f * MathF.Sqrt(i / 15f)).ToArray();
        return Art.Formula(size, size, uv =>
        {
            var point = uv * 2f - Vector2.One;
            var tuft = Maths.SmoothStep(0.2f, 0.06f, tufts.Min(at => Vector2.Distance(at, point)));
            return Color.White.WithAlpha(Maths.SmoothStep(1f, 0.8f, point.Length()) * (0.35f + 0.65f * tuft));
        });
    }
}
