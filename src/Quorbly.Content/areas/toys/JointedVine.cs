namespace Quorbly.Content;

/// <summary>Seven lengths of leafy stem, with a loop at the top and a flower at the foot.</summary>
public static class JointedVine
{
    const int LinkCount = 7, HeldLink = 4;

    /// <summary>With this length the caterpillar hangs just below the height that a swing must pass, so a gentle pull is enough.</summary>
    const float LinkLength = 0.76f;

    public static readonly Vector3 Hook = new(Map.Play - 3f, 8.3f, 3.5f);

    static readonly Color Stem = Color.Hex(0x2fa244), Green = Color.Hex(0x6fd23f);

    static readonly Mesh Skin = Shape.Many(LinkCount, k => Link(k).At(0f, -k * LinkLength, 0f).OnBone(k)).ToMesh();

    public static SceneObject Build((SceneObject Toy, SceneObject PressedIn) slot)
    {
        var vine = slot.Toy.With(new SphereCollider { Centre = new(0.68f, -0.5f, 0f), Radius = 1.17f });
        SceneObject[] links = [.. Enumerable.Range(0, LinkCount).Select(k => vine.AddChild($"VineLink{k}", new(0f, -k * LinkLength, 0f)))];
        vine.Add(new SkinnedRenderer { Mesh = Skin, Material = Materials.Clay(), Margin = 1.3f }).Bind(links);
        var swing = vine.Add(new HingedChain { Links = links, LinkLength = LinkLength, Masses = [1f, 1f, 1f, 1f, 6f, 0.7f, 0.7f], Enabled = false });
        foreach (var link in links[3..])
            link.AddChild(link.Name + "Handle").With(new SphereCollider { Centre = -Vector3.Up * 0.4f, Radius = 0.8f }, new VaineChain { swing = swing });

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

    static Shape Link(int k)
    {
        var side = k % 2 == 0 ? 1f : -1f;
        var stem = Shapes.Sweep([default, new(0.04f * side, -LinkLength / 2f, 0f), new(0f, -LinkLength, 0f)], 0.105f, 7, 3).Paint(Green, Green.Lighter(0.2f));
        var leaf = Shapes.Extrude(Outlines.Leaf(0.5f, 0.32f, 10), 0.07f, 0.025f, 1).Paint(Stem, Stem.Lighter(0.15f)).At(0f, 0.3f, 0f);
        var end = k == 0 ? Shapes.Torus(0.27f, 0.09f, 14, 6).Turn(0f, 55f, 90f).Paint(Green).At(0f, 0.24f, 0f)
            : k == LinkCount - 1 ? Blossom(0.4f, Palette.Red).At(0f, -LinkLength, -0.12f)
            : k == 2 ? Blossom(0.26f, Palette.Orange).At(0f, 0f, -0.12f)
            : Shape.None;
        // Leaves grow from the joints, and so stick out sideways from the folded zigzag. The caterpillar's hands go where one would be.
        return stem + end + (k is 0 or HeldLink + 1 ? Shape.None : leaf.Turn(0f, 0f, -42f * side).At(0f, 0f, 0.06f));
    }

    static Shape Blossom(float radius, Color petals) =>
        (Shapes.Blob(0.36f, 0.46f, 0.16f, 8).At(0f, 0.56f, 0f).Around(Vector3.Forward, 5).Paint(petals)
            + Shapes.Ball(0.32f, 8).Paint(Palette.Yellow)).Scale(radius);
}
