namespace Quorbly.Areas;

/// <summary>Bobs and rocks for ever. Whatever goes beyond its usual speeds, such as a punch, is damped away.</summary>
public sealed class FloatOnWater : Component
{
    /// <summary>The part that bobs, and inside it the part that rocks.</summary>
    public required SceneObject yGimbal, zGimbal;

    public float waterLevel = -0.5f, sinkLevel;

    /// <summary>Each is the speed gained in a physics step.</summary>
    public float outOfWaterGravity = 0.2f, waterGravity = 0.03f, zSpinGravity = 2f;

    public float maxVertVelocity = 0.6f, maxZSpinVelocity = 45f, vertFriction = 0.95f;
    public Sound[] onTouchBlubs = [];

    float targetZRotation, verticalSpeed, rockingSpeed;
    bool isRollingOver;

    float Tilt => Geometry.EulerAngleToHumanAngle(targetZRotation);

    float PunchSpeed => 2.5f * maxZSpinVelocity;

    public void punchDown()
    {
        verticalSpeed = -5f * maxVertVelocity;
        if (onTouchBlubs.Length > 0) Owner.Get<SoundSource>().PlayOnce(Dice.Pick(onTouchBlubs));
    }

    public void punchSide() => rockingSpeed = -PunchSpeed * Maths.Sign(Tilt);

    public void punchSideAllowFlip() => (rockingSpeed, isRollingOver) = (PunchSpeed, true);

    protected override void OnFirstFrame() => targetZRotation = Dice.Between(10f, 30f) * (Dice.Value < 0.5f ? -1f : 1f);

    protected override void OnPhysicsStep()
    {
        var height = yGimbal.Y - waterLevel - sinkLevel;
        verticalSpeed = Restored(verticalSpeed, height, MathF.Abs(height) > 0.3f ? outOfWaterGravity : waterGravity, maxVertVelocity);
        // The water would right it long before it was over, so a roll is helped round: quickest while upside down.
        rockingSpeed = isRollingOver
            ? MathF.Max(PunchSpeed, rockingSpeed + 3f * zSpinGravity * Maths.Sign(Tilt))
            : Restored(rockingSpeed, Tilt, zSpinGravity, maxZSpinVelocity);
    }

    protected override void OnUpdate()
    {
        yGimbal.Y += verticalSpeed * Clock.Delta;
        targetZRotation += rockingSpeed * Clock.Delta;
        isRollingOver &= targetZRotation < 360f;
        zGimbal.LocalEuler = new(0f, 0f, targetZRotation %= 360f);
    }

    float Restored(float speed, float offset, float pull, float fastest)
    {
        speed -= pull * Maths.Sign(offset);
        return MathF.Abs(speed) > fastest && speed * offset > 0f ? speed * vertFriction : speed;
    }
}
