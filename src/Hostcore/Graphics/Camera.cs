namespace Hostcore;

/// <summary>A view along its object's z axis. A screen point's z is its depth along that axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera tagged as the main one.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the height of a view without perspective; null for one with.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 400f;

    /// <summary>Cameras draw by rising order, each over those before it.</summary>
    public int Order { get; set; }

    /// <summary>What this camera draws.</summary>
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Null lets the earlier cameras' picture show through.</summary>
    public Color? Background { get; set; }

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * (OrthographicSize is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(2f * size * Screen.Aspect, 2f * size, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Screen.Aspect, Near, Far));

    public static Camera? FindMain()
    {
        foreach (var camera in Roster<Camera>.Members)
            if (camera.IsRunning && camera.Owner.Tag == MainTag) return camera;
        return null;
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Owner.Rotation).Turn(point - Owner.Position);
        return new(Screen.Size / 2f + seen.XY / UnitsPerPixel(seen.Z == 0f ? 1e-6f : seen.Z), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Owner.Position + Owner.Rotation.Turn(new((point - Screen.Size / 2f) * UnitsPerPixel(depth), depth));

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new(origin, ScreenToWorld(point, Near + 100f) - origin);
    }

    /// <summary>False only when the box lies wholly outside one side of the view.</summary>
    public bool Sees(Bounds box)
    {
        var (rotation, centre, half) = (Owner.Rotation, box.Centre - Owner.Position, box.Size / 2f);
        var slope = OrthographicSize == null ? MathF.Tan(FieldOfView * Maths.ToRadians / 2f) : 0f;
        var (size, aspect) = (OrthographicSize ?? 0f, Screen.Aspect);
        return Inside(new(1f, 0f, slope * aspect), size * aspect) && Inside(new(-1f, 0f, slope * aspect), size * aspect)
            && Inside(new(0f, 1f, slope), size) && Inside(new(0f, -1f, slope), size)
            && Inside(Vector3.Forward, -Near) && Inside(-Vector3.Forward, Far);

        bool Inside(Vector3 inward, float offset)
        {
            var normal = rotation.Turn(inward);
            return Vector3.Dot(normal, centre) + Vector3.Dot(Vector3.Abs(normal), half) + offset >= 0f;
        }
    }

    float UnitsPerPixel(float depth) => 2f * (OrthographicSize ?? depth * MathF.Tan(FieldOfView * Maths.ToRadians / 2f)) / Screen.Height;
}
