/*
 * Hands listeners the direction that a SwipeGate has rolled, as that gate's own enum.
 */
namespace Quorbly.Outside;

public delegate void MyGateInstructionTypeEvent(SwipeGate.GateInstructionType direction);
