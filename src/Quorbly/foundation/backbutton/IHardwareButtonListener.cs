/*
 * Receives the back key from HardwareButtonService while it is on top of the stack.
 */
namespace Larkwheel.Inputs;

public interface IHardwareButtonListener
{
    void BackButton();
}
