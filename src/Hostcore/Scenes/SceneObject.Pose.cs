namespace Hostcore;

// Where the object stands. "Local" is measured in its parent; the rest in the world.
public sealed partial class SceneObject
{
    Matrix4x4 toWorld;
    Quaternion worldRotation;
    bool stale = true;

    public Vector3 LocalPosition { get; set { field = value; Moved(); } }
    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;

    public Vector3 LocalEuler { get => LocalRotation.Euler; set => LocalRotation = Rotations.FromEuler(value); }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler { get => Rotation.Euler; set => Rotation = Rotations.FromEuler(value); }

    public float X { get => Position.X; set => Position = Position.WithX(value); }
    public float Y { get => Position.Y; set => Position = Position.WithY(value); }
    public float Z { get => Position.Z; set => Position = Position.WithZ(value); }

    /// <summary>Setting it keeps pitch and roll.</summary>
    public float Yaw { get => Euler.Y; set => Euler = Euler.WithY(value); }

    public float LocalYaw { get => LocalEuler.Y; set => LocalEuler = LocalEuler.WithY(value); }

    /// <summary>The product of the scales from here up; exact where those above are uniform.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation.Turn(Vector3.Right);
    public Vector3 Up => Rotation.Turn(Vector3.Up);
    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    public Matrix4x4 ToWorld
    {
        get
        {
            Settle();
            return toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>In an object scaled to nothing, every point is its origin.</summary>
    public Vector3 PointToLocal(Vector3 world) => Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    /// <summary>Turns the z axis to a point, upright.</summary>
    public void LookAt(Vector3 point) => Rotation = RotationFacing(point);

    /// <summary>The local angles that <see cref="LookAt"/> would give, without turning.</summary>
    public Vector3 LocalEulerFacing(Vector3 point) =>
        (Quaternion.Conjugate(Parent?.Rotation ?? Quaternion.Identity) * RotationFacing(point)).Euler;

    /// <summary>The rotation that <see cref="LookAt"/> would give; the present one for a point right here.</summary>
    public Quaternion RotationFacing(Vector3 point) =>
        Vector3.DistanceSquared(point, Position) < 1e-10f ? Rotation : Rotations.Facing(point - Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(angles));

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent?.WorldScale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0f) LocalScale = scale / above;
    }

    void Moved()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Moved();
    }

    void Settle()
    {
        if (!stale) return;
        stale = false;
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent == null) return;
        toWorld *= Parent.ToWorld;
        worldRotation = Parent.worldRotation * worldRotation;
    }
}
