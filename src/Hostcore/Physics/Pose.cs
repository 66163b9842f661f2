namespace Hostcore;

readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(SceneObject target) => new(target.Position, target.Rotation);

    /// <summary>Physics steps and frames don't keep time, so a frame shows a pose between those of the last two steps.</summary>
    public static Pose Between(Pose before, Pose after) =>
        new(Vector3.Lerp(before.Position, after.Position, Clock.PhysicsShare), Quaternion.Slerp(before.Rotation, after.Rotation, Clock.PhysicsShare));

    public void Put(SceneObject target) => (target.Position, target.Rotation) = (Position, Rotation);
}
