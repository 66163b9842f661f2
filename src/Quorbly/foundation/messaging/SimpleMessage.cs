/*
 * A broadcast that starts with type 0 and no data.
 */
namespace Larkwheel.Messaging;

public sealed class SimpleMessage : SimpleBroadcast;
