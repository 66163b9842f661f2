namespace Quorbly.Areas;

/// <summary>A clump of reeds on a spring, pushed over by the camera's panning. Its tall stalks swing twice as far.</summary>
public sealed class Reed : Component
{
    public const string Stalks = "WaterPlant_2";

    SceneObject toothPickTransform = null!;
    float friction, tailVelocity, angle;

    protected override void OnCreate()
    {
        friction = Dice.Between(0.94f, 0.97f);
        toothPickTransform = new("ToothPick", Owner.Parent) { Position = Owner.Position };
        var parts = Owner.Children.ToArray();
        foreach (var part in parts) part.SetParent(null);
        Owner.Rotation = Quaternion.Identity;
        foreach (var part in parts) part.SetParent(part.Name == Stalks ? toothPickTransform : Owner);
    }

    protected override void OnPhysicsStep() => tailVelocity = (tailVelocity - 0.5f * angle - CameraScript.diffs[0]) * friction;

    protected override void OnUpdate()
    {
        angle += tailVelocity * Clock.Delta * 0.67f;
        (Owner.LocalEuler, toothPickTransform.LocalEuler) = (new(0f, 0f, angle), new(0f, 0f, 2f * angle));
    }
}
