/*
 * Holds the shared XML reader and writer settings and the extension methods that write and read
 * simple elements. The typed overloads convert through XmlConvert and then use the string forms,
 * so numbers and dates parse back whatever the machine's culture. WriteMeta and ReadMeta mirror
 * each other over a whole store, with each entry held in the Key and Value attributes of a
 * childless element.
 */
using System.Xml;
using Larkwheel.Collections;

namespace Quorbly.Foundation;

public static class XmlExtensions
{
    public sealed record Attribute(string Key, string Value);

    /// <summary>
    /// Keeps a DateTime's UTC, local or unspecified kind in the text, so writing and reading must
    /// both use it.
    /// </summary>
    const XmlDateTimeSerializationMode DateMode = XmlDateTimeSerializationMode.RoundtripKind;

    /// <summary>No DTDs and no external entities, whatever the source.</summary>
    public static readonly XmlReaderSettings ReaderSettings =
        new() { IgnoreComments = true, IgnoreWhitespace = true, DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static readonly XmlWriterSettings WriterSettings = new() { Indent = true, NewLineChars = "\n" };

    public static void WriteElement(this XmlWriter writer, string name, Action? callback, params Attribute[] attributes)
    {
        writer.WriteStartElement(name);
        // Attributes must be written before the callback adds content, because content closes the
        // start tag.
        foreach (var (key, value) in attributes) writer.WriteAttributeString(key, value);
        callback?.Invoke();
        writer.WriteEndElement();
    }

    public static void WriteElement(this XmlWriter writer, string name, string value) => writer.WriteElement(name, () => writer.WriteString(value));

    public static void WriteElement(this XmlWriter writer, string name, int value) => writer.WriteElement(name, XmlConvert.ToString(value));
    public static void WriteElement(this XmlWriter writer, string name, float value) => writer.WriteElement(name, XmlConvert.ToString(value));
    public static void WriteElement(this XmlWriter writer, string name, bool value) => writer.WriteElement(name, XmlConvert.ToString(value));
    public static void WriteElement(this XmlWriter writer, string name, DateTime value) => writer.WriteElement(name, XmlConvert.ToString(value, DateMode));

    public static void WriteMeta(this XmlWriter writer, string key, string value) =>
        writer.WriteElement("Meta", null, new Attribute("Key", key), new Attribute("Value", value));

    public static IDataStore WriteMeta(this XmlWriter writer, IDataStore store)
    {
        foreach (var (key, value) in store.Items) writer.WriteMeta(key, value);
        return store;
    }

    public static IDataStore ReadMeta(this XmlReader reader, IDataStore store)
    {
        // Stops at the first content that isn't a Meta start element and leaves it for the caller
        // to read.
        while (reader.IsStartElement("Meta"))
        {
            // With DataStore, a repeated key overwrites the earlier value but keeps its place in
            // the order.
            store[reader.GetAttribute("Key") ?? throw new XmlException("A Meta element has no Key.")] = reader.GetAttribute("Value") ?? "";
            // Reading attributes doesn't advance past the element; without this step the loop
            // would see the same Meta forever.
            reader.Skip();
        }
        return store;
    }

    public static string ReadElement(this XmlReader reader, string name)
    {
        // IsEmptyElement describes the current node only, so the reader must stand on the element
        // first.
        reader.MoveToContent();
        if (!reader.IsEmptyElement) return reader.ReadElementContentAsString(name, "");
        reader.Skip();
        return "";
    }

    /// <summary>
    /// An empty element reads as empty text, which XmlConvert rejects with a FormatException, so
    /// the typed readers need real content.
    /// </summary>
    public static int ReadIntElement(this XmlReader reader, string name) => XmlConvert.ToInt32(reader.ReadElement(name));
    public static float ReadFloatElement(this XmlReader reader, string name) => XmlConvert.ToSingle(reader.ReadElement(name));
    public static bool ReadBoolElement(this XmlReader reader, string name) => XmlConvert.ToBoolean(reader.ReadElement(name));
    public static DateTime ReadDateElement(this XmlReader reader, string name) => XmlConvert.ToDateTime(reader.ReadElement(name), DateMode);
}
