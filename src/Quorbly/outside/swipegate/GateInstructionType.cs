/*
 * Names the swipe directions; SwipeGate casts them by value to its own enum, so both must keep the
 * same order.
 */
namespace Quorbly.Outside;

public enum GateInstructionType { Left, Up, Right, Down, None }
