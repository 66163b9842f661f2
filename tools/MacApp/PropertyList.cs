/*
 * Writes and reads the single dictionary of an Info.plist as alternating key and value elements.
 * Write takes only texts and switches, while Read also accepts integers, and both refuse other
 * kinds of value. Read gives string, bool or long, so a caller that compares values must expect
 * the matching type.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quorbly.MacApp;

/// <summary>A flat property list of texts and switches, in the XML form that macOS reads from a bundle's Info.plist.</summary>
public static class PropertyList
{
    const string Apple = "-//Apple//DTD PLIST 1.0//EN", Dtd = "http://www.apple.com/DTDs/PropertyList-1.0.dtd";

    /// <summary>
    /// Entries are written in the order in which they are enumerated.
    /// </summary>
    public static void Write(string path, IEnumerable<KeyValuePair<string, object>> entries)
    {
        // Passing false leaves out the byte order mark.
        var settings = new XmlWriterSettings { Indent = true, IndentChars = "\t", Encoding = new System.Text.UTF8Encoding(false) };
        using var writer = XmlWriter.Create(path, settings);
        writer.WriteStartDocument();
        writer.WriteDocType("plist", Apple, Dtd, null);
        writer.WriteStartElement("plist");
        writer.WriteAttributeString("version", "1.0");
        writer.WriteStartElement("dict");
        foreach (var (key, value) in entries)
        {
            writer.WriteElementString("key", key);
            switch (value)
            {
                // A switch is an empty element named true or false, not a text inside an element.
                case bool on:
                    writer.WriteStartElement(on ? "true" : "false");
                    writer.WriteEndElement();
                    break;
                case string text:
                    writer.WriteElementString("string", text);
                    break;
                default:
                    throw new ArgumentException($"{key} is a {value.GetType().Name}; only texts and switches are written.");
            }
        }
        // Closes the dict and plist elements that are still open.
        writer.WriteEndDocument();
    }

    /// <summary>The top dictionary's texts, switches and numbers. The document type is skipped, not fetched.</summary>
    public static Dictionary<string, object> Read(string path)
    {
        // The reader's default is to throw at a document type, which Write puts into each file, so
        // it has to be set to ignore.
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        var root = XDocument.Load(reader).Root;
        if (root is not { Name.LocalName: "plist" } || root.Element("dict") is not { } dict) throw new InvalidDataException("it holds no plist dictionary");

        var entries = new Dictionary<string, object>();
        var items = dict.Elements().ToList();
        // Steps by pairs and stops before a lone last element. With five elements it reads two
        // pairs, and the odd count then throws below.
        for (var i = 0; i + 1 < items.Count; i += 2)
        {
            if (items[i].Name.LocalName != "key") throw new InvalidDataException($"'{items[i].Name}' stands where a key should");
            // If a key occurs twice, the later value replaces the earlier one.
            entries[items[i].Value] = items[i + 1].Name.LocalName switch
            {
                "string" => items[i + 1].Value,
                "true" => true,
                "false" => false,
                "integer" => long.Parse(items[i + 1].Value, System.Globalization.CultureInfo.InvariantCulture),
                var other => throw new InvalidDataException($"{items[i].Value} is a {other}, which this reader does not take"),
            };
        }
        return items.Count % 2 == 0 ? entries : throw new InvalidDataException("its last key has no value");
    }
}
