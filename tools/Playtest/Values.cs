using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Playtest;

/// <summary>Reads what conditions ask about.</summary>
sealed class Values(Rig rig, Targets targets, Dictionary<string, Loudness> heard)
{
    public const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    readonly FramePlan plan = new();
    readonly Dictionary<string, float> remembered = [];

    /// <summary>The value last read, for a failure's message.</summary>
    public string LastSeen { get; private set; } = "";

    public bool Holds(string value, string comparison, string literal)
    {
        var seen = Read(value);
        LastSeen = $"{value} is {seen ?? "null"}";
        var text = seen is bool flag ? (flag ? "true" : "false") : seen?.ToString() ?? "null";
        var order = float.TryParse(text, out var left) && float.TryParse(literal, out var right) ? left.CompareTo(right) : (int?)null;
        return comparison switch
        {
            "==" => order == 0 || text == literal,
            "!=" => order != 0 && text != literal,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            _ => throw new StepFailure($"'{comparison}' is not a comparison"),
        };
    }

    /// <summary>Puts the value in place of every "{VALUE}".</summary>
    public string FillIn(string word) => Regex.Replace(word, "{(.+?)}", match => $"{Read(match.Groups[1].Value)}");

    public void Remember(string value) => remembered[value] = Convert.ToSingle(Read(value));

    /// <summary>Once content that is being made on another thread is done, whose scraps would otherwise count as kept.</summary>
    static long LiveKilobytes()
    {
        Deferred.Finish();
        return GC.GetTotalMemory(forceFullCollection: true) >> 10;
    }

    public object? Read(string value) => value.Split(':', 2) switch
    {
        ["scene"] => Scene.Name,
        ["opened"] => rig.Opened.Count,
        ["address"] => rig.Opened.LastOrDefault()?.AbsoluteUri,
        ["draws"] => plan.Gather().Draws.Count,
        ["triangles"] => plan.Gather().TriangleCount,
        ["headroom", "draws"] => DrawingBudget.Draws - plan.Gather().Draws.Count,
        ["headroom", "triangles"] => DrawingBudget.Triangles - plan.Gather().TriangleCount,
        ["memory"] => LiveKilobytes(),
        ["growth", var what] => Convert.ToSingle(Read(what)) / remembered[what],
        ["pref", var key] => Preferences.Peek(key) ?? 0,
        ["count", var what] => targets.All(what.Contains(':') ? what : "tag:" + what).Count(),
        ["seen", var target] => Targets.IsInView(targets.Object(target)),
        ["landing", var target] => targets.LandingOn(target)?.Name ?? "nothing",
        ["untouched", var target] => targets.Touches(target).Count(touch => !touch.Lands),
        ["x", var target] => targets.Object(target).X,
        ["y", var target] => targets.Object(target).Y,
        ["z", var target] => targets.Object(target).Z,
        ["log", var text] => rig.LogLines.Where(line => line.Key.Contains(text)).Sum(line => line.Value),
        ["sound", var figure] => Figure(figure),
        ["file", var path] => new FileInfo(Path.Join(rig.DataFolder, path)) is { Exists: true } file ? file.Length : 0,
        _ => Member(value),
    };

    /// <summary>"NAME.integrated", "NAME.momentary", "NAME.shortterm" and "NAME.peak" in LUFS and dBFS, and "NAME.softened", of a recording.</summary>
    object Figure(string figure)
    {
        var (name, which) = figure.LastIndexOf('.') is > 0 and var dot ? (figure[..dot], figure[(dot + 1)..]) : (figure, "");
        if (!heard.TryGetValue(name, out var figures)) throw new StepFailure($"nothing has been recorded as '{name}'");
        return which switch
        {
            "integrated" => Math.Round(figures.Integrated, 1),
            "momentary" => Math.Round(figures.Momentary, 1),
            "shortterm" => Math.Round(figures.ShortTerm, 1),
            "peak" => Math.Round(figures.Peak, 1),
            "softened" => figures.Softened,
            _ => throw new StepFailure($"'{which}' is not a figure of a recording"),
        };
    }

    /// <summary>"Type.member.member", with "@target" after it to pick one of several components.</summary>
    object? Member(string value)
    {
        var (path, target) = value.Split('@', 2) is [var before, var after] ? (before, after) : (value, null);
        if (path.Split('.') is not [var typeName, var first, .. var rest]) throw new StepFailure($"'{value}' is not a value");

        var type = rig.Game.TypeNamed(typeName);
        return rest.Aggregate(Get(type, first, () => LiveComponent(type, target)), (owner, name) => owner switch
        {
            null => null,
            IList list when int.TryParse(name, out var index) => list[index],
            _ => Get(owner.GetType(), name, () => owner),
        });
    }

    object LiveComponent(Type type, string? target)
    {
        var among = target == null ? Scene.FindAll<Component>() : targets.Object(target).Components;
        var live = among.Where(type.IsInstanceOfType).ToArray();
        return live is [var only] ? only : throw new StepFailure($"there are {live.Length} live components of type {type.Name}, not one");
    }

    static object? Get(Type type, string name, Func<object> instance) => type.GetMember(name, AnyMember).FirstOrDefault() switch
    {
        FieldInfo field => field.GetValue(field.IsStatic ? null : instance()),
        PropertyInfo property => property.GetValue(property.GetMethod!.IsStatic ? null : instance()),
        _ => throw new StepFailure($"{type.Name} has no field {name}"),
    };
}
