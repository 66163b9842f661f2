using Larkwheel.Events;

namespace Larkwheel.Inputs.Services;

public interface IInputGestureService
{
    IEventRegister<TouchInfo> Pressed { get; }
    IEventRegister<TouchInfo> Released { get; }
    IEventRegister<TouchInfo> Tapped { get; }
    IEventRegister<TouchInfo> LongPressed { get; }
    IEventRegister<TouchInfo> DragBegan { get; }
    IEventRegister<TouchInfo[]> PinchBegan { get; }
    IEventRegister OnPinchEnded { get; }

    void UpdateGestures();

    /// <summary>1 at the start of a pinch, and 1 more for each screen height that the fingers spread.</summary>
    float GetPinchValue();

    TouchInfo GetTouch(int uniqueIndex);
    IInputService GetInputService();
}
