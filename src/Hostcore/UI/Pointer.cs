namespace Hostcore;

/// <summary>One press of a finger or the mouse, as the event system follows it.</summary>
public sealed class Pointer
{
    public required int Id { get; init; }
    public required Vector2 PressPosition { get; init; }
    public Vector2 Position { get; internal set; }
    public Vector2 Movement { get; internal set; }

    /// <summary>It has moved beyond the drag threshold on something that can be dragged.</summary>
    public bool IsDragging { get; internal set; }

    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Dragged { get; set; }

    /// <summary>Gives the rest of this press to another object.</summary>
    public void HandOver(SceneObject target) => Pressed = Dragged = target;
}
