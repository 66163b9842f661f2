namespace Larkwheel.Localisation;

/// <summary>A language: its key in the strings table, its display name, and the cultures that use it.</summary>
public sealed record LocaleDefinition(string UniqueIdentifier, SystemLanguage SystemLanguage, string LanguageString, string[] Locales)
{
    public static LocaleDefinition Default => new("EN", SystemLanguage.English, "English", ["en-US", "en-GB", "en-IE"]);

    public override string ToString() => LanguageString;
}
