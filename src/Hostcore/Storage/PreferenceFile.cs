using System.Globalization;
using System.Text.Json;

namespace Hostcore;

/// <summary>The preferences on disk: a JSON object of texts such as "i:3", "f:0.5" and "s:hello", kept twice.</summary>
public sealed class PreferenceFile(string folder)
{
    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string copy = Path.Combine(folder, "preferences.last-good.json");
    bool refusalLogged;

    public Dictionary<string, object> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(copy) ?? [];

    /// <summary>A folder that can't be written is reported once; the game plays on from memory.</summary>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        var content = Encode(values);
        try
        {
            SafeFile.Replace(path, content);
            SafeFile.Replace(copy, content);
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            if (!refusalLogged) Log.Error($"The data folder '{folder}' can't be written, so progress will not be kept: {e.Message}");
            refusalLogged = true;
        }
    }

    static Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Decode(entry.Value.GetString() ?? ""));
        }
        catch (Exception e)
        {
            SetAside(file, e.Message);
            return null;
        }
    }

    static void SetAside(string file, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"'{file}' is damaged ({reason}) and was set aside as '{aside}'.");
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            Log.Warning($"'{file}' is damaged ({reason}) and can't be set aside: {e.Message}");
        }
    }

    static object Decode(string text) => text.Split(':', 2) switch
    {
        ["i", var whole] => int.Parse(whole, CultureInfo.InvariantCulture),
        ["f", var number] => float.Parse(number, CultureInfo.InvariantCulture),
        ["s", var words] => words,
        _ => throw new FormatException($"'{text}' is not a stored value"),
    };

    static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        using var content = new MemoryStream();
        using (var json = new Utf8JsonWriter(content, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                var kind = value switch { int => 'i', float => 'f', _ => 's' };
                json.WriteString(key, string.Create(CultureInfo.InvariantCulture, $"{kind}:{value}"));
            }
            json.WriteEndObject();
        }
        return content.ToArray();
    }
}
