namespace Quorbly.Content;

/// <summary>
/// How the caterpillar holds itself at one moment. Its spine is eight nodes, the head and then the seven segments;
/// link i leads from node i + 1 forward to node i.
/// </summary>
public sealed record Posture
{
    public const int Nodes = 8, Anchor = 3, BootPairs = 5;

    static readonly float[] LinkLengths = [0.78f, 0.46f, 0.47f, 0.48f, 0.46f, 0.42f, 0.35f];

    /// <summary>The posture it is modelled in.</summary>
    public static readonly Posture Resting = new();

    /// <summary>The slope of each link, in degrees.</summary>
    public float[] Rise { get; init; } = [74f, 48f, 8f, 0f, 4f, 8f, 8f];

    /// <summary>The heading of each link.</summary>
    public float[] Bend { get; init; } = new float[Nodes - 1];

    public Vector3 Shift { get; init; }

    /// <summary>Lengthens the spine.</summary>
    public float Stretch { get; init; } = 1f;

    /// <summary>Of the whole body, about its feet.</summary>
    public float Squash { get; init; }

    /// <summary>Moves single nodes, for ripples and wags.</summary>
    public Func<int, Vector3> Nudge { get; init; } = _ => default;

    public Func<int, float> Swell { get; init; } = _ => 0f;

    /// <summary>Euler angles. The game turns the head further, to look at things.</summary>
    public Vector3 Head { get; init; }

    /// <summary>1 is its usual smile.</summary>
    public float Mouth { get; init; } = 1f;

    /// <summary>Degrees forward, and degrees apart.</summary>
    public Vector2 Feelers { get; init; }

    /// <summary>For a side, -1 or 1, where the hand moves.</summary>
    public Func<float, Vector3> Hand { get; init; } = _ => default;

    /// <summary>For a pair of boots and a side, where the boot moves.</summary>
    public Func<int, float, Vector3> Boot { get; init; } = (_, _) => default;

    /// <summary>With its tail curled to the other side.</summary>
    public Posture OtherWayRound() => this with { Bend = Array.ConvertAll(Bend, heading => -heading) };

    public Vector3[] Spine()
    {
        var nodes = new Vector3[Nodes];
        nodes[Anchor] = new Vector3(0f, 0.52f, 0.04f) + Shift;
        for (var i = Anchor - 1; i >= 0; i--) nodes[i] = nodes[i + 1] + Link(i);
        for (var i = Anchor + 1; i < Nodes; i++) nodes[i] = nodes[i - 1] - Link(i - 1);
        return [.. nodes.Select((node, i) => node + Nudge(i))];

        Vector3 Link(int i) => Rotations.FromEuler(-Rise[i], Bend[i], 0f).Turn(Vector3.Forward) * LinkLengths[i] * Stretch;
    }

    /// <summary>Reaching for a point on each side, measured from the caterpillar's origin.</summary>
    public Posture WithHandsAt(Func<float, Vector3> point)
    {
        var (chest, unturn) = (Spine()[1], Quaternion.Conjugate(Rotations.FromEuler((LinkTurn(0) + LinkTurn(1)) / 2f)));
        return this with { Hand = side => unturn.Turn(point(side) - chest) - CaterpillarRig.RestingHand(side) };
    }

    /// <summary>What every animated bone does, always in the same order.</summary>
    public IEnumerable<(string Bone, Channel Channel, Vector3 Value)> Channels()
    {
        var (spine, rest) = (Spine(), Resting.Spine());
        yield return (CaterpillarRig.Root, Channel.Scale, Keys.Squash(Squash));
        yield return (CaterpillarRig.Mouth, Channel.Scale, new(1f - 0.12f * (Mouth - 1f), Mouth, Mouth < 1f ? Mouth * 0.7f : Mouth));
        for (var i = 0; i < Nodes; i++)
        {
            yield return (CaterpillarRig.Node(i), Channel.Move, spine[i] - rest[i]);
            yield return (CaterpillarRig.Node(i), Channel.Turn, i == 0 ? Head : (LinkTurn(i - 1) + LinkTurn(Math.Min(i, Nodes - 2))) / 2f);
            yield return (CaterpillarRig.Node(i), Channel.Scale, new(1f + Swell(i)));
        }
        foreach (var side in CaterpillarRig.Sides)
        {
            yield return (CaterpillarRig.Feeler(side), Channel.Turn, new(Feelers.X, 0f, -Feelers.Y * side));
            yield return (CaterpillarRig.Hand(side), Channel.Move, Hand(side));
            for (var pair = 0; pair < BootPairs; pair++) yield return (CaterpillarRig.Boot(pair, side), Channel.Move, Boot(pair, side));
        }
    }

    Vector3 LinkTurn(int i) => new(Resting.Rise[i] - Rise[i], Bend[i], 0f);
}
