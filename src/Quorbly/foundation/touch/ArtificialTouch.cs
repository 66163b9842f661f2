namespace Quorbly.Foundation;

/// <summary>A finger as the router last saw it.</summary>
public sealed class ArtificialTouch
{
    public Vector2 deltaPosition;
    public int fingerId;
    public TouchPhase phase = TouchPhase.Ended;
    public Vector2 position;

    /// <summary>Where the finger's ray went down on its object, or last crossed another one.</summary>
    public Vector3 worldPosition;
}
