/*
 * Reads LocaleDefinitions from XML, with ItemsFile handling the root and ReadItem each entry.
 */
using System.Xml;

namespace Larkwheel.Localisation.Serialization;

public static class LocaleDeserializer
{
    public static List<LocaleDefinition> Deserialize(Stream stream) => ItemsFile.Read(stream, ReadItem);

    public static LocaleDefinition ReadItem(XmlReader reader)
    {
        reader.ReadStartElement(ItemsFile.Item);
        // Arguments are evaluated in order, so the elements must come in this order too. An
        // unknown SystemLanguage name makes Enum.Parse throw.
        var locale = new LocaleDefinition(
            reader.ReadElement(nameof(LocaleDefinition.UniqueIdentifier)),
            Enum.Parse<SystemLanguage>(reader.ReadElement(nameof(LocaleDefinition.SystemLanguage))),
            reader.ReadElement(nameof(LocaleDefinition.LanguageString)),
            reader.ReadElement(nameof(LocaleDefinition.Locales)).Split(','));
        reader.ReadEndElement();
        return locale;
    }
}
