/*
 * Assembles the caterpillar as one scene object. The rig comes first, because the components
 * attached after it are given its head, segments and ears to work on. The AI, body, outline and
 * silhouette then share those same parts, and the finished object is moved to its place and turned
 * at the end.
 */
namespace Quorbly.Content;

/// <summary>Quorbly, put together.</summary>
public static class CaterpillarObject
{
    static readonly Mesh ClosedEyes = QuorblyFace.ClosedEyes.ToMesh();

    public static SceneObject Build(Vector3 at)
    {
        var quorbly = Make.Object("Caterpillar").Tagged(Tags.Caterpillar);
        var rig = new CaterpillarRig(quorbly);
        rig.Dress(quorbly.AddChild("Skin").With(new CaterpillarVisibilityChecker()));
        // The closed eyes start hidden. CaterpillarAI is given this renderer below, so that it can
        // show them.
        var eyelids = rig.Head.AddChild("ClosedEyes").Add(new Renderer { Mesh = ClosedEyes, Material = Materials.Clay(gloss: 0.1f), Enabled = false });
        var beside = new SphereCollider { Centre = new(0f, 0.95f, 0.1f), Radius = 1.55f };
        // In Silhouette the balls run from the head through the segments, the same order in which
        // Lying lists its points, so an index means the same ball in each. Shadows read the
        // segment heights here, before the caterpillar is moved to its place.
        quorbly.With(
            CaterpillarClips.Animator(),
            beside,
            new Outline { parts = [.. rig.Parts()], beside = beside },
            new Silhouette
            {
                balls = [(rig.Head, QuorblyFace.Radii.X), .. rig.Segments.Zip(CaterpillarRig.SegmentRadii)],
                standing = Lying(Postures.Standing),
                seated = [Lying(Postures.Seated), Lying(Postures.Seated.OtherWayRound())],
            },
            new NavigationAgent { Surface = Land.Walkable },
            new SoundSource(),
            new CaterpillarBody
            {
                segments = rig.FloatingSegments,
                earChainL = rig.LeftEar,
                earChainR = rig.RightEar,
                shadowRenderers = [.. new[] { 0, 2, 4, 6 }.Select(i => rig.Segments[i].AddShadow(5f * CaterpillarRig.SegmentRadii[i], rig.Segments[i].Y, 0.2f, 7f))],
                horAdjust = CaterpillarRig.SegmentRadii.Max(),
                swallowChangeInValue = 0.45f,
            },
            new CaterpillarAI
            {
                closedEyeMeshRenderer = eyelids,
                sleepParticlesPrefab = Snoring.Effect,
                munchingSounds = Munching.Sounds,
            });
        (quorbly.Position, quorbly.Yaw) = (at, 150f);
        return quorbly;
    }

    /// <summary>Where the head and each segment lie in that posture, seen from above.</summary>
    static Vector2[] Lying(Posture posture) => Array.ConvertAll(posture.Spine(), node => node.XZ);
}
