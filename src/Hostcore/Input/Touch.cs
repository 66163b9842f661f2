namespace Hostcore;

/// <summary>A finger, or the pressed mouse, in this frame. A new finger takes the lowest free id.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Movement)
{
    public const int MouseId = -1;

    /// <summary>This is the touch's last frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
