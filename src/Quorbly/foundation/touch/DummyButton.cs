/*
 * Logs its object's name when a finger goes down on it.
 */
namespace Quorbly.Foundation;

public sealed class DummyButton : Component
{
    public void OnFingerDown() => Log.Info($"{Owner.Name} - Finger Down");
}
