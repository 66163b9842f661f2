/*
 * Builds the caterpillar's bones from the resting spine and, in Dress, one skinned mesh that
 * follows them. The constructor places everything in world space, and the skin is later modelled
 * round those same positions, so the first Dress must come while the rig still holds its resting
 * posture at the origin. A vertex refers to a bone by its index in the bones list, which is also
 * the order handed to Bind. Posture addresses the same objects by name, through Node, Feeler, Hand
 * and Boot, so names and building order both matter.
 */
namespace Quorbly.Content;

/// <summary>The caterpillar's skeleton, built under an object in the posture it is modelled in, and the skin that goes with it.</summary>
public sealed class CaterpillarRig
{
    public const string Root = "Root", Mouth = "Mouth";

    /// <summary>How much of a segment's skin follows its floating copy. All of it would make a full belly a stack of coins.</summary>
    const float Plumpness = 0.55f;

    const float FeelerJoint = 0.19f, StalkRadius = 0.05f, HandRadius = 0.125f, ToeLength = 0.175f;

    /// <summary>
    /// The sign multiplies straight into x and also picks the letter in a bone's name, so -1 is L
    /// and 1 is R.
    /// </summary>
    public static readonly float[] Sides = [-1f, 1f];
    /// <summary>
    /// One radius for each spine node after the head. The length sets how many segments are built:
    /// an eighth entry would read past the spine's eight nodes, and fewer than six would leave the
    /// last boots without a segment.
    /// </summary>
    public static readonly float[] SegmentRadii = [0.37f, 0.42f, 0.43f, 0.43f, 0.4f, 0.34f, 0.26f];

    /// <summary>
    /// Shared by all rigs and made from the first one that is dressed. Its vertices hold bone
    /// indices, so each rig must add its bones in the same order.
    /// </summary>
    static Mesh? skin;

    /// <summary>
    /// Holds only what the skin is bound to. Root, the neck and the feelers' holders are plain
    /// objects that move these bones as their parents.
    /// </summary>
    readonly List<SceneObject> bones = [];

    /// <summary>The object must stand unturned at the origin while this runs.</summary>
    public CaterpillarRig(SceneObject body)
    {
        var (root, spine) = (body.AddChild(Root), Posture.Resting.Spine());
        // Postures move, turn and scale the neck. The head is a separate child at the same place,
        // so it can be turned further without disturbing the posture's own channels.
        Head = Bone(root.AddChild(Node(0), spine[0]), "HeadHead");
        Bone(Head, Mouth, QuorblyFace.Lip);
        (LeftEar, RightEar) = (Ear(-1f, CaterpillarBody.RestingEarL), Ear(1f, CaterpillarBody.RestingEarR));
        // Node 0 is the head's, so segment i takes node i + 1.
        Segments = [.. SegmentRadii.Select((_, i) => Bone(root, Node(i + 1), spine[i + 1]))];
        // These hang from the body and not from the root, so the root's squash doesn't reach them.
        // A world position is given as a local one, which agrees only while the body is unturned
        // at the origin.
        FloatingSegments = Array.ConvertAll(Segments, segment => Bone(body, CaterpillarBody.FloatingPrefix + segment.Name, segment.Position));
        foreach (var side in Sides)
        {
            Bone(Segments[0], Hand(side), RestingHand(side));
            // Taking away the segment's height puts each boot 0.1 above the ground however high
            // its segment is. Pair 1 hangs from the segment at 0.52, so its local height is -0.42,
            // and x is 0.68 * 0.43 = 0.29 to the side.
            for (var pair = 0; pair < Posture.BootPairs; pair++)
                Bone(Segments[pair + 1], Boot(pair, side), new(0.68f * SegmentRadii[pair + 1] * side, 0.1f - Segments[pair + 1].Y, 0f));
        }
    }

    public SceneObject Head { get; }
    public SceneObject[] Segments { get; }
    public SceneObject[] FloatingSegments { get; }
    public SceneObject[] LeftEar { get; }
    public SceneObject[] RightEar { get; }

