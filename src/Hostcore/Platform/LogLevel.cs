/*
 * Labels a log line for its listeners; numeric order isn't severity.
 */
namespace Hostcore;

public enum LogLevel { Error, Assert, Warning, Info, Exception }
