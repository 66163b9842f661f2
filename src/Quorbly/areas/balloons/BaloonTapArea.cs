namespace Quorbly.Areas;

/// <summary>On a balloon's body, two levels below its root: a touch pops it.</summary>
public sealed class BaloonTapArea : Component
{
    SceneObject Root => Owner.Parent!.Parent!;

    public void OnFingerDown() => Root.Send(nameof(Baloon.pop));

    public void OnFingerUp() => Root.Send(nameof(Baloon.popFingerUp));
}
