namespace Quorbly.Care;

/// <summary>An unseen pane before the new butterfly, which flies after any finger on it and home again afterwards.</summary>
public sealed class ButterflyInteractions : Component
{
    public required SceneObject butterflyTransform;

    Vector3 initEulerAngles, targetEulerAngles, initPos, targetPosition;

    public void activate()
    {
        initEulerAngles = targetEulerAngles = butterflyTransform.Euler;
        initPos = targetPosition = butterflyTransform.Position;
        Owner.Get<Collider>().Enabled = true;
        Start(flyTowardsInput());
        Start(rotateTowardsInput());
    }

    public void OnFingerDown(ArgumentTouch finger) => Start(dragButterflyAround(finger));

    public IEnumerable<Wait> dragButterflyAround(ArgumentTouch finger)
    {
        while (finger.IsDown)
        {
            var ray = Camera.Main.RayThrough(finger.touch.position);
            if (Rays.Cast(ray, 100f) is { } hit)
            {
                targetEulerAngles = butterflyTransform.RotationFacing(hit.Point).Euler;
                // Measured anew each frame, as the camera is stepping back all the while.
                targetPosition = ray.At((initPos.Z - ray.Origin.Z) / ray.Direction.Z);
            }
            yield return Wait.NextFrame;
        }
        (targetEulerAngles, targetPosition) = (initEulerAngles, initPos);
    }

    public IEnumerable<Wait> flyTowardsInput()
    {
        for (var velocity = Vector3.Zero; ;)
        {
            butterflyTransform.Position = Smoothing.Damp(butterflyTransform.Position, targetPosition, ref velocity, 1.5f);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> rotateTowardsInput()
    {
        for (var velocity = Vector3.Zero; ;)
        {
            butterflyTransform.Euler = Smoothing.Damp(Steerable(butterflyTransform.Euler), Steerable(targetEulerAngles), ref velocity, 0.2f);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>It faces the child at a yaw of 180, so the yaw is the one angle that must stay unsigned.</summary>
    static Vector3 Steerable(Vector3 euler) => Geometry.EulerAnglesToHumanAngles(euler).WithY(euler.Y);
}
