/*
 * Lays coloured ground under six areas of the land and claims the space around them in the shared
 * Scenery. Land.Model calls AddTo before Meadow, whose sowing asks IsOpenGrass, so the claims have
 * to be in place by then. PlayMat, Paving and Stage are built about the origin and moved into
 * place by AddTo, while Clearing takes its middle in land coordinates. Lay stacks the sheets 0.01
 * apart, so that a higher layer covers a lower one without the two sharing a plane.
 */
namespace Quorbly.Content;

/// <summary>Each area's own ground. All of it is level, so the caterpillar walks over it as over the grass.</summary>
public static class AreaGrounds
{
    /// <summary>The middle and the half size of what is kept clear of tufts, as x and z.</summary>
    static readonly (Vector2 Middle, Vector2 Half)[] Clear =
    [
        (new(Map.Feeding, -0.6f), new(7.2f, 3.4f)),
        (new(Map.Garden, -1.7f), new(8.8f, 6.9f)),
        (new(Map.Play, 0f), new(9.9f, 7.9f)),
        (new(Map.Paint, -0.4f), new(10.6f, 8f)),
        (new(Map.Music, 1f), new(8.8f, 8.4f)),
        (new(Map.Sleeping + 0.8f, 1f), new(6.3f, 4.6f)),
    ];

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        foreach (var (middle, half) in Clear) scenery.Claim(middle, half);
        // Basket, for example, has its foot at z 7, a shift of -0.3 and a half depth of 2.4, so z
        // 4.3 to 9.1 is claimed.
        foreach (var place in Places.All) scenery.Claim(place.ClearMiddle, place.ClearHalf);
        scenery.AddFlat(Clearing(colors, colors.Clearing, new(Map.Feeding, -0.4f), new(9.2f, 4.9f)));
        AddGarden(scenery, colors);
        scenery.AddFlat(PlayMat().At(Map.Play, 0f, 1.5f));
        scenery.AddFlat(Paving(colors).At(Map.Paint, 0f, 0.4f));
        scenery.AddFlat(Stage().At(Map.Music, 0f, 2f));
        scenery.AddFlat(Clearing(colors, colors.Moss, new(Map.Sleeping, 2.6f), new(8.6f, 6.6f)));
    }

    /// <summary>Lays a flat shape on the grass, over those of lower layers.</summary>
    static Shape Lay(Shape flat, int layer, float x = 0f, float z = 0f) => flat.LaidFlat().At(x, Terrain.Level + 0.01f * layer, z);

    static Shape Slab(float width, float depth, float rounding, Color color) =>
        Shapes.Flat(Outlines.RoundedRect(width, depth, rounding, steps: rounding > 0.5f ? 6 : 3)).Paint(color);

    /// <summary>An oval of another colour whose rim melts into the grass.</summary>
    static Shape Clearing(LandPalette colors, Color color, Vector2 middle, Vector2 half, int layer = 1)
    {
        // Over a full turn of 360 degrees the two arguments advance by 5 and by 3. Whole numbers
        // let a wave that repeats every unit meet itself without a notch, so keep the divisors
        // factors of 360.
        var rim = Outlines.Polar(44, angle => 1f + 0.025f * Keys.Wave(angle / 72f) + 0.02f * Keys.Wave(angle / 120f + 0.3f));
        // The colour is worked out after Lay, because it turns land coordinates back into a
        // distance where the rim is about 1. The inner ring goes from about 0.5 to 0.86, just
        // inside the 0.88 where the blend into grass begins, so the melting is confined to the
        // outermost band.
        return Lay(Shapes.Fan(rim, rings: 2).Map(InnerRingNearTheRim).Scale(half.X, half.Y, 1f), layer, middle.X, middle.Y).Paint(point =>
            Color.Lerp(color, Terrain.Grass(colors, point), 0.15f + Maths.Fraction(0.88f, 0.96f, ((point.XZ - middle) / half).Length())));

        static Vertex InnerRingNearTheRim(Vertex vertex) => vertex with { Position = vertex.Position * (vertex.Position.Length() < 0.7f ? 1.72f : 1f) };
    }

    static void AddGarden(Scenery scenery, LandPalette colors)
    {
        var soil = Color.Hex(0xa8764f);
        scenery.AddFlat(Clearing(colors, colors.Clearing, new(Map.Garden, -1.9f), new(10.4f, 5.2f)));
        var length = 4f * Pots.Spacing + 5f;
        var (top, shade) = (Outlines.RoundedRect(length - 0.6f, 3.3f, 1.35f, steps: 6), Color.Hex(0xc4d5f2));
        // The bed is built about its own centre and then moved to z 3. The top is 0.6 smaller each
        // way, which leaves a 0.3 border of darker soil. The outer two furrows are 1 shorter than
        // the middle one, to stay within the rounded ends.
        scenery.AddFlat(Shape.Join(
            Lay(Slab(length, 3.9f, 1.6f, soil.Deeper(0.2f)), 2),
            Lay(colors.IsSnowy ? Blanket(top, 0.45f, shade, Palette.Snow) : Shapes.Flat(top).Paint(soil), 3),
            Shape.Many(3, i => Furrow(length - 2.2f - MathF.Abs(i - 1f)).At(0f, 0f, i * 0.95f - 0.95f))).At(Map.Garden + Pots.Row, 0f, 3f));

        // Under snow a furrow is a trough in shade, with the soil showing only along its bottom.
        Shape Furrow(float span) => colors.IsSnowy
            ? Lay(Blanket(Outlines.RoundedRect(span + 0.3f, 0.5f, 0.25f, steps: 3), 0.2f, Palette.Snow, shade), 4)
                + Lay(Slab(span - 0.2f, 0.12f, 0.06f, soil.Deeper(0.14f)), 5)
            : Lay(Slab(span, 0.22f, 0.11f, soil.Deeper(0.14f)), 4);

        var chance = new Scatter(3);
        var end = length / 2f;
        for (var x = 1.7f - end; x < end - 1.5f; x += 0.97f) AddStone(x, 5f);
        // These follow the rounded right end of the bed, bulging furthest at its middle, z 3. Each
        // is repeated at -x for the left end.
        foreach (var (x, z) in new[] { (end - 0.8f, 4.7f), (end - 0.15f, 4f), (end + 0.05f, 3f), (end - 0.15f, 2f) })
        {
            AddStone(x, z);
            AddStone(-x, z);
        }

        // Here x is measured from the middle of the bed but z is a land coordinate, unlike the
        // furrows, whose z is relative to the bed.
        void AddStone(float x, float z) => scenery.AddSmall(
            Plants.Pebble(chance.Pick(Palette.Stone, Color.Hex(0xc9c3cf))).Scale(chance.Between(0.65f, 0.85f)).At(Map.Garden + Pots.Row + x, Terrain.Level, z));
    }

    /// <summary>
    /// Snow filling an outline, from one colour at its rim to another a little way in, so that it seems to dip there.
    /// </summary>
    static Shape Blanket(Vector2[] outline, float rim, Color edge, Color middle)
    {
        var (outer, inner) = (Outlines.Anticlockwise(outline), Outlines.Grown(Outlines.Anticlockwise(outline), -rim));
        // The band pairs outer[i] with inner[i], so both outlines need the same number of points
        // in the same order. The remainder closes the ring: with 30 points, u = 1 gives 30 % 30 =
        // 0, the first point again.
        var band = Shapes.Sheet(outer.Length, 1, (u, v) =>
        {
            var i = (int)MathF.Round(u * outer.Length) % outer.Length;
            return new(Vector2.Lerp(outer[i], inner[i], v), 0f);
        }).Map(vertex => vertex with { Color = Color.Lerp(edge, middle, vertex.UV.Y) });
        return Shapes.Mapped(band + Shapes.Flat(inner).Paint(middle));
    }

    static Shape PlayMat()
    {
        const int columns = 8, rows = 5;
        const float tile = 2.3f;
        Color[] paints = [Palette.Butter, Palette.Mint, Palette.Pink, Palette.Sky];
        return Lay(Slab(columns * tile + 1f, rows * tile + 1f, 1.1f, Palette.Lilac.Lighter(0.25f)), 1)
            + Lay(Slab(columns * tile + 0.25f, rows * tile + 0.25f, 0.7f, Palette.Cream), 2)
            + Shape.Many(columns * rows, i =>
            {
                // Centres the grid on the origin: tile 0 is column 0, row 0, at x -3.5 * 2.3 =
                // -8.05 and z -2 * 2.3 = -4.6.
                var (x, z) = ((i % columns - (columns - 1) / 2f) * tile, (i / columns - (rows - 1) / 2f) * tile);
                // Eight columns are a multiple of four paints, so without the shift of two per row
                // each column would have a single colour. Tile 0 is butter, and tile 8 below it in
                // the grid gets (8 + 2) % 4 = 2, pink.
                var paint = paints[(i + i / columns * 2) % paints.Length];
                // Adding the row to the index makes a chequerboard of stars and discs; with an
                // even number of columns, i % 2 alone would give stripes.
                var motif = (i + i / columns) % 2 == 0 ? Shapes.Fan(Outlines.Star(0.62f, 0.33f)) : Shapes.Disc(0.42f);
                return Lay(Slab(tile - 0.16f, tile - 0.16f, 0.4f, paint.Lighter(0.45f)), 3, x, z) + Lay(motif.Paint(paint.Lighter(0.72f)), 4, x, z);
            });
    }

    static Shape Paving(LandPalette colors)
    {
        const int rows = 7;
        const float width = 20.4f, course = 1.95f;
        var chance = new Scatter(9);
        Color[] stones = [Color.Hex(0xf0d9c0), Color.Hex(0xe9cdb8), Color.Hex(0xf3e2c8), Color.Hex(0xe2cfcb)];
        return Lay(Slab(width + 0.5f, rows * course + 0.5f, 0.8f, colors.IsSnowy ? Color.White : Color.Hex(0xcdb59c)), 1) + Shape.Many(rows, row =>
        {
            // Every other course starts and ends with half a stone.
            float[] joints = [0f, .. Enumerable.Range(1, 7 + row % 2).Select(i => (i - row % 2 * 0.5f) * width / 8f), width];
            // Zip pairs each joint with the next. An even course has joints at 0, 2.55, 5.1 and so
            // on, giving 8 stones; an odd one starts 0, 1.275, 3.825, giving 9. Taking 0.18 off
            // each slab lets the base show as mortar.
            return Shape.Join(joints.Zip(joints[1..], (from, to) =>
                Lay(Slab(to - from - 0.18f, course - 0.18f, 0.42f, chance.Pick(stones)), 2, (from + to - width) / 2f, (row - (rows - 1) / 2f) * course)));
        });
    }

    static Shape Stage()
    {
        const int planks = 13;
        var half = new Vector2(8.1f, 6.7f);
        var chance = new Scatter(4);
        var boards = Shape.Many(planks, i =>
        {
            // In depths from -1 to 1, neighbouring boards stop 0.014 short of each other, about
            // 0.09 once scaled, and the darker oval shows through. The ends stay at -0.993 and
            // 0.993, which keeps the square root in Across above zero.
            var (front, back) = (2f * i / planks - 0.993f, 2f * (i + 1) / planks - 1.007f);
            return Lay(Shapes.Sheet(1, 3, (u, v) => Across(u, float.Lerp(front, back, v))).Paint(Palette.Wood.Lighter(chance.Between(0.2f, 0.42f))), 3);
        });
        Color[] paints = [Palette.Butter, Palette.Pink, Palette.Cream];
        // The studs run along the middle of the 0.72 wide lilac border. Keep their number a
        // multiple of three, or two of one colour meet where the ring closes.
        var studs = Outlines.Oval(half.X + 0.36f, half.Y + 0.36f, 42).Select((at, i) => Lay(Shapes.Disc(0.17f, 10).Paint(paints[i % 3]), 2, at.X, at.Y));
        return Lay(Shapes.Fan(Outlines.Oval(half.X + 0.72f, half.Y + 0.72f, 64)).Paint(Palette.Lilac), 1)
            + Lay(Shapes.Fan(Outlines.Oval(half.X, half.Y, 64)).Paint(Palette.Wood.Deeper(0.15f)), 2) + boards + Shape.Join(studs);

        // Half the width of a unit circle at this depth, stretched to the oval: at depth 0.6 it is
        // 0.8, so the board reaches 6.48 to either side.
        Vector3 Across(float u, float depth) => new(new Vector2((2f * u - 1f) * MathF.Sqrt(1f - depth * depth), depth) * half, 0f);
    }
}
