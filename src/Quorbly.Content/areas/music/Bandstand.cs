/*
 * Hangs three strings of lanterns between four posts and sets down two props, all in the land's
 * scenery. AddTo is the way in: it reads the palette for snow and fallen leaves, has Lantern, Harp
 * and Drum model their shapes about their own origins, and places the results relative to
 * Map.Music. MusicCorner makes its navigation obstacles from the same two prop spots, through
 * InTheWay, so a prop and its obstacle move together.
 */
namespace Quorbly.Content;

/// <summary>What stands round the stage: strings of paper lanterns, a harp and a drum.</summary>
public static class Bandstand
{
    /// <summary>
    /// These stand above InTheWay because static fields are set in the order they are written;
    /// below it, the array would be filled with zeros.
    /// </summary>
    static readonly (float X, float Z) HarpSpot = (7.7f, 7.6f), DrumSpot = (-10.2f, 6.4f);

    /// <summary>What the caterpillar has to go round, measured from the middle of the area.</summary>
    public static readonly (float X, float Z)[] InTheWay = [HarpSpot, DrumSpot];

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        Color[] papers = [Palette.Pink, Palette.Butter, Palette.Mint, Palette.Orange.Lighter(0.2f), Palette.Sky, Palette.Lilac.Lighter(0.2f)];
        Vector3[] ties = [Post(-11.6f, 4.5f), Post(-4.4f, 5.2f), Post(4.4f, 5.2f), Post(11.6f, 4.5f)];
        // The 4 * span carries the colours on from one string to the next: papers 0 to 3, then 4,
        // 5, 0, 1 and 2 on the middle string of five, then 2 to 5.
        for (var span = 0; span < 3; span++)
            scenery.AddClay(Garland.Between(ties[span], ties[span + 1], 0.55f, span == 1 ? 5 : 4,
                i => Lantern(papers[(i + 4 * span) % 6], colors.IsSnowy), lean: 0f));

        // Gold would be lost against the autumn trees.
        var harp = colors.FallenLeaves.Length > 0 ? Harp(Palette.Violet, Palette.Lilac) : Harp(Palette.Orange.Lighter(0.2f), Palette.Yellow);
        scenery.AddProp(harp.Turn(0f, 14f, 0f), new(Map.Music + HarpSpot.X, 0f, HarpSpot.Z), 2.8f);
        scenery.AddProp(Drum(), new(Map.Music + DrumSpot.X, 0f, DrumSpot.Z), 2.8f);

        Vector3 Post(float x, float height) => Garland.AddPost(scenery, new(Map.Music + x, 0f, 9.9f), height, Palette.Lilac, colors.IsSnowy);
    }

    /// <summary>Brighter than its paper round the middle, as if lit from within.</summary>
    static Shape Lantern(Color paper, bool snowy)
    {
        var globe = Shapes.Blob(0.42f, 0.37f, 0.42f, 12)
            .Paint(point => Color.Lerp(paper.Lighter(0.4f) * new Color(1.15f, 1.13f, 1.05f), paper, MathF.Abs(point.Y) / 0.25f));
        var cap = Shapes.Lathe([new(0.17f, 0f), new(0.17f, 0.1f), new(0f, 0.11f)], 8).Paint(paper.Deeper(0.5f));
        var snow = snowy ? Shapes.Blob(0.3f, 0.14f, 0.3f, 8).At(0f, 0.33f, 0f).Paint(Palette.Snow) : Shape.None;
        // The upper cap ends at 0.33 + 0.11 = 0.44, so lowering the whole by 0.46 leaves the
        // origin just above it, as the point the lantern hangs from.
        return (globe + cap.At(0f, 0.33f, 0f) + cap.At(0f, -0.44f, 0f) + snow).At(0f, -0.46f, 0f);
    }

    static Shape Harp(Color foot, Color crown)
    {
        Vector3[] neck = [new(-0.85f, 3f, 0f), new(-0.35f, 3.1f, 0f), new(0.2f, 2.6f, 0f), new(0.7f, 2.4f, 0f), new(1.05f, 2.55f, 0f)];
        Vector3[] soundBox = [new(-0.45f, 0.4f, 0f), new(1.05f, 2.5f, 0f)];
        var frame = Shapes.Sweep(neck, 0.14f, steps: 10) + Shapes.Sweep(soundBox, t => 0.3f - 0.16f * t, steps: 2)
            + Shapes.Sweep([new(-0.7f, 0.2f, 0f), new(-0.9f, 1.6f, 0f), neck[0]], 0.12f, steps: 4)
            + Shapes.Ball(0.23f, 10).At(neck[0] + Vector3.Up * 0.12f) + Shapes.Drum(0.65f, 0.28f, 0.1f, 14).At(-0.5f, 0f, 0f);
        var strings = Shape.Many(6, i =>
        {
            var top = Curves.Through(neck, 0.16f + 0.115f * i);
            // The foot is the point of the sound box straight below the top: at X 0.3 the fraction
            // is 0.75 / 1.5 = 0.5, which puts the foot at height 1.45. WithX then holds the string
            // upright.
            var foot = Vector3.Lerp(soundBox[0], soundBox[1], Maths.Fraction(soundBox[0].X, soundBox[1].X, top.X));
            return Shapes.Sweep([foot.WithX(top.X), top], 0.025f, 4, 1).Paint(Palette.Cream);
        });
        return frame.Paint(foot, crown) + strings;
    }

    static Shape Drum()
    {
        const float radius = 0.9f, height = 1.05f;
        var hoop = Shapes.Torus(radius, 0.09f, 18, 6).Paint(Palette.Butter);
        // One cord leans 0.35 sideways by its top, about 22 degrees round the drum. With its
        // mirror image it makes a V, and eight of those, 45 degrees apart, nearly meet at their
        // tops in a zigzag.
        var cord = Shapes.Sweep([new(0f, 0.1f, -radius - 0.03f), new(0.35f, height, -0.88f)], 0.035f, 4, 1).Pair().Around(Vector3.Up, 8).Paint(Palette.Cream);
        var stick = Shapes.Sweep([new(-0.2f, 0.1f, 0f), new(1f, 0.16f, 0f)], 0.05f, 5, 1).Paint(Palette.Wood)
            + Shapes.Ball(0.14f, 8).At(-0.3f, 0.13f, 0f).Paint(Palette.Pink);
        return Shapes.Lathe([new(radius, 0f), new(radius, height)], 18).Paint(Palette.Red.Lighter(0.2f))
            + Shapes.Disc(radius, 18).LaidFlat().At(0f, height, 0f).Paint(Palette.Cream)
            + hoop.At(0f, 0.08f, 0f) + hoop.At(0f, height, 0f) + cord
            + stick.Turn(0f, 25f, 0f).At(0f, height, -0.2f) + stick.Turn(0f, -20f, 0f).At(0f, height, 0.25f);
    }
}
