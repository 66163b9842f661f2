namespace Quorbly.Content;

/// <summary>Half a hollow log between two slices of trunk, with a mattress and a pillow. It lies along x, its head at the right.</summary>
public static class BedModel
{
    public const float MattressHeight = 0.8f;

    const float HalfLength = 2.6f, HalfWidth = 1.55f, RimHeight = 0.98f;

    static readonly Color Heartwood = Color.Hex(0xf6d49c);

    static readonly Shape Wood = Shape.Join(
        Trough(),
        Slice(HalfWidth + 0.16f, 1.7f).At(HalfLength, 1.2f, 0f),
        Slice(HalfWidth + 0.08f, 0.92f).At(-HalfLength, 0.62f, 0f));

    static readonly Shape Bedding = Shape.Join(
        Shapes.RoundedBox(new(2f * HalfLength - 0.2f, 0.4f, 2f * HalfWidth - 0.5f), 0.19f).At(0f, MattressHeight - 0.12f, 0f).Paint(Palette.Sky.Lighter(0.4f)),
        Pillow().Turn(0f, 0f, 24f).At(HalfLength - 0.8f, MattressHeight + 0.36f, 0f));

    /// <summary>The twig and the mobile are shown apart, so that the tall box round them doesn't keep the bed in view from the pond.</summary>
    static readonly Mesh Plain = (Wood + Bedding).ToMesh(), Hanging = (Twig() + Mobile()).ToMesh();

    /// <summary>Turned a little, so that the inside of the headboard shows.</summary>
    public static SceneObject Build(Vector3 at, bool withMobile)
    {
        var material = Materials.Clay(gloss: 0.05f);
        var bed = Make.Object("TreeTrunkBed", at, turned: new(0f, -18f, 0f)).Tagged(Tags.Bed).Showing(Plain, material);
        if (withMobile) bed.AddChild("Mobile").Showing(Hanging, material);
        bed.AddStillShadow(8.2f, 5.2f, 0.4f);
        return bed;
    }

    /// <summary>Ridged bark, rounding over into a rim of pale wood.</summary>
    static Shape Trough()
    {
        const int barkRows = 12;
        Vector2[] rim = [new(HalfWidth - 0.02f, RimHeight - 0.03f), new(HalfWidth - 0.1f, RimHeight + 0.04f), new(HalfWidth - 0.24f, RimHeight + 0.03f),
            new(HalfWidth - 0.32f, 0.6f)];
        var bark = Shapes.Sheet(16, barkRows, (u, v) =>
        {
            var (x, round) = (HalfLength * (2f * u - 1f), Outlines.Direction(62f * (v - 1f)));
            return new(x, RimHeight - 0.03f + 1.15f * round.Y, -round.X * HalfWidth - 0.05f * Ridge(u, v));
        }).Map(vertex => vertex with { Color = Palette.Bark.Lighter(0.1f).Deeper(0.16f - 0.16f * Ridge(vertex.UV.X, vertex.UV.Y)) });
        var lip = Shapes.Sheet(1, rim.Length - 1,
            (u, v) => rim[(int)MathF.Round(v * (rim.Length - 1))] is var point ? new(HalfLength * (2f * u - 1f), point.Y, -point.X) : default);
        var side = bark + lip.Paint(Heartwood);
        var knot = Shapes.Torus(0.15f, 0.06f, 12, 6).Paint(Palette.Bark.Lighter(0.2f)) + Shapes.Drum(0.13f, 0.03f, 0.01f, 8).Paint(Palette.Bark.Deeper(0.6f));
        return side + side.Scale(1f, 1f, -1f) + knot.Scale(1.5f, 1f, 1f).Turn(-105f, 0f, 0f).At(-0.9f, 0.56f, 0.05f - HalfWidth);

        static float Ridge(float u, float v) => Keys.Wave(3f * v + 0.16f * Keys.Wave(1.7f * u + v)) * Maths.Fraction(1f, 0.9f, v);
    }

    /// <summary>A round of trunk standing on its edge, with its year rings showing.</summary>
    static Shape Slice(float halfWidth, float halfHeight)
    {
        var outline = Outlines.Polar(30, angle => 1f + 0.018f * Keys.Wave(angle / 60f) + 0.012f * Keys.Wave(angle / 120f));
        var rings = Shape.Many(7, i => Shapes.Flat(Sized(0.88f - 0.125f * i + i % 2 * 0.05f - i / 2 * 0.01f)).At(0f, 0f, -0.215f - 0.004f * i)
            .Paint(i % 2 == 0 ? Heartwood : Heartwood.Deeper(0.2f)));
        return (Shapes.Extrude(Sized(1f), 0.42f, 0.12f).Paint(Palette.Bark, Palette.Bark.Lighter(0.12f)) + rings)
            .Turn(0f, 90f, 0f).Map(vertex => vertex with { Position = vertex.Position.WithY(MathF.Max(vertex.Position.Y, -0.72f * halfHeight)) });

        Vector2[] Sized(float share) => Array.ConvertAll(outline, point => point * new Vector2(halfWidth, halfHeight) * share);
    }

    static Shape Pillow() => Shapes.Ball(1f, 20)
        .Warp(point => new(0.72f * Squared(point.X), 0.3f * point.Y, 1.08f * Squared(point.Z))).Paint(Palette.Pink.Lighter(0.35f), Palette.Pink.Lighter(0.7f));

    static float Squared(float x) => MathF.CopySign(MathF.Pow(MathF.Abs(x), 0.6f), x);

    /// <summary>It grows from behind the headboard and bends over the bed.</summary>
    static Shape Twig()
    {
        var leaf = Shapes.Extrude(Outlines.Leaf(0.8f, 0.45f), 0.07f, 0.03f, steps: 1).At(0f, 0.4f, 0f).Paint(Palette.DeepLeaf, Palette.Leaf.Lighter(0.2f));
        return Shapes.Sweep([new(2.6f, 1.6f, 1.1f), new(2.7f, 3.3f, 1.3f), new(1.9f, 4.5f, 1.4f), new(0.2f, 4.9f, 1.4f), new(-1.3f, 4.55f, 1.4f)],
            t => 0.15f - 0.09f * t, steps: 16)
                .Paint(Palette.Bark)
            + leaf.Turn(0f, 0f, -50f).At(2.55f, 3.8f, 1.35f) + leaf.Turn(0f, 0f, -10f).At(1.3f, 4.7f, 1.4f) + leaf.Turn(0f, 0f, 75f).At(-1.25f, 4.55f, 1.4f);
    }

    /// <summary>A moon and two stars on threads, which tell a child who can't read what this place is for.</summary>
    static Shape Mobile()
    {
        var star = Shapes.Extrude(Outlines.Star(0.34f, 0.19f), 0.14f, 0.05f, steps: 1);
        return OnThread(Shapes.Extrude(Outlines.Crescent(0.55f), 0.2f, 0.04f, steps: 1).Paint(Palette.Yellow, Palette.Butter), -0.1f, 4.85f, 1.05f, 0.5f)
            + OnThread(star.Paint(Palette.Pink), -1.15f, 4.6f, 0.85f, 0.25f) + OnThread(star.Paint(Palette.Lilac.Lighter(0.3f)), 0.95f, 4.8f, 0.75f, 0.25f);

        static Shape OnThread(Shape charm, float x, float top, float drop, float halfHeight) =>
            (charm.At(0f, -drop, 0f) + Shapes.Sweep([default, new(0f, halfHeight - drop, 0f)], 0.018f, sides: 4, steps: 1).Paint(Palette.Cream))
                .At(x, top, 1.4f);
    }
}
