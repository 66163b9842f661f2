using Larkwheel.Events;

namespace Larkwheel.Inputs.Services;

public interface IInputRaycastService
{
    IEventRegister<SceneObject> RaycastPressed { get; }
    IEventRegister<SceneObject> RaycastReleased { get; }
    IEventRegister<SceneObject> RaycastTapped { get; }

    /// <summary>With null for a long press on nothing.</summary>
    IEventRegister<SceneObject?> RaycastLongPressed { get; }

    IEventRegister<SceneObject, TouchInfo> RaycastDragBegan { get; }

    void SetCamera(Camera? newCamera);
    Ray GetRayFromScreenPosition(Vector2 position);

    /// <summary>Releases the pressed object and hands the press to another.</summary>
    void ForceCurrentObject(SceneObject? target, int touchId);
}
