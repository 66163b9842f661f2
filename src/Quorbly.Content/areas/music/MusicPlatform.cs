/*
 * Models the music box and builds its scene objects. Build makes the platform with its middle cog
 * and winding key, while ShapeKind calls Hole for a template of the hole that goes with each kind
 * of shape. Both get their cogs from Cog and leave the turning to HoleCogAnimations. Cog sizes and
 * speeds both come from the tooth counts, so changing a count keeps the teeth in step. Heights are
 * measured from the holes' rims, which puts the lid at minus HoleDepth.
 */
namespace Quorbly.Content;

/// <summary>A big wind-up music box. A cog in the middle of its lid drives the cog round each hole.</summary>
public static class MusicPlatform
{
    const float Radius = 4.05f, Height = 0.92f, WellRadius = 1.04f;
    const int MiddleTeeth = 9, HoleTeeth = 12;

    /// <summary>Teeth a second.</summary>
    const float Pace = 0.6f;

    static readonly Mesh Box = Body().ToMesh();

    static readonly Mesh MiddleCog = (Cog(MiddleTeeth, firstTooth: 90f, Palette.Orange.Lighter(0.12f))
        + Shapes.Disc(0.13f, 10).At(0f, 0.62f, 0f).Around(Vector3.Forward, 6).LaidFlat().At(0f, 0.01f, 0f).Paint(Palette.Cream)
        + Shapes.Blob(0.34f, 0.2f, 0.34f, 12).Paint(Palette.Butter)).ToMesh();

    static readonly Mesh Key = (Shapes.Sweep([Vector3.Zero, Vector3.Up * 0.8f], 0.11f, steps: 1)
        + Shapes.Torus(0.24f, 0.1f, 14, 6).Turn(90f, 0f, 0f).At(0.26f, 0.92f, 0f).Pair()).Paint(Palette.Yellow).ToMesh();

    /// <summary>Its origin is at the height of the holes' rims.</summary>
    public static SceneObject Build(SceneObject parent, Vector3 foot)
    {
        var platform = parent.AddChild("Plattform", foot + Vector3.Up * (Height + MusicShape.HoleDepth)).Showing(Box);
        // The platform's origin is up at the rims, so its shadow has to be brought back down to
        // the ground.
        platform.AddStillShadow(2.7f * Radius, 2.7f * Radius).Owner.LocalPosition = -Vector3.Up * platform.Y;
        // 0.87 and 0.48 are about the cosine and sine of 29 degrees, so the key starts at the
        // wall, and the turns of 90 and -29 point it straight outwards.
        var key = platform.AddChild("Key", new(-0.87f * Radius, -0.6f, -0.48f * Radius), new(0f, -29f, 90f)).Showing(Key, Materials.Clay(gloss: 0.3f));
        // Nine teeth at 0.6 a second make 24 degrees a second, against 18 for a hole's twelve. The
        // sign is opposite to the holes' because cogs that mesh turn opposite ways.
        return platform.FittedObstacles(Obstacles.BodyMargin, Vector3.Zero).With(
            new HoleCogAnimations { cogs = [platform.AddChild("Cog").Showing(MiddleCog), key], speeds = [-Pace * 360f / MiddleTeeth, 50f] });
    }

    /// <summary>A dark well in a cog of the shape's colour, with the shape's sign at its bottom.</summary>
    public static Template Hole(Vector2[] outline, Color color)
    {
        var rim = Shapes.Lathe([new(WellRadius + 0.13f, 0f), new(WellRadius + 0.1f, 0.1f), new(WellRadius + 0.02f, 0.11f), new(WellRadius - 0.04f, 0f)], 24);
        var cog = (Cog(HoleTeeth, firstTooth: 15f, color) + rim.Paint(color, color.Lighter(0.35f))).ToMesh();
        // The sign lies 0.01 in front of the disc so that the two don't flicker through each
        // other. Its half turn here cancels the one given to the hole object below.
        var well = (Shapes.Disc(WellRadius, 24, rings: 2).Paint(point => Color.Lerp(Palette.Violet.Deeper(0.5f), Palette.Ink, point.Length()))
            + Shapes.Flat(outline).Scale(0.72f, 0.82f, 1f).At(0f, 0f, -0.01f).Paint(color.Lighter(0.2f)))
            .LaidFlat().Turn(0f, 180f, 0f).At(0f, 0.012f, 0f).ToMesh();
        return new(() =>
        {
            var hole = Make.Object("Hole", turned: new(0f, 180f, 0f)).Showing(well, Materials.Flat());
            return hole.With(new HoleCogAnimations { cogs = [hole.AddChild("Cog").Showing(cog)], speeds = [Pace * 360f / HoleTeeth] });
        });
    }

    /// <summary>Lying on the lid, of a size that makes the middle one mesh with those of the holes.</summary>
    static Shape Cog(int teeth, float firstTooth, Color color)
    {
        // The middle cog gets 9/21 of RingRadius and a hole's cog 12/21. Together they make the
        // whole of it, so the two circles touch when their centres are RingRadius apart.
        var pitch = MusicArea.RingRadius * teeth / (MiddleTeeth + HoleTeeth);
        // Clamping the steepened wave gives teeth with flat tops. Tips reach 0.11 beyond the pitch
        // circle and gaps go 0.15 inside it, which leaves 0.04 of play between two cogs.
        var outline = Outlines.Polar(teeth * 6, angle => pitch - 0.02f + 0.13f * Math.Clamp(1.8f * Keys.Wave(angle * teeth / 360f + 0.25f), -1f, 1f));
        return Shapes.Extrude(outline, MusicShape.HoleDepth, 0.04f, steps: 1).Keep(point => point.Z < 0.07f).Turn(0f, 0f, firstTooth).LaidFlat()
            .At(0f, -MusicShape.HoleDepth / 2f, 0f).Paint(color.Deeper(0.3f), color);
    }

    /// <summary>Its wall is a xylophone's rainbow of bars.</summary>
    static Shape Body()
    {
        const int bars = 17;
        var wall = Shapes.Lathe([new(Radius - 0.1f, 0f), new(Radius - 0.1f, Height)], 40).Paint(Palette.Cream);
        var lid = Shapes.Disc(Radius - 0.05f, 40).LaidFlat().At(0f, Height, 0f).Paint(Palette.Cream.Deeper(0.06f));
        var hoop = Shapes.Torus(Radius - 0.05f, 0.13f, 48, 6).Paint(Palette.Lilac);
        var rainbow = Shape.Many(bars, i =>
        {
            var bar = Shapes.Extrude(Outlines.RoundedRect(0.56f, 0.52f, 0.14f, 2), 0.16f, 0.05f, steps: 1).Keep(point => point.Z < 0.05f)
                .Paint(Paints.All[i % 6].Lighter(0.3f));
            var pin = Shapes.Disc(0.06f, 8).At(0f, 0f, -0.09f).Paint(Palette.Cream);
            // The bars go 10.4 degrees apart from 83.2 to -83.2, so they cover only the half of
            // the wall on the -z side.
            return (bar + pin).At(0f, Height / 2f, 0.06f - Radius).Turn(0f, (i - (bars - 1) / 2f) * -10.4f, 0f);
        });
        return (wall + lid + hoop.At(0f, Height - 0.04f, 0f) + hoop.At(0f, 0.07f, 0f) + rainbow).At(0f, -Height - MusicShape.HoleDepth, 0f);
    }
}
