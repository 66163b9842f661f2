using System.Collections.Concurrent;
using System.Text;

namespace Hostcore;

/// <summary>The log. Any thread may write; listeners hear every line on the frame's thread.</summary>
public static class Log
{
    public delegate void Listener(string message, string stackTrace, LogLevel level);

    static readonly ConcurrentQueue<(string, string, LogLevel)> fromOtherThreads = new();

    public static event Listener? Written;

    /// <summary>The thread that steps the host.</summary>
    static int frameThread;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception)
    {
        var cause = exception is TypeInitializationException ? exception.GetBaseException() : exception;
        Write(LogLevel.Exception, $"{cause.GetType().Name}: {cause.Message}", cause.StackTrace ?? "");
    }

    public static void Write(LogLevel level, string message, string stackTrace = "")
    {
        if (Environment.CurrentManagedThreadId == frameThread) Written?.Invoke(message, stackTrace, level);
        else fromOtherThreads.Enqueue((message, stackTrace, level));
    }

    /// <summary>
    /// The text with its line breaks and other control characters written out, as "\n" or "\u001b", so that text from
    /// outside, such as a link, can't begin lines of its own that would read as the log's.
    /// </summary>
    public static string OneLine(string text)
    {
        if (!text.Any(IsBreaking)) return text;
        var line = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            line.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when IsBreaking(c) => $"\\u{(int)c:x4}",
                _ => c.ToString(),
            });
        }
        return line.ToString();
    }

    static bool IsBreaking(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';

    internal static void Reset(Listener? first)
    {
        Written = first;
        fromOtherThreads.Clear();
        Deliver();
    }

    internal static void Deliver()
    {
        frameThread = Environment.CurrentManagedThreadId;
        while (fromOtherThreads.TryDequeue(out var line)) Written?.Invoke(line.Item1, line.Item2, line.Item3);
    }
}
