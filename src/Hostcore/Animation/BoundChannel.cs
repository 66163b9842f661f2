namespace Hostcore;

/// <summary>One channel of one object under an animator, with the pose it was built in.</summary>
sealed class BoundChannel(SceneObject target, Channel channel)
{
    readonly Vector3 restPosition = target.LocalPosition, restScale = target.LocalScale;
    readonly Quaternion restRotation = target.LocalRotation;

    /// <summary>The value that leaves the object as it was built.</summary>
    public Vector3 Neutral { get; } = channel is Channel.Move or Channel.Turn ? Vector3.Zero : Vector3.One;

    public void Apply(Vector3 value)
    {
        switch (channel)
        {
            case Channel.Move: target.LocalPosition = restPosition + value; break;
            case Channel.Turn: target.LocalRotation = Rotations.FromEuler(value) * restRotation; break;
            case Channel.Scale: target.LocalScale = restScale * value; break;
            case Channel.Opacity: target.Get<Renderer>().Material.Alpha = value.X; break;
        }
    }
}
