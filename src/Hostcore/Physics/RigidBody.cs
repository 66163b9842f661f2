using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Hostcore;

/// <summary>Makes its object solid for other rigid bodies, while it is enabled. The game may move the object at any time.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Slow enough that nothing passes through a wall in one step.</summary>
    public const float TopSpeed = 24f;

    /// <summary>What lies near a ball that is felt for; the bodies move on the game's thread alone.</summary>
    static readonly List<IDynamicTreeProxy> near = [];

    Body? body;
    Jitter2.World? world;
    Vector3 centre, velocityBefore, spin, force, torque;
    Pose before, after, shown;
    List<RigidBody> touching = [], touched = [];

    /// <summary>By default the object's first collider. It is solid even while it is switched off for rays.</summary>
    public Collider? Shape { get; init; }

    public Motion Motion { get; set; }
    public float Mass { get; init; } = 1f;
    public float Bounce { get; init; }
    public float Friction { get; init; } = 0.5f;

    /// <summary>The share of its spin that it loses in a second, which is what stops a ball.</summary>
    public float SpinDrag { get; init; } = 0.3f;

    /// <summary>A body that this one passes through.</summary>
    public RigidBody? Ignores { get; set; }

    public Vector3 Velocity { get; set; }

    public void Stop() => Velocity = spin = force = torque = Vector3.Zero;

    /// <summary>For one step.</summary>
    public void AddForce(Vector3 push) => force += push;

    public void AddForce(Vector3 push, Vector3 at)
    {
        AddForce(push);
        AddTorque(Vector3.Cross(at - Owner.PointToWorld(centre), push));
    }

    public void AddTorque(Vector3 twist) => torque += twist;

    /// <summary>
    /// The deepest touch with the other solid bodies of a ball there, as if it were a part of this body: for what a body
    /// carries or swings beyond its own shape. It is felt for even while this body is switched off, once it has been in a
    /// world; the contact's point lies on the other body.
    /// </summary>
    public Contact? Touch(Vector3 centre, float radius)
    {
        if (world is not { IsDisposed: false }) return null;

        var ball = new SphereShape(radius);
        near.Clear();
        world.DynamicTree.Query(near, new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius)));
        var (deepest, depth) = ((Contact?)null, 0f);
        foreach (var proxy in near)
        {
            if (proxy is not RigidBodyShape { RigidBody: { Tag: RigidBody other } solid } shape || other == this || other.Ignores == this || Ignores == other) continue;
            if (!NarrowPhase.MprEpa(ball, shape, JQuaternion.Identity, solid.Orientation, centre, solid.Position, out _, out var point, out var normal, out var penetration)
                || penetration <= depth) continue;
            // Its normal points from the ball into the other body.
            (deepest, depth) = (new(other, point, -(Vector3)normal, Vector3.Distance(velocityBefore, other.velocityBefore)), penetration);
        }
        return deepest;
    }

    protected internal override void OnUpdate()
    {
        if (body == null || Motion != Motion.Free || Pose.Of(Owner) != shown) return;
        Pose.Between(before, after).Put(Owner);
        shown = Pose.Of(Owner);
    }

    protected internal override void OnDisabled()
    {
        if (body is { World.IsDisposed: false }) body.World.Remove(body);
        body = null;
        touching.Clear();
        Stop();
    }

    internal void BeforeStep(Jitter2.World world)
    {
        this.world = world;
        var wasMoved = body == null || Pose.Of(Owner) != shown || Motion == Motion.Steered;
        body ??= Enter(world);
        var type = Motion == Motion.Kinematic ? MotionType.Static : MotionType.Dynamic;
        if (body.MotionType != type) body.MotionType = type;
        if (wasMoved)
        {
            shown = after = Pose.Of(Owner);
            (body.Position, body.Orientation) = (after.Position + after.Rotation.Turn(centre), after.Rotation);
        }
        if (Motion != Motion.Free) Stop();
        velocityBefore = Velocity = Velocity.Normalized * MathF.Min(Velocity.Length(), TopSpeed);
        if (Motion == Motion.Kinematic) return;

        body.AffectedByGravity = Motion == Motion.Free;
        (body.Velocity, body.AngularVelocity, body.Force, body.Torque) = (Velocity, spin, force, torque);
        body.SetActivationState(true);
        force = torque = Vector3.Zero;
    }

    internal void AfterStep()
    {
        if (body == null || Motion == Motion.Kinematic) return;

        (before, Velocity, spin) = (after, body.Velocity, body.AngularVelocity);
        var rotation = Motion == Motion.Free ? (Quaternion)body.Orientation : before.Rotation;
        after = new((Vector3)body.Position - rotation.Turn(centre), rotation);
        if (Motion == Motion.Steered) Owner.Position = after.Position.WithY(Owner.Y);
    }

    internal void ReportContacts()
    {
        if (body == null || Motion == Motion.Kinematic || Owner.Find<IContactHandler>() is not { } handler) return;

        (touching, touched) = (touched, touching);
        touching.Clear();
        Contact? news = null;
        foreach (var pair in body.Contacts)
        {
            var contact = Read(pair);
            touching.Add(contact.Other);
            // The ground under a steered body is no news.
            if (Motion == Motion.Steered ? MathF.Abs(contact.Normal.Y) < 0.9f : !touched.Contains(contact.Other)) news = contact;
        }
        if (news is { } latest) handler.OnContact(latest);
    }

    Body Enter(Jitter2.World world)
    {
        var (made, shape) = (world.CreateRigidBody(), Shape ?? Owner.Get<Collider>());
        centre = SolidShapes.CentreOf(shape);
        (made.Tag, made.Restitution, made.Friction, made.Damping) = (this, Bounce, Friction, (0.002f, SpinDrag * Clock.PhysicsStep));
        made.AddShapes(SolidShapes.Of(shape), MassInertiaUpdateMode.Preserve);
        if (shape is not MeshCollider) made.SetMassInertia(Mass);
        return made;
    }

    Contact Read(Arbiter pair)
    {
        ref var point = ref pair.Handle.Data.Contact0;
        var isFirst = pair.Body1 == body;
        var other = (RigidBody)(isFirst ? pair.Body2 : pair.Body1).Tag!;
        var normal = (Vector3)point.Normal * (isFirst ? -1f : 1f);
        return new(other, pair.Body1.Position + point.RelativePosition1, normal, Vector3.Distance(velocityBefore, other.velocityBefore));
    }
}
