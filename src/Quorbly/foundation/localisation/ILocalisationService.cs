namespace Larkwheel.Localisation.Services;

public interface ILocalisationService
{
    event Action<LocaleDefinition> LocaleChanged;

    LocaleDefinition CurrentLocale { get; set; }
    IReadOnlyList<LocaleDefinition> SupportedLocales { get; }

    /// <summary>In the current locale, else in the first supported one, else the key itself.</summary>
    string GetText(string key);
}
