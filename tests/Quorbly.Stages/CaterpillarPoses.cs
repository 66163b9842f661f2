/*
 * Stands two caterpillars side by side and steps both through the same queue of clips. Build adds
 * this component to the studio and makes the models; OnUpdate then finds their animators and
 * bodies in the scene, so it holds no references to them.
 */
namespace Quorbly.Stages;

/// <summary>
/// A thin caterpillar from the front and a fat one from the side. Each press of Return plays their next clip, and Tab
/// swaps their weights.
/// </summary>
public sealed class CaterpillarPoses : Component
{
    /// <summary>
    /// Clip names come from the public fields of Poses, leaving out the first one listed.
    /// </summary>
    readonly Queue<string> coming = new(typeof(Poses).GetFields().Select(pose => pose.Name).Skip(1));

    public static void Build()
    {
        Studio.SetUp(new(0f, 1.4f, 0f), height: 5.4f).Add(new CaterpillarPoses());
        Model(-2.4f, yaw: 152f, weight: 0f);
        Model(2.2f, yaw: 250f, weight: 1.2f);
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Tab)) SwapWeights();
        if (!Input.WentDown(Key.Return)) return;

        // Once the queue is empty the pose is null, and each further press plays SnapToFloor with
        // layer 1 at full weight and the model raised to 1.
        var pose = coming.TryDequeue(out var next) ? next : null;
        foreach (var animator in Scene.FindAll<Animator>())
        {
            animator.SetParameter(CaterpillarAI.WalkSpeedParameter, 2f);
            animator.Play(pose ?? Poses.SnapToFloor);
            animator.Layers[1].Weight = pose == null ? 1f : 0f;
            animator.Owner.Y = pose switch { Poses.HangOnVine => 2f, Poses.HangOnBaloon or null => 1f, _ => 0f };
            animator.Owner.Get<CaterpillarAI>().closedEyeMeshRenderer.Enabled = pose == Poses.Sleep;
        }
    }

    static void SwapWeights()
    {
        var bodies = Scene.FindAll<CaterpillarBody>().ToArray();
        // The weights are copied to an array before any is set, so 0 and 1.2 become 1.2 and 0
        // instead of one overwriting the other.
        var weights = bodies.Select(body => body.weight).Reverse().ToArray();
        for (var i = 0; i < bodies.Length; i++) bodies[i].setWeight(weights[i]);
    }

    static void Model(float x, float yaw, float weight)
    {
        var model = CaterpillarObject.Build(Vector3.Right * x);
        model.Yaw = yaw;
        // The AI is switched off, but it has to stay on the model because OnUpdate reaches the
        // closed-eye renderer through it.
        model.Get<CaterpillarAI>().Enabled = false;
        model.Get<CaterpillarBody>().weight = weight;
        foreach (var body in model.FindBelow<CaterpillarBody>()) body.Start(Weigh(body));

        static IEnumerable<Wait> Weigh(CaterpillarBody body)
        {
            // The weight is stored at once but applied through setWeight a frame later, after the
            // model has been built.
            yield return Wait.NextFrame;
            body.setWeight(body.weight);
        }
    }
}
