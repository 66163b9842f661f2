namespace Quorbly.Care;

/// <summary>The springy lean of a plant, which the camera's movement sets swinging. Each has a damping of its own.</summary>
public sealed class SwaySpring
{
    readonly float friction = Dice.Between(0.94f, 0.97f);

    public float bendAngle;
    public float tailVelocity;

    /// <summary>Once in each physics step.</summary>
    public void Pull() => tailVelocity = (tailVelocity - 0.5f * Geometry.EulerAngleToHumanAngle(bendAngle) - CameraScript.diffs[0]) * friction;

    /// <summary>Once in each frame. Returns the angle.</summary>
    public float Swing() => bendAngle += tailVelocity * Clock.Delta * 0.67f;
}
