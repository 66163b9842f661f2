namespace Quorbly.Areas;

/// <summary>
/// The chest itself, as against its lid. Its collider keeps a finger from reaching what is behind the chest, and a touch on
/// it opens the lid, as a touch on the lid does. It holds the robot, and no other toy, only to switch it on as the box is
/// made; the robot is built switched on, so today that changes nothing.
/// </summary>
public sealed class Toybox : Component
{
    public required SceneObject AndroidRobotGO;

    public void OnFingerDown() => Scene.Tagged(Tags.ToyBox).Send(nameof(ToyBoxLid.toyPointingAtToyBox));

    public void OnFingerUp() { }

    protected override void OnCreate() => AndroidRobotGO.Active = true;
}
