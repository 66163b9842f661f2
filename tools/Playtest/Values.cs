/*
 * Turns the text of a condition, such as "count:tag:Fish", into a live value and judges it against
 * a literal. Read recognises the fixed words and asks the rig, the targets, the evidence or a
 * measuring helper; whatever it doesn't recognise goes to Member, which walks fields and
 * properties by reflection. Holds compares the result and leaves a description in LastSeen, which
 * Watch puts in its failure message. Order matters for some values: "growth:" and "rise:" need an
 * earlier Remember of the same text, and "sound:" needs a recording already in the evidence.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Playtest;

/// <summary>Reads what conditions ask about.</summary>
sealed class Values(Rig rig, Targets targets, Evidence evidence)
{
    /// <summary>
    /// Reflection leaves out a base class's private members even with these flags, so such a member
    /// has to be asked for through the type that declares it.
    /// </summary>
    public const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// Gather runs again at each read of draws, triangles or headroom; no count is kept between
    /// reads.
    /// </summary>
    readonly FramePlan plan = new();
    readonly Contact contact = new();
    readonly Climb climb = new();

    public Contact Contact => contact;
    /// <summary>
    /// Keyed by the exact text of the value, so "count:Fish" and "count:tag:Fish" are separate
    /// entries although both read the same number.
    /// </summary>
    readonly Dictionary<string, float> remembered = [];

    /// <summary>The value last read, for a failure's message.</summary>
    public string LastSeen { get; private set; } = "";

    /// <summary>
    /// Watch calls the other overload because it also needs the value itself, and would otherwise
    /// read it twice.
    /// </summary>
    public bool Holds(string value, string comparison, string literal) => Holds(value, Read(value), comparison, literal);

    /// <summary>Whether a value that has been read holds.</summary>
    public bool Holds(string value, object? seen, string comparison, string literal)
    {
        // Set before comparing, so it describes this value whether the condition holds or not,
        // until the next call overwrites it.
        LastSeen = $"{value} is {seen ?? "null"}";
        // Scripts write true, false and null in lower case, whereas a bool's own ToString gives
        // "True".
        var text = seen is bool flag ? (flag ? "true" : "false") : seen?.ToString() ?? "null";
        // Numbers compare as numbers, so 2 equals "2.0" though the texts differ. When either side
        // is no number, order is null.
        var order = float.TryParse(text, out var left) && float.TryParse(literal, out var right) ? left.CompareTo(right) : (int?)null;
        // Comparing a null order with < or > gives false, so the four ordering comparisons fail
        // for text, while == and != fall back on the texts.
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

    /// <summary>
    /// A second call with the same text replaces the earlier baseline. A bool counts as 0 or 1 and
    /// null as 0.
    /// </summary>
    public void Remember(string value) => remembered[value] = Convert.ToSingle(Read(value));

    /// <summary>Once content that is being made on another thread is done, whose scraps would otherwise count as kept.</summary>
    static long LiveKilobytes()
    {
        Deferred.Finish();
        // Collecting first keeps garbage out of the figure; the shift turns bytes into units of
        // 1024, so 3145728 gives 3072.
        return GC.GetTotalMemory(forceFullCollection: true) >> 10;
    }

    /// <summary>
    /// Only the first colon splits, so values nest: "growth:count:tag:Fish" reads "count:tag:Fish"
    /// and divides it by what was remembered under that text. Headroom goes negative once the
    /// budget is exceeded. A missing preference or file reads as 0 instead of failing.
    /// </summary>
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
        ["resident"] => Environment.WorkingSet >> 20,
        ["step"] => Math.Round(rig.LastStep, 2),
        ["upload"] => Math.Round((rig.Window ?? throw new StepFailure("nothing is drawn without --window or --shots")).Uploading.TotalMilliseconds, 2),
        ["growth", var what] => Convert.ToSingle(Read(what)) / remembered[what],
        ["rise", var what] => Convert.ToSingle(Read(what)) - remembered[what],
        ["pref", var key] => Preferences.Peek(key) ?? 0,
        ["count", var what] => targets.All(what.Contains(':') ? what : "tag:" + what).Count(),
        ["seen", var target] => Targets.IsInView(targets.Object(target)),
        ["landing", var target] => targets.LandingOn(target)?.Name ?? "nothing",
        ["untouched", var target] => targets.Touches(target).Count(touch => !touch.Lands),
        ["x", var target] => targets.Object(target).X,
        ["y", var target] => targets.Object(target).Y,
        ["z", var target] => targets.Object(target).Z,
        ["log", var text] => rig.LogLines.Where(line => line.Key.Contains(text)).Sum(line => line.Value),
        ["into-body", var target] => Rounded(contact.Into(Touching(target), head: false)),
        ["into-face", var target] => Rounded(contact.Into(Touching(target), head: true)),
        ["hides-face", var target] => contact.Hides(Touching(target)),
        ["climb", var target] => climb.Of(targets.All(target)),
        ["under", var pair] => pair.Split('@', 2) is [var shapes, var covers]
            ? Under.Of(targets.All(shapes), targets.All(covers)) : throw new StepFailure($"'{pair}' is not two targets"),
        ["drawn"] => rig.Window != null,
        ["likeness", var pair] => Likeness(pair, shifted: false),
        ["sharpness", var pair] => Likeness(pair, shifted: false) - Likeness(pair, shifted: true),
        ["sound", var figure] => Figure(figure),
        ["file", var path] => new FileInfo(Path.Join(rig.DataFolder, path)) is { Exists: true } file ? file.Length : 0,
        _ => Member(value),
    };

    /// <summary>What the caterpillar may meet: "anything" is whatever is drawn solid.</summary>
    IEnumerable<Renderer> Touching(string target) => target == "anything" ? contact.Others() : contact.Shapes(targets.All(target));

    /// <summary>
    /// An overlap of 0.0004 becomes 0, so a condition "&lt;= 0" isn't failed by less than half a
    /// thousandth.
    /// </summary>
    static float Rounded(float units) => MathF.Round(units, 3);

    /// <summary>"SHOT@VALUE": how like the picture of a shot a texture is, in place or a pixel to the side.</summary>
    double Likeness(string pair, bool shifted) => pair.Split('@', 2) switch
    {
        [_, var texture] when Read(texture) is not Texture => throw new StepFailure($"{texture} is not a picture"),
        [var shot, var texture] => Playtest.Likeness.Of((Texture)Read(texture)!, evidence.Taken(shot), shifted),
        _ => throw new StepFailure($"'{pair}' is not a shot and a texture"),
    };

    /// <summary>"NAME.integrated", "NAME.momentary", "NAME.shortterm" and "NAME.peak" in LUFS and dBFS, and "NAME.softened", of a recording.</summary>
    object Figure(string figure)
    {
        // Splitting at the last dot lets a name contain dots: "take.1.peak" is the figure "peak"
        // of "take.1". Without a dot the figure is empty, which the switch below rejects.
        var (name, which) = figure.LastIndexOf('.') is > 0 and var dot ? (figure[..dot], figure[(dot + 1)..]) : (figure, "");
        if (!evidence.Heard.TryGetValue(name, out var figures)) throw new StepFailure($"nothing has been recorded as '{name}'");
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
        // The target is cut off before the path is split at its dots, so dots in the target do no
        // harm.
        var (path, target) = value.Split('@', 2) is [var before, var after] ? (before, after) : (value, null);
        if (path.Split('.') is not [var typeName, var first, .. var rest]) throw new StepFailure($"'{value}' is not a value");

        var type = rig.Game.TypeNamed(typeName);
        // "Boat.parts.0.name" gets parts from the one live Boat, then item 0, then its name. Each
        // step looks at the owner's runtime type, and a null on the way makes the whole value
        // null. The component is looked up only if the first member isn't static.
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
        // None and several both fail, as picking one would make the condition depend on search
        // order. Subclasses of the type count too.
        return live is [var only] ? only : throw new StepFailure($"there are {live.Length} live components of type {type.Name}, not one");
    }

    /// <summary>
    /// The instance is passed as a function so that a static member can be read with no live
    /// component.
    /// </summary>
    static object? Get(Type type, string name, Func<object> instance) => type.GetMember(name, AnyMember).FirstOrDefault() switch
    {
        FieldInfo field => field.GetValue(field.IsStatic ? null : instance()),
        PropertyInfo property => property.GetValue(property.GetMethod!.IsStatic ? null : instance()),
        _ => throw new StepFailure($"{type.Name} has no field {name}"),
    };
}
