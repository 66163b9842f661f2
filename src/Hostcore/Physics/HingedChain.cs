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

    readonly World world = new();
    Body[] bodies = [];
    RevoluteJoint[] joints = [];
    Pose[] before = [];
    int held, taut;
    float bent;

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
        var (reach, lean) = (MathF.Min(fromTop.Length(), (held - 1) * LinkLength), new Vector3(0f, 0f, MathF.Atan2(fromTop.X, -fromTop.Y) * Maths.ToDegrees));
        // Drawn taut, the links above go along the same line, rather than lag into what hangs from it.
        for (var i = held == taut ? 1 : held; i <= held; i++)
        {
            (Links[i].Position, Links[i].Euler) = (Links[1].Position + fromTop.Normalized * reach * (i - 1) / Math.Max(1, held - 1), lean);
            TakePose(i);
        }
        if (held == taut) Straighten();
        bodies[held].BodyType = BodyType.Kinematic;
    }

    /// <summary>
    /// Something hangs from this link: the chain is drawn taut by it, so the links above it bend no more than this many
    /// degrees at each joint, and those below it are carried in line with it, as a rope is below the hand that holds it,
    /// rather than swinging into what hangs there. With none, every link swings freely.
    /// </summary>
    public void Taut(SceneObject? link, float bend)
    {
        var index = link == null ? 0 : Array.IndexOf(Links, link);
        if (index == taut) return;
        (taut, bent) = (index, bend * Maths.ToRadians);
        Tighten();
    }

    void Tighten()
    {
        for (var i = 2; i < joints.Length; i++)
        {
            joints[i].LimitEnabled = taut > 0 && i <= taut;
            // Carried, a link is no anchor for the one above it.
            var carried = taut > 0 && i > taut;
            (joints[i].Enabled, bodies[i].BodyType) = (!carried, carried ? BodyType.Kinematic : BodyType.Dynamic);
        }
        Straighten();
        Carry();
    }

    /// <summary>
    /// Angles add up whole turns as the links spin, and a link put in place may gain or lose one: the joints above the taut
    /// link may bend only so far from the straight line nearest to where they are now.
    /// </summary>
    void Straighten()
    {
        for (var i = 2; i <= taut; i++)
        {
            var straight = MathF.Round(joints[i].JointAngle / MathF.Tau) * MathF.Tau;
            joints[i].SetLimits(straight - bent, straight + bent);
        }
    }

    /// <summary>The links below the one that the chain hangs taut from go along with it.</summary>
    void Carry()
    {
        if (taut == 0) return;
        for (var i = taut + 1; i < bodies.Length; i++)
        {
            bodies[i].SetTransform(bodies[i - 1].GetWorldPoint(new Flat(0f, -LinkLength)), bodies[taut].Rotation);
            (bodies[i].LinearVelocity, bodies[i].AngularVelocity) = (Flat.Zero, 0f);
        }
    }

    public void LetGo()
    {
        if (held > 0) bodies[held].BodyType = BodyType.Dynamic;
        held = 0;
    }

    /// <summary>
    /// Makes a chain of one link and swings it once, off the frame's thread, before the first chain is made: the physics
    /// library's first world, bodies, joint and step held the frame's thread some 20 ms compiling and setting itself up.
    /// </summary>
    public static void PrepareAhead()
    {
        var world = new World { Gravity = new(0f, -PhysicsWorld.Gravity) };
        var (top, link) = (world.CreateBody(default, 0f, BodyType.Static), world.CreateBody(default, 0f, BodyType.Dynamic));
        link.CreateCircle(0.5f, 1f, new(0f, -1f)).CollidesWith = Category.None;
        var joint = new RevoluteJoint(top, link, new Flat(0f, -1f), Flat.Zero) { LimitEnabled = true };
        world.Add(joint);
        joint.SetLimits(joint.JointAngle - 1f, joint.JointAngle + 1f);
        link.SetTransform(top.GetWorldPoint(new Flat(0.5f, -1f)), 0.1f);
        var effort = new SolverIterations { VelocityIterations = 20, PositionIterations = 40 };
        world.Step(Clock.PhysicsStep, ref effort);
    }

    protected internal override void OnCreate()
    {
        before = new Pose[Links.Length];
        bodies = [.. Links.Select((_, i) => world.CreateBody(default, 0f, i == 0 ? BodyType.Static : BodyType.Dynamic))];
        joints = new RevoluteJoint[Links.Length];
        for (var i = 1; i < bodies.Length; i++)
        {
            // A round weight at the link's foot, which touches nothing.
            var radius = LinkLength / 2f;
            bodies[i].CreateCircle(radius, Masses[i] / (MathF.PI * radius * radius), new(0f, -LinkLength)).CollidesWith = Category.None;
            (bodies[i].LinearDamping, bodies[i].AngularDamping, bodies[i].SleepingAllowed) = (0.25f, 4f, false);
            world.Add(joints[i] = new RevoluteJoint(bodies[i - 1], bodies[i], new Flat(0f, -LinkLength), Flat.Zero));
        }
        Tighten();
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
        world.Gravity = new(Gravity.X, Gravity.Y);
        var effort = new SolverIterations { VelocityIterations = 20, PositionIterations = 40 };
        world.Step(Clock.PhysicsStep, ref effort);
        Carry();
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
        // Turned the short way from where it was, so that the joints' angles don't gain a whole turn.
        var angle = link.Euler.Z * Maths.ToRadians;
        body.SetTransform(new Flat(link.X, link.Y), body.Rotation + MathF.IEEERemainder(angle - body.Rotation, MathF.Tau));
        (body.LinearVelocity, body.AngularVelocity, before[i]) = (Flat.Zero, 0f, PoseOf(i));
    }
}
