namespace Quorbly.Foundation;

/// <summary>The argument of every finger message. The router keeps it current, so a receiver may hold on to it and poll it.</summary>
public sealed class ArgumentTouch
{
    public ArtificialTouch touch = new();

    /// <summary>The finger's movement in a frame, smoothed.</summary>
    public Vector2 delta;

    public bool IsDown => touch.phase != TouchPhase.Ended;
}
