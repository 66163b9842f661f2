namespace Quorbly.Foundation;

/// <summary>A finger as a widget's host reports it.</summary>
public sealed class UIArtificialTouch
{
    public Vector2 position;
    public Vector3 worldPosition;
}
