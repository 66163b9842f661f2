namespace Quorbly.Foundation;

/// <summary>Like <see cref="ArgumentTouch"/>, for widgets that take their fingers from their host rather than from the router.</summary>
public sealed class UIArgumentTouch
{
    public UIArtificialTouch touch = new();
    public Vector2 delta;
}