    /// <summary>
    /// Balls that between them cover all that the skin draws, each following a bone: the head, each segment both at its bone
    /// and at its floating copy (its skin lies between them), the feelers joint by joint to their tips, the hands and the boots.
    /// </summary>
    public IEnumerable<(SceneObject Bone, Vector3 Offset, float Radius)> Parts()
    {
        // X is the largest of the head's three radii, so one ball of that size takes in the whole
        // ellipsoid.
        yield return (Head, default, QuorblyFace.Radii.X);
        foreach (var (segment, floating, radius) in Segments.Zip(FloatingSegments, SegmentRadii))
        {
            yield return (segment, default, radius);
            yield return (floating, default, radius);
        }
        foreach (var (chain, side) in new[] { (LeftEar, -1f), (RightEar, 1f) })
        {
            foreach (var joint in chain)
            {
                yield return (joint, default, StalkRadius);
                // A second ball halfway to the next joint closes the gap: centres 0.095 apart are
                // nearer than two radii, 0.1.
                yield return (joint, Vector3.Up * (FeelerJoint / 2f), StalkRadius);
            }
            yield return (chain[^1], Tip(side), QuorblyFace.PomPomRadius);
        }
        foreach (var side in Sides)
        {
            yield return (bones[Named(Hand(side))], default, HandRadius);
            for (var pair = 0; pair < Posture.BootPairs; pair++) yield return (bones[Named(Boot(pair, side))], Toe(side), ToeLength);
        }
    }

    public static string Node(int index) => index == 0 ? "Neck" : $"Segment{index - 1}";
    public static string Feeler(float side) => "Feeler" + Letter(side);
    public static string Hand(float side) => "Hand" + Letter(side);
    public static string Boot(int pair, float side) => $"Boot{pair}{Letter(side)}";

    /// <summary>
    /// Measured in the first segment. Posture.WithHandsAt subtracts it, because a hand's channel is
    /// a move away from this place.
    /// </summary>
    public static Vector3 RestingHand(float side) => new(0.3f * side, -0.06f, 0.3f);

    /// <summary>The whole body in one draw.</summary>
    public void Dress(SceneObject wearer) =>
        wearer.Add(new SkinnedRenderer { Mesh = skin ??= Skin().ToMesh(), Material = Materials.Clay(gloss: 0.1f), Margin = 0.55f }).Bind([.. bones]);

    static Vector3 Tip(float side) => new(0.13f * side, FeelerJoint, 0f);

    /// <summary>
    /// From the boot's bone to the middle of its shoe. Parts and LimbSkin both use it, which keeps
    /// the covering ball on the drawn shoe.
    /// </summary>
    static Vector3 Toe(float side) => new(0.02f * side, -0.015f, 0.04f);

    static string Letter(float side) => side < 0f ? "L" : "R";

    /// <summary>
    /// Registers the new object as well as adding it, and its place in the list becomes its index
    /// in the skin.
    /// </summary>
    SceneObject Bone(SceneObject parent, string name, Vector3 at = default, Vector3 turned = default)
    {
        bones.Add(parent.AddChild(name, at, turned));
        return bones[^1];
    }

    SceneObject[] Ear(float side, Vector3[] rest)
    {
        var joint = Head.AddChild(Feeler(side), new(0.27f * side, 0.56f, 0.02f), new(-12f, 0f, -10f * side));
        // The lambda reassigns joint, so each new joint becomes the parent of the next. The first
        // sits on the holder itself and the others one FeelerJoint above their parent.
        return [.. rest.Select((angles, i) => joint = Bone(joint, $"Ear{Letter(side)}{i}", Vector3.Up * (i == 0 ? 0f : FeelerJoint), angles))];
    }

