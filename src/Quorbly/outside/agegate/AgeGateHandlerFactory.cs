/*
 * Registers AgeGateHandler.Instance in the container as the IAgeGateService that StoreGate looks
 * up.
 */
namespace Larkwheel.AgeGate;

public static class AgeGateHandlerFactory
{
    public static void ConstructService(string objectName) => ServiceContainer.AddService<IAgeGateService>(AgeGateHandler.Instance);
}
