namespace Hostcore;

/// <summary>Draws a mesh whose vertices follow bones, in one draw. The pose at <see cref="Bind"/> is the one it was modelled in.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MostBones = 40;

    SceneObject[] bones = [];
    Matrix4x4[] meshToBone = [], palette = [];

    /// <summary>How far the surface may reach beyond the bones.</summary>
    public float Margin { get; init; } = 1f;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var bone in bones) bounds = bounds.Including(bone.Position);
            return bounds.Grown(Margin * MathF.Abs(Owner.WorldScale.X));
        }
    }

    public SkinnedRenderer Bind(params SceneObject[] skeleton)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(skeleton.Length, MostBones);
        bones = skeleton;
        meshToBone = Array.ConvertAll(bones, bone => Matrix4x4.Invert(bone.ToWorld, out var toBone) ? Owner.ToWorld * toBone : Matrix4x4.Identity);
        palette = new Matrix4x4[bones.Length];
        return this;
    }

    internal override Matrix4x4[] Prepare(Camera camera) => Pose();

    private protected override float MeetTriangles(Mesh mesh, Ray ray)
    {
        var pose = Pose();
        var posed = Array.ConvertAll(mesh.Vertices, vertex =>
            Vector3.Transform(vertex.Position, pose[(int)vertex.Bones.X] * (1f - vertex.Bones.Z) + pose[(int)vertex.Bones.Y] * vertex.Bones.Z));
        return Nearest(mesh, i => posed[i], ray.Origin, ray.Direction);
    }

    /// <summary>From the mesh to the world, by way of each bone as it stands now.</summary>
    Matrix4x4[] Pose()
    {
        for (var i = 0; i < bones.Length; i++) palette[i] = meshToBone[i] * bones[i].ToWorld;
        return palette;
    }
}
