/*
 * Reads and writes the outer XML, leaving each item to a delegate from the serializer or
 * deserializer in charge. A readItem delegate must consume its whole element, or the loop in Read
 * loses its place.
 */
using System.Xml;

namespace Larkwheel.Localisation.Serialization;

/// <summary>The frame that both localisation files share: "Item" elements inside an "Items" root.</summary>
static class ItemsFile
{
    public const string Item = "Item";

    const string Root = "Items";

    public static List<T> Read<T>(Stream stream, Func<XmlReader, T> readItem)
    {
        using var reader = XmlReader.Create(stream, XmlExtensions.ReaderSettings);
        var items = new List<T>();
        // An empty root has no end tag, so ReadEndElement would throw on it.
        if (!reader.IsStartElement(Root) || reader.IsEmptyElement) return items;

        reader.ReadStartElement();
        while (reader.IsStartElement(Item)) items.Add(readItem(reader));
        reader.ReadEndElement();
        return items;
    }

    public static void Write<T>(string path, IEnumerable<T> items, Action<XmlWriter, T> writeItem)
    {
        using var writer = XmlWriter.Create(path, XmlExtensions.WriterSettings);
        writer.WriteElement(Root, () => items.ToList().ForEach(item => writeItem(writer, item)));
    }
}
