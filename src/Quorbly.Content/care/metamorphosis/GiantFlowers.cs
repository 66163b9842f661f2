/*
 * Makes the ring of tall flowers from one table of heads, in two parts. AddStems puts stems,
 * leaves and shadows into the still scenery, while BuildHeads makes live objects whose petals can
 * move. Tracks opens those petals, finding them by the number that BuildHeads puts in their name,
 * so both must go through Heads in the same order.
 */
namespace Quorbly.Content;

/// <summary>The tall flowers that ring the glade, and open one after another as the sun comes up.</summary>
public static class GiantFlowers
{
    /// <summary>Where each head is. The middle is left open for the butterfly.</summary>
    static readonly (Vector3 At, float Size)[] Heads =
    [
        (new(-5.9f, 4.5f, 7f), 1.1f), (new(6.3f, 4.9f, 7.5f), 1.15f), (new(-8.8f, 6.4f, 8.5f), 1.35f), (new(9.4f, 6.8f, 9.5f), 1.3f),
        (new(-3.6f, 2.6f, 10f), 0.85f), (new(3.9f, 2.7f, 10.5f), 0.9f), (new(-8.4f, 2.9f, 5.5f), 1f), (new(8.7f, 3.1f, 5.5f), 1.05f),
        (new(-12.2f, 4.3f, 8f), 1.25f), (new(12.6f, 4.4f, 8f), 1.2f), (new(-15.5f, 6.6f, 10f), 1.4f), (new(16f, 6.2f, 10f), 1.4f),
    ];

    /// <summary>
    /// The normals fan out as if from a point behind the petal, which shades a flat shape as a
    /// rounded one. The petal is then moved out from the flower's centre before it is bent, because
    /// the bend grows with the square of that distance: at y = 1 it comes forward by 0.2. The slope
    /// along x lifts one edge above the other, so that neighbours overlap.
    /// </summary>
    static readonly Shape Petal = Shapes.Fan(Outlines.Oval(0.36f, 0.58f, 18))
        .Map(vertex => vertex with { Normal = (vertex.Position - Vector3.Forward * 0.6f).Normalized })
        .At(0f, 0.78f, 0f)
        .Map(vertex => vertex with { Position = vertex.Position.WithZ(0.12f * vertex.Position.X - 0.2f * vertex.Position.Y * vertex.Position.Y) });

    /// <summary>White, for each flower's material to colour.</summary>
    static readonly Mesh Petals = (Petal.Around(Vector3.Forward, 8).Paint(point => Color.Lerp(new(1.25f, 1.25f, 1.25f), Color.White, point.XY.Length() - 0.1f))
        + Petal.Scale(0.68f).Turn(0f, 0f, 22.5f).Around(Vector3.Forward, 8).At(0f, 0f, -0.14f).Paint(new Color(1.22f, 1.3f, 1.3f))).ToMesh();

    static readonly Mesh Heart = Shapes.Blob(0.36f, 0.36f, 0.26f, 12).At(0f, 0f, -0.3f).Paint(Palette.Yellow, Palette.Butter.Lighter(0.3f)).ToMesh();

    /// <summary>
    /// Each flower starts 0.04 after the one before. The first ends at 0.52 and the twelfth at
    /// 0.96, within the dawn clip's length of 1; a fourteenth would end at 1.04, too late to
    /// finish.
    /// </summary>
    public static IEnumerable<Track> Tracks => Heads.SelectMany((_, i) => (Track[])
    [
        Keys.Scale($"Petals{i}", (0.04f * i - 0.1f, new(0.55f, 0.55f, 1.7f)), (0.04f * i + 0.42f, new(1.1f, 1.1f, 0.9f)), (0.04f * i + 0.52f, Vector3.One)),
        Keys.Turn($"Petals{i}", (0.04f * i - 0.1f, default), (0.04f * i + 0.5f, new(0f, 0f, i % 2 == 0 ? 70f : -70f))),
    ]);

    public static void AddStems(Scenery scenery, LandPalette colors)
    {
        var green = colors.IsSnowy ? colors.Hedges[1] : colors.Tuft;
        var leaf = Shapes.Extrude(Outlines.Leaf(2f, 0.95f), 0.1f, 0.04f, steps: 1).At(0f, 1f, 0f)
            .Paint(green, colors.IsSnowy ? Palette.Snow : green.Lighter(0.35f));
        foreach (var (at, size) in Heads)
        {
            var outward = Maths.Sign(at.X);
            // The foot stands further out than the head and the stem bows outward: for the head at
            // x = -5.9 it goes from -6.4 through -6.6. It ends 0.25 behind the head, out of sight
            // of the front.
            Vector3[] stem =
                [new(at.X + 0.5f * outward, -0.2f, at.Z + 0.4f), new(at.X + 0.7f * outward, at.Y * 0.5f, at.Z + 0.6f), at + new Vector3(0f, 0f, 0.25f)];
            scenery.AddClay(Shape.Join(
                Shapes.Sweep(stem, 0.11f * size, sides: 6).Paint(green),
                leaf.Scale(0.85f * size).Turn(0f, 0f, 52f * outward).At(Curves.Through(stem, 0.12f)),
                leaf.Scale(0.7f * size).Turn(0f, 0f, -48f * outward).At(Curves.Through(stem, 0.36f))));
            // The foot is sunk 0.2 into the ground, so the shadow is brought back up to 0.
            scenery.AddShadow(stem[0].WithY(0f), 2.2f * size, 1.5f * size);
        }
    }

    public static void BuildHeads(SceneObject glade, Season season)
    {
        Color[] paints = season switch
        {
            Season.Autumn => [Color.Hex(0xff9a48), Color.Hex(0xf2705f), Color.Hex(0xf9c440), Color.Hex(0xd585c8), Color.Hex(0xffb680)],
            Season.Winter => [Color.Hex(0xf2666f), Color.Hex(0xb9d6fa), Color.Hex(0xd6c6f6), Color.Hex(0xf2666f), Color.Hex(0xfac4d6)],
            _ => [Color.Hex(0xff94b8), Color.Hex(0xffa866), Color.Hex(0xb595f0), Color.Hex(0xff8fa0), Color.Hex(0x8fc0fa)],
        };
        foreach (var (i, (at, size)) in Heads.Index())
        {
            // The further out a head stands, the more it is turned, up to 48 degrees at x = 16.
            var head = glade.AddChild("Flower", at).Showing(Heart);
            (head.LocalRotation, head.LocalScale) = (Rotations.FromEuler(14f, 3f * at.X, 0f), new(size));
            // The petals are a child of their own, so that their tracks leave the heart and the
            // head's size alone. They share one white mesh, and each flower gets a material with
            // its own colour.
            head.AddChild($"Petals{i}").Showing(Petals, new(Shader.Lit) { Color = paints[i % paints.Length], Gloss = 0.04f, DoubleSided = true });
        }
    }
}
