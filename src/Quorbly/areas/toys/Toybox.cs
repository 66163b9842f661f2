namespace Quorbly.Areas;

/// <summary>The chest itself. A touch anywhere on it opens it.</summary>
public sealed class Toybox : Component
{
    public required SceneObject AndroidRobotGO;

    public void OnFingerDown() => Scene.Tagged(Tags.ToyBox).Send(nameof(ToyBoxLid.toyPointingAtToyBox));

    public void OnFingerUp() { }

    protected override void OnCreate() => AndroidRobotGO.Active = true;
}
