namespace Quorbly.Foundation;

/// <summary>Gives its object four walls just outside a camera's view, facing in, for things to bounce off.</summary>
public sealed class CreateMeshColliderForCamera : Component
{
    /// <summary>How deep the walls reach.</summary>
    public float size = 15f;

    /// <summary>The margin around the screen, in screen heights.</summary>
    public float skinSize = 0.01f;

    public float fov = 36.2f;

    protected override void OnFirstFrame() => Owner.Add(new MeshCollider { Mesh = Walls() });

    // A body that stands on the walls takes their new shape when it enters the physics again.
    protected override void OnScreenResized()
    {
        if (Owner.Find<MeshCollider>() is not { } walls) return;
        walls.Mesh = Walls();
        if (Owner.Find<RigidBody>() is { Enabled: true } body) (body.Enabled, body.Enabled) = (false, true);
    }

    Mesh Walls()
    {
        var height = 2f * size * MathF.Tan(fov * Maths.ToRadians / 2f);
        var skin = skinSize * height;
        var (x, y) = (height * Screen.Aspect / 2f + skin, height / 2f + skin);
        Vertex[] corners =
            [new(new(0f, 0f, -skin * MathF.Sqrt(2f))), new(new(-x, y, size)), new(new(x, y, size)), new(new(x, -y, size)), new(new(-x, -y, size))];
        return new(corners, [0, 2, 1, 0, 3, 2, 0, 4, 3, 0, 1, 4]);
    }
}
