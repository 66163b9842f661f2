namespace Quorbly.Content;

/// <summary>Seven lengths of leafy stem, with a loop at the top and a flower at the foot.</summary>
public static class JointedVine
{
    const int LinkCount = 7, HeldLink = 4;

    /// <summary>Hanging, a finger on this link or one below it swings the vine; one above it takes the vine down.</summary>
    const int FirstHandle = 3;

    /// <summary>With this length the caterpillar hangs just below the height that a swing must pass, so a gentle pull is enough.</summary>
    const float LinkLength = 0.76f;

    /// <summary>
    /// Over the mat, in front of the toy box and to the right of its toys: the caterpillar swings in that upright plane
    /// clear of the open box, its lid and what stands in it, and the vine hanging still is in front of none of the toys.
    /// </summary>
    public static readonly Vector3 Hook = new(Map.Play - 1.8f, 8.3f, 1.0f);

    static readonly Color LeafGreen = Color.Hex(0x2fa244), Green = Color.Hex(0x6fd23f);

    static readonly Mesh Skin = Shape.Many(LinkCount, k => Link(k).At(0f, -k * LinkLength, 0f).OnBone(k)).ToMesh();

    /// <summary>The bounds of each link's parts, worked out once rather than for every vine made.</summary>
    static readonly Bounds[][] PartBounds = [.. Enumerable.Range(0, LinkCount).Select(k => Parts(k).Select(part => part.Bounds).ToArray())];

    public static SceneObject Build((SceneObject Toy, SceneObject PressedIn) slot)
    {
        var vine = slot.Toy.With(new SphereCollider { Centre = new(0.68f, -0.5f, 0f), Radius = 1.17f });
        SceneObject[] links = [.. Enumerable.Range(0, LinkCount).Select(k => vine.AddChild($"VineLink{k}", new(0f, -k * LinkLength, 0f)))];
        vine.Add(new SkinnedRenderer { Mesh = Skin, Material = Materials.Clay(), Margin = 1.3f }).Bind(links);
        var swing = vine.Add(new HingedChain { Links = links, LinkLength = LinkLength, Masses = [1f, 1f, 1f, 1f, 6f, 0.7f, 0.7f], Enabled = false });
        for (var k = 0; k < LinkCount; k++)
            links[k].AddChild(links[k].Name + "Handle").With([.. Reach(k), new VaineChain { swing = swing, swings = k >= FirstHandle }]);

        var hold = vine.AddChild(CaterpillarAI.VineSnapPoint).With(
            new SnapToObjectActions { messageToSend = nameof(CaterpillarAI.caterpillarDraggedOnVine) },
            new CaterpillarInSnapAreaAction { swing = swing });
        return vine.With(
            new SnapToObject { snapTransform = hold, snapAnimationName = Poses.HangOnVine, addSnapTransformOnAwake = false },
            new Vine
            {
                lidClosedRefTransform = slot.PressedIn,
                dragDistanceFromCamera = 17.5f,
                snapToTransform = hold,
                snapLink = links[HeldLink],
                snapToTransformLocalPosition = -Vector3.Up * 0.5f,
                snapToCeilingRefTransform = Make.Object("VineHook", Hook),
            });
    }

    static Shape Link(int k) => Parts(k).Aggregate(Shape.None, (link, part) => link + part);

    /// <summary>A stem, with a loop at the top, a flower at the foot or at a joint, and a leaf.</summary>
    static IEnumerable<Shape> Parts(int k)
    {
        var side = k % 2 == 0 ? 1f : -1f;
        yield return Shapes.Sweep([default, new(0.04f * side, -LinkLength / 2f, 0f), new(0f, -LinkLength, 0f)], 0.105f, 7, 3).Paint(Green, Green.Lighter(0.2f));
        if (k == 0) yield return Shapes.Torus(0.27f, 0.09f, 14, 6).Turn(0f, 55f, 90f).Paint(Green).At(0f, 0.24f, 0f);
        if (k == LinkCount - 1) yield return Blossom(0.4f, Palette.Red).At(0f, -LinkLength, -0.12f);
        if (k == 2) yield return Blossom(0.26f, Palette.Orange).At(0f, 0f, -0.12f);
        // Leaves grow from the joints, and so stick out sideways from the folded zigzag. The caterpillar's hands go where one would be.
        if (k is not (0 or HeldLink + 1))
            yield return Shapes.Extrude(Outlines.Leaf(0.5f, 0.32f, 10), 0.07f, 0.025f, 1).Paint(LeafGreen, LeafGreen.Lighter(0.15f))
                .At(0f, 0.3f, 0f).Turn(0f, 0f, -42f * side).At(0f, 0f, 0.06f);
    }

    /// <summary>
    /// Where a finger finds a link: a box around each of its parts, as drawn but no narrower than a fingertip in the plane in
    /// which the vine swings, so that a small finger finds its thin stem. A box that reached further beyond the bigger parts,
    /// or toward the camera, would reach over the bubble wand beside the folded vine in the box. A leaf lies beside the stem
    /// of the link above, but behind it, so that the stem's box is met first there.
    /// </summary>
    static IEnumerable<BoxCollider> Reach(int k) => PartBounds[k].Select(Fingertip.Around);

    static Shape Blossom(float radius, Color petals) =>
        (Shapes.Blob(0.36f, 0.46f, 0.16f, 8).At(0f, 0.56f, 0f).Around(Vector3.Forward, 5).Paint(petals)
            + Shapes.Ball(0.32f, 8).Paint(Palette.Yellow)).Scale(radius);
}
