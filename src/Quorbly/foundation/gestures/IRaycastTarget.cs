using Larkwheel.Events;

namespace Larkwheel.Inputs.Services;

/// <summary>A component that wants the gestures made on its object.</summary>
public interface IRaycastTarget
{
    IEventRegister<SceneObject> Pressed { get; }
    IEventRegister<SceneObject> Released { get; }
    IEventRegister<SceneObject> Tapped { get; }
    IEventRegister<TouchInfo> Drag { get; }

    void OnPressed();
    void OnReleased();
    void OnTapped();
    void OnDrag(TouchInfo touch);
}
