namespace Quorbly.Care;

/// <summary>Where the watering can aims for one plant. It passes the water on, and a tap on it calls the can.</summary>
public sealed class WateringCanTarget : Component
{
    /// <summary>The child at which the can hovers.</summary>
    public const string HoverPoint = "WateringCanPosition";

    /// <summary>What gets the water; null for an empty pot.</summary>
    public SceneObject? progressBarPointer;

    public void wateringCanIsWateringMe(float factor) => progressBarPointer?.Send(nameof(Flower2.wateringInProgress), factor);

    public void wateringCanFinishedWateringMe() => progressBarPointer?.Send(nameof(Flower2.wateringFinished));

    public void OnFingerDown() => Scene.Named(nameof(WateringCan)).Send(nameof(WateringCan.wateringTargetTapped), Owner);
}
