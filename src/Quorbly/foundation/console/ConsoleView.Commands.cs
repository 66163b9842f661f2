/*
 * Maps command names to callbacks in a static table and supplies the prefix matching shared by
 * error suggestions, the help command and completion. ExecuteCommand looks up the exact name and,
 * on a miss, echoes the commands that begin with it. Its messages go through Echo, which does
 * nothing while there is no console.
 */
namespace Larkwheel.UI;

// The registry of commands, which works with or without a console on screen.
public sealed partial class ConsoleView
{
    /// <summary>
    /// Lookup is case-sensitive while prefix matching ignores case, so HELP doesn't run help but
    /// gets it as a suggestion.
    /// </summary>
    static readonly OrderedDictionary<string, Action<string[]>> Commands = [];

    /// <summary>
    /// Registering a name again replaces its callback and keeps its place in the help listing.
    /// </summary>
    public static void RegisterCommand(string command, Action<string[]> callback) => Commands[command] = callback;

    public static void ExecuteCommand(string command, string[] args)
    {
        if (Commands.TryGetValue(command, out var callback))
            callback(args);
        else if (GetPotentialCommandMatches(command) is { Count: > 0 } candidates)
            Echo($"'{command}' is not a recognised command, did you mean {string.Join(", ", candidates)}.", LogLevel.Error);
        else
            Echo($"'{command}' is not a recognised command.", LogLevel.Error);
    }

    public static List<string> GetPotentialCommandMatches(string? partialString) => string.IsNullOrEmpty(partialString)
        ? []
        : [.. Commands.Keys.Where(word => word.StartsWith(partialString, StringComparison.OrdinalIgnoreCase))];

    /// <summary>What all the words begin with, in the first one's letter case.</summary>
    public static string GetClosestPartialCommandMatch(List<string> potentialMatches) => potentialMatches is [var first, ..]
        ? first[..potentialMatches.Min(word => word.ToLowerInvariant().AsSpan().CommonPrefixLength(first.ToLowerInvariant()))]
        : "";

    static void EchoEach(IEnumerable<string> words)
    {
        foreach (var word in words) Echo(word);
    }

    void RegisterBuiltInCommands()
    {
        // Joins the words so that they print as one entry; without arguments nothing is printed.
        RegisterCommand("echo", args => EchoEach(args.Length > 0 ? [string.Join(' ', args)] : []));
        RegisterCommand("help", args => EchoEach(args is [var start, ..] ? GetPotentialCommandMatches(start) : Commands.Keys));
        RegisterCommand("clear", _ =>
        {
            log.Clear();
            // The empty entry goes through UpdateView to redraw the emptied log if the view is
            // active.
            UpdateView("");
        });
    }
}
