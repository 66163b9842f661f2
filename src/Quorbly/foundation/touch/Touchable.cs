namespace Quorbly.Foundation;

/// <summary>Answers the finger messages that need a receiver, for an object that has no use for one of them.</summary>
public sealed class Touchable : Component
{
    public void OnFingerDown() { }
    public void OnFingerUp() { }
}
