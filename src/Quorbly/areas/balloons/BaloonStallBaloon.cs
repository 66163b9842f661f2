/*
 * Swings the balloon like a damped spring: physics steps turn camera movement into a velocity, and
 * frames add that to an angle which a pivot follows smoothly.
 */
namespace Quorbly.Areas;

/// <summary>One of the bunch on the stall, tied at its origin. It sways when the camera pans.</summary>
public sealed class BaloonStallBaloon : Component
{
    public float smoothTime = 0.6f;

    SceneObject baloonPivotTransform = null!;
    float friction, bendAngle, tailVelocity, yVelocity;

    protected override void OnFirstFrame()
    {
        baloonPivotTransform = new("BaloonPivot", Owner.Parent) { Position = Owner.Position };
        Owner.SetParent(baloonPivotTransform);
        friction = Dice.Between(0.8f, 0.9f);
    }

    /// <summary>
    /// Half the bend pulls back towards upright: at 10 degrees, at rest, with a still camera and
    /// friction 0.8, the velocity becomes -4.
    /// </summary>
    protected override void OnPhysicsStep() => tailVelocity = (tailVelocity - 0.5f * bendAngle - CameraScript.diffs[0]) * friction;

    protected override void OnUpdate()
    {
        bendAngle += tailVelocity * Clock.Delta;
        baloonPivotTransform.LocalEuler = Vector3.Forward * Smoothing.DampAngle(baloonPivotTransform.LocalEuler.Z, bendAngle, ref yVelocity, smoothTime);
    }
}
