namespace Quorbly.Content;

/// <summary>What makes the paving a painter's yard: pictures drying on a line, bunting, brushes, and old spills.</summary>
public static class PaintYard
{
    static readonly (float X, float Z) Jar = (9.5f, 2.2f), Snowman = (-11.4f, 8f);

    /// <summary>
    /// Between the last paint bucket and the easel: there is about a body's width between them, and no room to turn round,
    /// so walks don't go in. Nothing is drawn there, so all of it is room kept.
    /// </summary>
    static readonly (float X, float Z) Gap = (3.9f, 3.8f);
    const float GapReach = 1.4f;

    static readonly Shape JarOfBrushes = PaintProps.JarOfBrushes();

    /// <summary>
    /// What the caterpillar has to go round, measured from the middle of the area: how wide a berth it gives each, and how much
    /// of that is room kept round the drawn shape.
    /// </summary>
    public static readonly (float X, float Z, float Radius, float Margin)[] InTheWay =
        [(Jar.X, Jar.Z, Obstacles.Reach(JarOfBrushes) + Obstacles.BodyMargin, Obstacles.BodyMargin), (Snowman.X, Snowman.Z, 0.9f, 0f),
            (Gap.X, Gap.Z, GapReach, GapReach)];

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        var (left, middle, right) = (Post(-10.2f), Post(0.6f), Post(11.4f));
        scenery.AddClay(Garland.Between(left, middle, 0.5f, 5, Drying));
        scenery.AddClay(Garland.Between(middle, right, 0.5f, 12, i => Garland.Pennant(Paints.All[i % 6].Lighter(0.25f))));

        Stand(JarOfBrushes, Jar, 2.2f);
        Stand(colors.IsSnowy ? SnowPainter() : Plants.Bush(0.8f, colors, new(4)), Snowman, 2.8f);
        Stand(PaintProps.MixingBoard().Turn(0f, -20f, 0f) + PaintProps.Brush(Paints.Purple).Scale(0.85f).Turn(90f, 62f, 0f)
            .At(-0.9f, 0.1f, -1.7f), (-8.7f, -0.6f), 2.8f);
        foreach (var (i, (x, z, yaw)) in new[] { (7.9f, -2.5f, 62f), (8.5f, -1.9f, 80f), (7.7f, -3.7f, 20f) }.Index())
            Stand(PaintProps.Crayon(Paints.All[(2 * i + 3) % 6]).Turn(0f, yaw, 0f), (x, z), 1.2f);
        AddSpills(scenery);
        AddPaperTrimmings(scenery);

        Vector3 Post(float x) => Garland.AddPost(scenery, new(Map.Paint + x, 0f, 9.6f), 3.5f, Paints.Blue.Lighter(0.35f), colors.IsSnowy);

        void Stand(Shape prop, (float X, float Z) at, float shadow) => scenery.AddProp(prop, new(Map.Paint + at.X, 0f, at.Z), shadow);
    }

    /// <summary>A small picture under two pegs.</summary>
    static Shape Drying(int index)
    {
        var motif = index switch
        {
            0 => Shapes.Fan(Outlines.Star(0.46f, 0.22f)).Paint(Paints.Orange),
            1 => Shape.Many(4, i => Shapes.Disc(i == 3 ? 0.21f : 0.15f, 10).At(0.23f * i - 0.38f, 0.08f * (i % 2 + i / 3) - 0.06f, -0.002f * i)
                .Paint(Paints.All[4 + (i + 1) % 2])),
            2 => Shapes.Disc(0.17f, 10).At(0f, 0.25f, 0f).Around(Vector3.Forward, 5).Paint(Paints.Red)
                + Shapes.Disc(0.14f, 10).At(0f, 0f, -0.01f).Paint(Paints.Yellow),
            3 => Shapes.Flat(Outlines.Leaf(1f, 0.55f)).Turn(0f, 0f, -50f).Paint(Paints.Green),
            _ => Shapes.Fan(Outlines.Star(0.5f, 0.34f, 9)).Paint(Paints.Yellow),
        };
        Color[] grounds = [Paints.Purple, Paints.Yellow, Paints.Green, Paints.Red, Paints.Blue];
        var sheet = Shapes.Flat(Outlines.RoundedRect(1.4f, 1.2f, 0.06f, 1)).Paint(grounds[index].Lighter(0.66f)) + motif.At(0f, -0.03f, -0.02f);
        var pegs = Shapes.Sweep([new(0.45f, -0.14f, -0.05f), new(0.45f, 0.1f, -0.05f)], 0.06f, 5, 1).Pair().Paint(Palette.Wood);
        return (sheet.At(0f, -0.6f, 0f) + pegs).Turn(16f, 0f, 0f);
    }

    static Shape SnowPainter() =>
        Snowfield.Snowman(Paints.Red, Paints.Blue) + PaintProps.Brush(Paints.Yellow).Scale(0.8f).Turn(0f, 0f, -28f).At(0.65f, 0.7f, -0.35f);

    static void AddSpills(Scenery scenery)
    {
        var chance = new Scatter(6);
        (float X, float Z)[] spills =
            [(3.4f, 2.5f), (8.3f, 0.4f), (-9.2f, 2.1f), (-7.5f, -3.9f), (-3.6f, -5.5f), (4.4f, -5.6f)];
        foreach (var (i, (x, z)) in spills.Index())
        {
            var phase = chance.Between(0f, 1f);
            var puddle = Shapes.Fan(Outlines.Polar(36, angle => 1f + 0.2f * Keys.Wave(angle / 60f + phase) + 0.14f * Keys.Wave(angle / 90f)));
            var drops = Shape.Many(3, drop => Shapes.Disc(chance.Between(0.14f, 0.26f), 8).At(new(Outlines.Direction(360f * phase + 100f * drop) * 1.7f, 0f)));
            scenery.AddFlat((puddle + drops).Scale(chance.Between(0.24f, 0.4f)).Paint(Paints.All[i % 6].Lighter(0.42f)).LaidFlat()
                .At(Map.Paint + x, -0.022f, z));
        }
    }

    /// <summary>The shade under the paper's edge, and the tape that holds its corners down.</summary>
    static void AddPaperTrimmings(Scenery scenery)
    {
        var (size, middle) = (PaintingArea.PaperSize, PaintingArea.PaperMiddle + Vector3.Right * Map.Paint);
        scenery.AddFlat(Shapes.Flat(Outlines.RoundedRect(size.X + 0.14f, size.Y + 0.18f, 0.12f)).Paint(Color.Hex(0xb9a092)).LaidFlat()
            .At(middle + new Vector3(0.03f, -0.016f, -0.04f)));
        for (var corner = 0; corner < 4; corner++)
        {
            var (angle, paint) = (45f + 90f * corner, Paints.All[corner + 2].Lighter(0.45f));
            var tape = Shapes.Flat(Outlines.RoundedRect(0.46f, 1.4f, 0.05f, 1)).Paint(paint)
                + Shape.Many(4, i => Shapes.Disc(0.07f, 8).At(0.1f - i % 2 * 0.2f, 0.3f * i - 0.45f, -0.002f).Paint(Color.White));
            var at = Vector2.CopySign(size / 2f - new Vector2(0.16f), Outlines.Direction(angle));
            scenery.AddFlat(tape.Turn(0f, 0f, angle).At(new(at, 0.005f)).LaidFlat().At(middle));
        }
    }
}
