/*
 * Keeps back key listeners as a stack, so they must be popped in the reverse order of their
 * pushes; HardwareButtonService throws otherwise.
 */
namespace Larkwheel.Inputs;

public interface IHardwareButtonService
{
    void PushListener(IHardwareButtonListener listener);
    void PopListener(IHardwareButtonListener listener);
}
