/*
 * Shapes the drawn body on top of the animated skeleton. OnCreate pairs the bones with their
 * floating copies and works out weightCurve, which the weight, the lift and the swallowing all
 * read. OnLateUpdate then puts each copy on its bone, lifts the segments by weight and eases the
 * scale of those near a hole towards one. setWeight and the swallowing routines write the same
 * segment scales, so whichever writes last in a frame is what shows.
 */
namespace Quorbly.Caterpillar;

/// <summary>
/// How the body looks: its weight, its swallowing, its feelers and its shadows. Each segment is a floating copy of an
/// animated bone, so that it can swell without passing its scale down the chain.
/// </summary>
public sealed class CaterpillarBody : Component
{
    public const string FloatingPrefix = "Floatng-";

    /// <summary>
    /// Local angles in degrees, one entry for each bone along the ear chain.
    /// </summary>
    public static readonly Vector3[] RestingEarL = [new(16.2f, 3f, 10.68f), new(11.9f, 0f, 0f), new(14.6f, 0f, 0f)];
    public static readonly Vector3[] RestingEarR = [new(6.9f, 0f, -10.68f), new(10f, 0f, 0f), new(14.6f, 0f, 0f)];

    static readonly Vector3[] CurledEarL = [new(-69f, -28f, 29.7f), new(-33.55f, 0f, 0f), new(-25f, 0f, 0f)];
    static readonly Vector3[] CurledEarR = [new(-68.7f, 30f, -30.5f), new(-36.25f, 0f, 0f), new(-18.1f, 0f, 0f)];

    /// <summary>From the neck to the tail.</summary>
    public required SceneObject[] segments;

    public required Renderer[] shadowRenderers;
    public required SceneObject[] earChainL, earChainR;

    public float weight = 1f;
    public float swallowChangeInValue = 0.1f, swallowSpeed = 0.05f, blobDuration = 0.1f, swallowIntervalSpeed = 0.5f;

    /// <summary>How far a unit of weight lifts the middle of the body.</summary>
    public float horAdjust = 0.12f;

    /// <summary>
    /// A squared distance: 0.25 reaches half a unit from the hole.
    /// </summary>
    public float holeSqrLength = 0.25f;

    readonly Sequence swallowPeriodicallyID = new();
    (SceneObject Bone, SceneObject Copy)[] floatingBones = [];
    /// <summary>
    /// Empty until OnCreate has run, so setWeight and blob must not be called before it.
    /// </summary>
    float[] weightCurve = [];
    Vector3? holePosition;

    public void setWeight(float newWeight)
    {
        weight = newWeight;
        // The length along Z is kept, so a change of weight only alters the girth.
        for (var i = 0; i < segments.Length; i++) segments[i].LocalScale = RestScale(i).WithZ(segments[i].LocalScale.Z);
    }

    /// <summary>One bulge, travelling from the neck to the tail.</summary>
    public IEnumerable<Wait> sallow()
    {
        for (var i = 1; i < segments.Length; i++)
        {
            // Started without waiting for it: a bulge takes about 0.2 seconds and the next begins
            // after 0.05, so neighbours overlap into a wave.
            Start(blob(i));
            yield return Wait.Seconds(swallowSpeed);
        }
    }

    public IEnumerable<Wait> blob(int index)
    {
        var rest = RestScale(index);
        // Past the middle the swelling fades with the square of the curve: the last of seven
        // segments has 0.4375, so it gets about 0.19 of the full swell.
        var swell = swallowChangeInValue * (index > segments.Length * 0.5f ? weightCurve[index] * weightCurve[index] : 1f);
        yield return Wait.For(Scale(segments[index], rest, rest + new Vector3(swell)));
        yield return Wait.For(Scale(segments[index], segments[index].LocalScale, rest));
        // Worked out afresh, because the weight may have changed during the swallow.
        segments[index].LocalScale = RestScale(index);
    }

    public IEnumerable<Wait> swallowPeriodically()
    {
        // Restarting the sequence ends an earlier loop, so two never run together. Cancelling it
        // stops new swallows, but a bulge already on its way travels on to the tail.
        for (var run = swallowPeriodicallyID.Restart(); run.IsCurrent;)
        {
            Start(sallow());
            yield return Wait.Seconds(swallowIntervalSpeed);
        }
    }

    public void stopSwallowingPeriodically() => swallowPeriodicallyID.Cancel();

    public void squeeze(Vector3 hole) => holePosition = hole;

    public void stopSqueeze() => holePosition = null;

    public void curlEarsBack() => PoseEars(CurledEarL, CurledEarR);

    public void resetEars() => PoseEars(RestingEarL, RestingEarR);

    public void switchShadows(bool on)
    {
        foreach (var shadow in shadowRenderers) shadow.Enabled = on;
        changeShadowPos(0f);
    }

    public void changeShadowPos(float height)
    {
        foreach (var shadow in shadowRenderers) shadow.Owner.Get<ShadowGeneric>().yPos = height;
    }

    protected override void OnCreate()
    {
        floatingBones = [.. from bone in Owner.Child("Root")!.Family
                            let copy = Owner.Child(FloatingPrefix + bone.Name)
                            where copy != null
                            select (bone, copy)];
        var middle = segments.Length / 2;
        // One at the middle, less towards the ends, never zero: seven segments give 0.4375 at both
        // ends.
        weightCurve = [.. segments.Select((_, i) => 1f - MathF.Pow((i - middle) / (middle + 1f), 2f))];
    }

    // After the animation, so that the copies never trail their bones by a frame.
    protected override void OnLateUpdate()
    {
        // Putting the copies back on their bones first keeps the lift below from adding up frame
        // after frame.
        foreach (var (bone, copy) in floatingBones) (copy.Position, copy.Rotation) = (bone.Position, bone.Rotation);
        for (var i = 0; i < segments.Length; i++)
        {
            var segment = segments[i];
            segment.Position += segment.Up * (weight * weightCurve[i] * horAdjust);
            if (holePosition is { } hole && Vector3.DistanceSquared(hole, segment.Position) / holeSqrLength is < 1f and var towardsRim)
                segment.LocalScale = Vector3.Lerp(segment.LocalScale, Vector3.One, towardsRim);
        }
    }

    Vector3 RestScale(int index) => new(new Vector2(1f + weightCurve[index] * weight), 1f);

    IEnumerable<Wait> Scale(SceneObject segment, Vector3 from, Vector3 to)
    {
        foreach (var t in Frames(blobDuration))
        {
            segment.LocalScale = Tween.QuadOut(t, from, to - from, blobDuration);
            yield return Wait.NextFrame;
        }
    }

    void PoseEars(Vector3[] left, Vector3[] right)
    {
        // The left pose sets the count, so the right pose and both ear chains need at least as
        // many entries.
        for (var i = 0; i < left.Length; i++) (earChainL[i].LocalEuler, earChainR[i].LocalEuler) = (left[i], right[i]);
    }
}
