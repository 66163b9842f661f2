/*
 * Pairs a type number with an optional payload, both open to change.
 */
namespace Larkwheel.Messaging;

public class SimpleBroadcast(int type = 0, object? data = null)
{
    public int m_Type = type;
    public object? m_Data = data;
}