    /// <summary>
    /// The mouth is modelled in the head's space, so it is placed at the head's position although
    /// it follows its own bone at the lip.
    /// </summary>
    Shape Skin() => Shape.Join(
        QuorblyFace.Head.At(Head.Position).OnBone(bones.IndexOf(Head)),
        QuorblyFace.Mouth.At(Head.Position).OnBone(Named(Mouth)),
        FeelerSkin(LeftEar, -1f),
        FeelerSkin(RightEar, 1f),
        Shape.Many(Segments.Length, SegmentSkin),
        Shape.Join(Sides.Select(LimbSkin)));

    Shape SegmentSkin(int index)
    {
        var (radius, color) = (SegmentRadii[index], index % 2 == 0 ? Palette.Lilac : Palette.Periwinkle);
        var radii = new Vector3(radius);
        // Sizes are shares of the segment's radius, so the spots shrink with the segments towards
        // the tail.
        var spots = Spot(0.22f, 88f, 40f) + Spot(0.125f, 104f, 8f);
        return (Shapes.Ball(radius, 18).Paint(color.Deeper(0.08f), color.Lighter(0.12f)) + spots.Pair())
            .At(Segments[index].Position).OnBone(bones.IndexOf(Segments[index]), bones.IndexOf(FloatingSegments[index]), Plumpness);

        Shape Spot(float size, float yaw, float elevation) => Shapes.Disc(size * radius, 12).Paint(Palette.Butter).PressedOnto(radii, yaw, elevation, 0.006f);
    }

    /// <summary>
    /// Spreads the stalk over three joints by height: the bone number runs from first to first + 2,
    /// and halfway up it is first + 1. This needs a chain of exactly three joints with consecutive
    /// indices, as Ear adds them.
    /// </summary>
    Shape FeelerSkin(SceneObject[] chain, float side)
    {
        var tip = chain[^1].PointToWorld(Tip(side));
        var first = bones.IndexOf(chain[0]);
        var stalk = Shapes.Sweep([.. chain.Select(joint => joint.Position), tip], t => 0.048f - 0.014f * t, steps: 7).Paint(Palette.Violet);
        return stalk.OnBones(point => first + 2f * Maths.Fraction(chain[0].Y + 0.08f, chain[^1].Y + 0.08f, point.Y))
            + QuorblyFace.PomPom.At(tip).OnBone(first + 2);
    }

    Shape LimbSkin(float side)
    {
        // Cutting the blob off at -0.085 gives a flat sole. With the bone at 0.1 and the toe's
        // offset of -0.015, that sole rests at height 0.
        var toe = Shapes.Blob(0.135f, 0.115f, ToeLength, 9).Warp(point => point.WithY(MathF.Max(point.Y, -0.085f))).Paint(Palette.Orange.Deeper(0.12f), Palette.Orange.Lighter(0.12f));
        var hand = bones[Named(Hand(side))];
        return Limb(Segments[0], hand, Shapes.Ball(HandRadius, 12).Paint(Palette.Orange))
            + Shape.Many(Posture.BootPairs, pair => Limb(Segments[pair + 1], bones[Named(Boot(pair, side))], toe.At(Toe(side))));
    }

    /// <summary>A stub that stretches from inside its segment to the boot or hand at its end.</summary>
    Shape Limb(SceneObject segment, SceneObject end, Shape shoe)
    {
        var (from, to) = (Vector3.Lerp(segment.Position, end.Position, 0.4f), end.Position);
        var stub = Shapes.Sweep([from, to], 0.07f, sides: 4, steps: 1).Paint(Palette.Violet.Lighter(0.15f));
        // Rounding gives a share of 0 or 1, so each end of the stub follows one bone entirely and
        // the stub stretches between them.
        return shoe.At(to).OnBone(bones.IndexOf(end)) + stub.Map(vertex =>
            vertex with { Bones = new(bones.IndexOf(segment), bones.IndexOf(end), MathF.Round(vertex.UV.Y)) });
    }

    /// <summary>
    /// Gives -1 for a name that isn't among the bones, and indexing the list with that throws.
    /// </summary>
    int Named(string name) => bones.FindIndex(bone => bone.Name == name);
}
