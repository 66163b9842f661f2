using System.Text.RegularExpressions;

namespace Playtest;

/// <summary>One line of a script. A loop carries the steps inside it.</summary>
sealed partial record Step(string File, int Line, string[] Words)
{
    public List<Step> Body { get; } = [];

    /// <summary>The steps of a script, with its includes in place.</summary>
    public static List<Step> Read(string file)
    {
        var open = new Stack<List<Step>>([[]]);
        foreach (var (index, text) in System.IO.File.ReadLines(file).Index())
        {
            var step = new Step(file, index + 1, [.. Word().Matches(text).TakeWhile(word => word.Value[0] != '#').Select(word => word.Value.Replace("\"", ""))]);
            switch (step.Words)
            {
                case []: break;
                case ["include", var other]: open.Peek().AddRange(Read(step.Beside(other))); break;
                case ["end"] when open.Count > 1: open.Pop(); break;
                default: open.Peek().Add(step); break;
            }
            if (step.Words is ["while" or "repeat" or "if" or "film" or "hold", ..] or ["measure" or "record", _]) open.Push(step.Body);
        }
        return open.Count == 1 ? open.Pop() : throw new StepFailure($"{file} lacks an 'end'");
    }

    /// <summary>A path given relative to this step's script.</summary>
    public string Beside(string path) => Path.Combine(Path.GetDirectoryName(File) ?? "", path);

    public override string ToString() => $"{File}:{Line}: {string.Join(' ', Words)}";

    [GeneratedRegex("""(?:[^\s"]|"[^"]*")+""")]
    private static partial Regex Word();
}
