/*
 * Names the keys that InputFeed queues and Input reports.
 */
namespace Hostcore;

public enum Key { Other, Escape, Return, Tab, Backspace, Left, Right }
