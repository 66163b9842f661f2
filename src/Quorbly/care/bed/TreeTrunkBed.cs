namespace Quorbly.Care;

/// <summary>The bed. A tap on it sends the caterpillar there.</summary>
public sealed class TreeTrunkBed : Component
{
    public const string SleepPointName = "CaterpillarSleepPoint";

    public required SceneObject caterpillarSleepingTransform;

    /// <summary>Where the caterpillar climbs in from and out to.</summary>
    public required SceneObject[] caterpillarBoardingTransforms;

    public Vector3 BoardingPointNearest(Vector3 point) => caterpillarBoardingTransforms.NearestTo(point)?.Position ?? Vector3.Zero;

    public void OnFingerUpAsButton() => World.Caterpillar.Send(nameof(CaterpillarAI.bedTapped), this);

    public void enableCollider(bool enabled) => Owner.Get<Collider>().Enabled = enabled;
}
