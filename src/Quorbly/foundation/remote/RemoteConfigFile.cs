/*
 * Turns configuration XML into a table of typed values, in the order of the file. Parse picks out
 * the elements and ParseConfigValue chooses each value's type from its text alone.
 */
using System.Globalization;
using System.Xml;

namespace Larkwheel.Configuration.Remote;

/// <summary>Reads the "ConfigVar" elements of a remote configuration, wherever they stand.</summary>
public static class RemoteConfigFile
{
    const string dateFormat = "HH:mm;yy:MM:dd";

    /// <summary>Fails on malformed XML and on a repeated name.</summary>
    public static OrderedDictionary<string, object> Parse(string text)
    {
        var table = new OrderedDictionary<string, object>();
        using var reader = XmlReader.Create(new StringReader(text), XmlExtensions.ReaderSettings);
        // Elements without a Value, or with a missing or empty Name, are skipped. An empty Value
        // is kept, as empty text.
        while (reader.ReadToFollowing("ConfigVar"))
            if (reader["Name"] is { Length: > 0 } name && reader["Value"] is { } value) table.Add(name, ParseConfigValue(value));
        return table;
    }

    /// <summary>
    /// The first type that fits wins, so the order is part of the format: "1" becomes an int, "1.5"
    /// a float, and 3000000000, too large for an int, a float too. What fits nothing stays text.
    /// </summary>
    public static object ParseConfigValue(string text)
    {
        if (DateTime.TryParseExact(text, dateFormat, App.Device.Locale, DateTimeStyles.None, out var date)) return date;
        if (bool.TryParse(text, out var flag)) return flag;
        if (int.TryParse(text, NumberStyles.Integer, App.Device.Locale, out var whole)) return whole;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : text;
    }
}
