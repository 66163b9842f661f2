/*
 * Turns configuration XML into an IDataStore and back. Loading goes from resource text through a
 * UTF-8 stream to an XmlReader, and the extension methods in XmlExtensions handle the Meta
 * entries. The result is an empty store when the resource or the Configuration start element is
 * absent.
 */
using System.Text;
using System.Xml;
using Larkwheel.Collections;

namespace Larkwheel.Configuration.Local;

/// <summary>Reads and writes a "Configuration" element holding a run of "Meta" elements.</summary>
public static class ConfigurationSerializer
{
    public const string DefaultReadPath = "Data/Config/AppConfig";
    public const string DefaultWritePath = "Assets/Resources/Data/Config/AppConfig.xml";

    const string Root = "Configuration";

    public static IDataStore LoadFromResources(string path) =>
        Resources.Find<string>(path) is { } text ? Deserialize(new MemoryStream(Encoding.UTF8.GetBytes(text))) : new DataStore();

    public static IDataStore Deserialize(Stream stream)
    {
        using var reader = XmlReader.Create(stream, XmlExtensions.ReaderSettings);
        return Deserialize(reader);
    }

    public static IDataStore Deserialize(XmlReader reader)
    {
        var store = new DataStore();
        // A self-closing Configuration has no end tag, so ReadEndElement below would throw for it.
        if (!reader.IsStartElement(Root) || reader.IsEmptyElement) return store;

        reader.ReadStartElement(Root);
        reader.ReadMeta(store);
        reader.ReadEndElement();
        return store;
    }

    public static void Serialize(IDataStore data, string path)
    {
        using var file = File.Create(path);
        // Disposed before the file, in reverse order of declaration, so buffered XML is flushed
        // while the stream is still open.
        using var writer = XmlWriter.Create(file, XmlExtensions.WriterSettings);
        Serialize(data, writer);
    }

    public static void Serialize(IDataStore data, XmlWriter writer) => writer.WriteElement(Root, () => writer.WriteMeta(data));
}
