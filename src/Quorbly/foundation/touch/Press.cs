namespace Quorbly.Foundation;

/// <summary>One of the router's slots: a finger, or the mouse.</summary>
sealed class Press(int fingerId, bool isMouse)
{
    public readonly ArgumentTouch Record = new() { touch = { fingerId = fingerId } };
    public readonly bool IsMouse = isMouse;
    public readonly Sequence Smoothing = new();

    /// <summary>What it went down on, until that object has been told that the press is over.</summary>
    public SceneObject? Pressed;

    public SceneObject? Over;

    /// <summary>It began a swipe that the camera has not yet seen end.</summary>
    public bool IsSwiping;

    /// <summary>Its object switched input off from its own finger handler, and so keeps the press until the finger lifts.</summary>
    public bool OutlastsInput;

    public void Follow(Touch touch)
    {
        Record.touch.deltaPosition = touch.Movement;
        Record.touch.position = touch.Position;
        Record.touch.phase = touch.IsOver ? TouchPhase.Ended : touch.Phase;
    }
}
