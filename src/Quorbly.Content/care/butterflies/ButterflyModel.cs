/*
 * Builds the butterfly as a tree of named objects under the cocoon: the body carries the tail,
 * head, arms and wings, and the head carries the mouth, eyelids and feelers. The clips from
 * ButterflyClips find these parts by name and turn, scale or fade them, so each mesh is modelled
 * with its joint at the origin. Meshes are made once, in static fields, and Build hangs them on
 * new objects. Mirrored parts come as pairs, left first, and are picked by the index of the side
 * in CaterpillarRig.Sides, which must therefore list the negative side first.
 */
namespace Quorbly.Content;

/// <summary>Quorbly with wings: upright, looking along +z, and as tall as the cocoon is inside.</summary>
public static class ButterflyModel
{
    public const string Body = "Body", Head = "Head", Mouth = "Mouth", Eyelids = "Eyelids", Tail = "Tail";

    /// <summary>A band of light wanders over the pattern.</summary>
    static readonly Shader Shimmering = new(IsLit: true, """
        vec4 surface() {
            float sheen = max(0.0, sin(meshUV.x * 14.0 + meshUV.y * 4.0 - _Time * 1.7));
            sheen *= sheen; sheen *= sheen;
            return vec4((tint * mainTexel()).rgb * 1.06 + sheen * sheen * vec3(0.13, 0.11, 0.07), 1.0);
        }
        """);

    /// <summary>
    /// The mouth is shifted back by Lip here and its object is placed at Lip in Build, so it ends
    /// up where it was modelled but scales about the lip.
    /// </summary>
    static readonly Mesh HeadMesh = QuorblyFace.Head.ToMesh(), MouthMesh = QuorblyFace.Mouth.At(-QuorblyFace.Lip).ToMesh();
    static readonly Mesh EyelidMesh = QuorblyFace.ClosedEyes.ToMesh();
    static readonly Mesh[] ForeMeshes = LeftAndRight(ButterflyWings.Fore(fine: true)), HindMeshes = LeftAndRight(ButterflyWings.Hind(fine: true));

    static readonly Mesh Chest = (Segment(0.38f, Palette.Lilac).At(0f, -0.33f, 0f)
        + Shapes.Ball(0.12f, 10).At(0.27f, -0.06f, 0f).Around(Vector3.Up, 9).Paint(Palette.Cream)).ToMesh();

    /// <summary>
    /// The balls overlap, their centres about 0.3 apart, so no gap shows. Scaling the lower boots
    /// by 0.85 also draws them in towards the narrower end.
    /// </summary>
    static readonly Mesh TailMesh = Shape.Join(
        Segment(0.35f, Palette.Periwinkle).At(0f, -0.2f, 0f),
        Segment(0.29f, Palette.Lilac).At(0f, -0.52f, 0f),
        Segment(0.21f, Palette.Periwinkle).At(0f, -0.79f, 0.02f),
        Boot(-0.2f) + Boot(-0.5f).Scale(0.85f, 1f, 0.85f)).ToMesh();

    static readonly Mesh ArmMesh = (Shapes.Sweep([default, new(0f, -0.28f, 0f)], 0.06f, sides: 6, steps: 1).Paint(Palette.Violet.Lighter(0.15f))
        + Shapes.Ball(0.12f, 12).At(0f, -0.32f, 0f).Paint(Palette.Orange)).ToMesh();

    static readonly Mesh[] FeelerMeshes = LeftAndRight(QuorblyFace.PomPom.At(0.6f, 0.7f, 0f)
        + Shapes.Sweep([default, new(0.02f, 0.45f, 0f), new(0.18f, 0.82f, 0f), new(0.44f, 0.9f, 0f), new(0.6f, 0.72f, 0f)], t => 0.048f - 0.014f * t, steps: 12)
            .Paint(Palette.Violet));

    /// <summary>
    /// ButterflyClips names its targets through this too, but the names passed in, such as "Fore"
    /// and "Arm", are literals in both classes and must match.
    /// </summary>
    public static string Part(string name, float side) => name + (side < 0f ? "L" : "R");

    public static SceneObject Build(SceneObject cocoon)
    {
        var butterfly = cocoon.AddChild(nameof(Butterfly), turned: new(0f, 180f, 0f)).Tagged(Tags.Butterfly);
        var body = butterfly.AddChild(Body).Showing(Chest);
        body.AddChild(Tail, new(0f, -0.5f, 0f)).Showing(TailMesh);
        var head = body.AddChild(Head, new(0f, 0.46f, 0f)).Showing(HeadMesh);
        // The clips turn the head but don't scale it, so this size lasts. Mouth, eyelids and
        // feelers shrink with it, and their offsets are in the head's units.
        head.LocalScale = new(0.86f);
        head.AddChild(Mouth, QuorblyFace.Lip).Showing(MouthMesh);
        head.AddChild(Eyelids).Showing(EyelidMesh);

        var silk = new Material(Shimmering) { Texture = ButterflyWings.Painting, DoubleSided = true, Gloss = 0.05f };
        List<(float, ParticleEmitter)> dust = [];
        foreach (var (i, side) in CaterpillarRig.Sides.Index())
        {
            head.AddChild(Part("Feeler", side), new(0.27f * side, 0.56f, 0f)).Showing(FeelerMeshes[i]);
            body.AddChild(Part("Arm", side), new(0.3f * side, -0.25f, 0.16f)).Showing(ArmMesh);
            AddWing("Fore", side, ForeMeshes[i], -0.26f, new(2.3f, 1.3f, 0.6f));
            AddWing("Hind", side, HindMeshes[i], -0.34f, new(1.7f, -1.6f, 0.6f));
        }
        // The dust entries are in building order, fore then hind for one side and then the other,
        // not in order of time.
        return butterfly.With(ButterflyClips.Animator(), new SoundSource { Sound = MetamorphosisSounds.Unfolding }, new Butterfly { wingDust = [.. dust] });

        void AddWing(string name, float side, Mesh mesh, float depth, Vector3 middle)
        {
            var wing = body.AddChild(Part(name, side), new(0.1f * side, -0.3f, depth)).Showing(mesh, silk);
            // The time is 0.45 seconds after the wing starts to open, and the emitter is the
            // wing's child, so it moves and grows with it. The middle is given for the right wing
            // and mirrored by side.
            dust.Add((ButterflyClips.Opens(name, side) + 0.45f, wing.AddChild("Dust", middle.WithX(middle.X * side)).Add(Twinkles.WingDust())));
        }
    }

    static Mesh[] LeftAndRight(Shape right) => [right.Scale(-1f, 1f, 1f).ToMesh(), right.ToMesh()];

    static Shape Segment(float radius, Color color) => Shapes.Ball(radius, 18).Paint(color.Deeper(0.08f), color.Lighter(0.12f))
        + Shapes.Disc(0.17f * radius, 12).Paint(Palette.Butter).PressedOnto(new(radius), 0f, -16f, 0.006f);

    static Shape Boot(float height) => Shapes.Blob(0.1f, 0.09f, 0.13f, 10).At(0.24f, height - 0.14f, 0.25f).Paint(Palette.Orange).Pair();
}
