/*
 * Writes locales as XML that LocaleDeserializer can read, so the elements must keep the order in
 * which it reads them.
 */
namespace Larkwheel.Localisation.Serialization;

public static class LocaleSerializer
{
    public static void Serialize(IEnumerable<LocaleDefinition> items, string path) =>
        ItemsFile.Write(path, items, (writer, locale) => writer.WriteElement(ItemsFile.Item, () =>
        {
            writer.WriteElement(nameof(locale.UniqueIdentifier), locale.UniqueIdentifier);
            writer.WriteElement(nameof(locale.SystemLanguage), locale.SystemLanguage.ToString());
            writer.WriteElement(nameof(locale.LanguageString), locale.LanguageString);
            // Gives "en-US,en-GB,en-IE", which the reader splits at the commas.
            writer.WriteElement(nameof(locale.Locales), string.Join(',', locale.Locales));
        }));
}
