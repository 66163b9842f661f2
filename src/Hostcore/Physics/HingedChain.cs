using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Flat = nkast.Aether.Physics2D.Common.Vector2;

namespace Hostcore;

/// <summary>
/// Links that swing in x and y while this is enabled, each hinged at its origin to the foot of the one above.
/// The first stays where it is.
/// </summary>
public sealed class HingedChain : Component
{
    const float TopSpeed = 20f;

    World world = null!;
    Body[] bodies = [];
    Pose[] before = [];
    int held;

    /// <summary>From the top down.</summary>
    public required SceneObject[] Links { get; init; }

    public required float LinkLength { get; init; }

    /// <summary>Of each link.</summary>
    public required float[] Masses { get; init; }

    public Vector2 Gravity { get; set; } = -Vector2.UnitY * PhysicsWorld.Gravity;

    /// <summary>Holds one link as near to a point as the chain reaches, leaning along the line from the top.</summary>
    public void Hold(SceneObject link, Vector2 point)
    {
        if (!IsRunning) return;
        var index = Array.IndexOf(Links, link);
        if (index != held) LetGo();
        held = index;

        var fromTop = new Vector3(point - Links[1].Position.XY, 0f);
        link.Position = Links[1].Position + fromTop.Normalized * MathF.Min(fromTop.Length(), (held - 1) * LinkLength);
        link.Euler = new(0f, 0f, MathF.Atan2(fromTop.X, -fromTop.Y) * Maths.ToDegrees);
        bodies[held].BodyType = BodyType.Kinematic;
        TakePose(held);
    }

    public void LetGo()
    {
        if (held > 0) bodies[held].BodyType = BodyType.Dynamic;
        held = 0;
    }

    /// <summary>
    /// Makes and swings a chain of two links once, off the frame's thread, before the first chain is made: the physics
    /// library's first world, bodies, joint and step held the frame's thread some 20 ms compiling and setting itself up.
    /// </summary>
    public static void PrepareAhead()
    {
        var (world, bodies) = Made(2, 1f, [1f, 1f]);
        bodies[1].ApplyForce(new Flat(1f, 0f));
        Swing(world, -Vector2.UnitY * PhysicsWorld.Gravity);
    }

    protected internal override void OnCreate()
    {
        before = new Pose[Links.Length];
        (world, bodies) = Made(Links.Length, LinkLength, Masses);
    }

    static (World, Body[]) Made(int count, float linkLength, float[] masses)
    {
        var world = new World();
        Body[] bodies = [.. Enumerable.Range(0, count).Select(i => world.CreateBody(default, 0f, i == 0 ? BodyType.Static : BodyType.Dynamic))];
        for (var i = 1; i < bodies.Length; i++)
        {
            // A round weight at the link's foot, which touches nothing.
            var radius = linkLength / 2f;
            bodies[i].CreateCircle(radius, masses[i] / (MathF.PI * radius * radius), new(0f, -linkLength)).CollidesWith = Category.None;
            (bodies[i].LinearDamping, bodies[i].AngularDamping, bodies[i].SleepingAllowed) = (0.25f, 4f, false);
            world.Add(new RevoluteJoint(bodies[i - 1], bodies[i], new Flat(0f, -linkLength), Flat.Zero));
        }
        return (world, bodies);
    }

    protected internal override void OnEnabled()
    {
        for (var i = 0; i < bodies.Length; i++) TakePose(i);
    }

    protected internal override void OnDisabled() => LetGo();

    protected internal override void OnPhysicsStep()
    {
        for (var i = 1; i < bodies.Length; i++)
        {
            before[i] = PoseOf(i);
            if (bodies[i].LinearVelocity.Length() is > TopSpeed and var speed) bodies[i].LinearVelocity *= TopSpeed / speed;
        }
        Swing(world, Gravity);
    }

    static void Swing(World world, Vector2 gravity)
    {
        world.Gravity = new(gravity.X, gravity.Y);
        var effort = new SolverIterations { VelocityIterations = 20, PositionIterations = 40 };
        world.Step(Clock.PhysicsStep, ref effort);
    }

    protected internal override void OnUpdate()
    {
        for (var i = 1; i < bodies.Length; i++) Pose.Between(before[i], PoseOf(i)).Put(Links[i]);
    }

    Pose PoseOf(int i) =>
        new(new(bodies[i].Position.X, bodies[i].Position.Y, Links[0].Z), Quaternion.CreateFromAxisAngle(Vector3.Forward, bodies[i].Rotation));

    void TakePose(int i)
    {
        var (link, body) = (Links[i], bodies[i]);
        body.SetTransform(new Flat(link.X, link.Y), link.Euler.Z * Maths.ToRadians);
        (body.LinearVelocity, body.AngularVelocity, before[i]) = (Flat.Zero, 0f, PoseOf(i));
    }
}
