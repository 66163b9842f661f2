/*
 * Reads the table of texts from XML: each Item carries a Key attribute and holds Locale elements,
 * whose own Key names the locale. A missing Key throws.
 */
using System.Xml;

namespace Larkwheel.Localisation.Serialization;

public static class StringItemDeserializer
{
    /// <summary>A later item replaces an earlier one of the same key.</summary>
    public static OrderedDictionary<string, StringItemDefinition> Deserialize(Stream stream)
    {
        var table = new OrderedDictionary<string, StringItemDefinition>();
        foreach (var item in ItemsFile.Read(stream, ReadItem)) table[item.Key] = item;
        return table;
    }

    public static StringItemDefinition ReadItem(XmlReader reader)
    {
        // Both are taken before ReadStartElement moves the reader past the tag that holds them.
        var (item, isEmpty) = (new StringItemDefinition(KeyOf(reader)), reader.IsEmptyElement);
        reader.ReadStartElement(ItemsFile.Item);
        // An empty Item has no end tag to read.
        if (isEmpty) return item;

        while (reader.IsStartElement("Locale")) item.Translations[KeyOf(reader)] = reader.ReadElement("Locale");
        reader.ReadEndElement();
        return item;
    }

    static string KeyOf(XmlReader reader) => reader["Key"] ?? throw new XmlException($"A {reader.Name} element has no Key.");
}
