namespace Nubbo.UI;

/// <summary>On a carousel's panel: passes the carousel's taps on to the buttons in it, which take no touches themselves.</summary>
public sealed class FlickMenuPanel : Component
{
    public required SceneObject[] interactiveElements;

    readonly Pointer pointer = new() { Id = 0, PressPosition = default };
    Button? draggedUIElement;

    public void BoxFingerDown(Vector2 inputScreenPos) => (draggedUIElement = ButtonAt(inputScreenPos))?.OnPointerDown(pointer);

    public void BoxFingerUp() => draggedUIElement?.OnPointerUp(pointer);

    public void BoxTapped(Vector2 inputScreenPos) => ButtonAt(inputScreenPos)?.OnPointerClick(pointer);

    Button? ButtonAt(Vector2 point) => Array.FindLast(interactiveElements, element => element.IsActive && element.Get<UIRect>().Contains(point))?.Find<Button>();
}
