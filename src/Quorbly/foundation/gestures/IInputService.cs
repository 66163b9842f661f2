/*
 * Supplies the touch records from which gestures are recognised.
 */
namespace Larkwheel.Inputs.Services;

public interface IInputService
{
    TouchInfo[] ActiveTouches { get; }

    TouchInfo GetTouch(int uniqueIndex);
    TouchInfo CreateTouch(int pointerID, Vector2 position);
    void ClearTouches();
}
