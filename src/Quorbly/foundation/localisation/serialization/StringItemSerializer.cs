/*
 * Writes texts in the layout StringItemDeserializer reads: an Item per text and a Locale per
 * translation, each with a Key attribute.
 */
using System.Xml;

namespace Larkwheel.Localisation.Serialization;

public static class StringItemSerializer
{
    public static void Serialize(IEnumerable<StringItemDefinition> items, string path) => ItemsFile.Write(path, items, Serialize);

    /// <summary>
    /// Handed to ItemsFile.Write, which calls it for each item.
    /// </summary>
    public static void Serialize(XmlWriter writer, StringItemDefinition item) => writer.WriteElement(ItemsFile.Item, () =>
    {
        foreach (var (locale, text) in item.Translations) writer.WriteElement("Locale", () => writer.WriteString(text), Key(locale));
    }, Key(item.Key));

    static XmlExtensions.Attribute Key(string value) => new("Key", value);
}
