using System.Globalization;
using System.Text.Json;

namespace Hostcore;

/// <summary>The preferences on disk: a JSON object of texts such as "i:3", "f:0.5" and "s:hello", kept twice.</summary>
public sealed class PreferenceFile(string folder)
{
    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string copy = Path.Combine(folder, "preferences.last-good.json");
    readonly HashSet<string> refused = [];

    /// <summary>
    /// False once a file was there that could not be read, as when another program holds it: the game then plays on from
    /// what it could read, and writes nothing over that file, which may well hold the child's progress.
    /// </summary>
    public bool Keeps { get; private set; } = true;

    public Dictionary<string, object> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(copy) ?? [];

    /// <summary>Each copy that can't be written is reported once; the game plays on from memory, or from the other copy.</summary>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        var content = Encode(values);
        var (first, second) = (Refusal(path, content), Refusal(copy, content));
        if (first != null && second != null)
        {
            if (refused.Add(folder)) Log.Error($"The data folder '{folder}' can't be written, so progress will not be kept: {first}");
        }
        else if ((first ?? second) is { } reason)
        {
            var (lost, kept) = first != null ? (path, copy) : (copy, path);
            if (refused.Add(lost)) Log.Warning($"'{lost}' can't be written ({reason}); the progress is kept in '{kept}' alone.");
        }
    }

    /// <summary>Why the disk said no, or null once the file is written.</summary>
    static string? Refusal(string target, byte[] content)
    {
        try
        {
            SafeFile.Replace(target, content);
            return null;
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            return e.Message;
        }
    }

    /// <summary>A folder where the file belongs reads as no file.</summary>
    Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file)) return null;
        byte[] content;
        try
        {
            content = File.ReadAllBytes(file);
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            Keeps = false;
            Log.Error($"The progress in '{file}' can't be read ({e.Message}). The game plays on, but keeps no progress until the file can be read again, so as not to write over it.");
            return null;
        }

        try
        {
            using var json = JsonDocument.Parse(content);
            if (json.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"It holds {json.RootElement.ValueKind}, not an object.");
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String && Decode(entry.Value.GetString()!) is { } value) values[entry.Name] = value;
                else Log.Warning($"Preferences - '{entry.Name}' in '{file}' holds {entry.Value.GetRawText()}, which is no stored value, so it reads as missing.");
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            SetAside(file, e.Message);
            return null;
        }
    }

    static void SetAside(string file, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name) && !Directory.Exists(name));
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

    /// <summary>Null for a text that is no stored value.</summary>
    static object? Decode(string text) => text.Split(':', 2) switch
    {
        ["i", var whole] when int.TryParse(whole, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) => parsed,
        ["f", var number] when float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
        ["s", var words] => words,
        _ => null,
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
