/*
 * Looks up texts by key for the current locale and lets code or console commands change that
 * locale. OnInitialize has to run first: it reads the locales, then the strings, and makes the
 * first locale current without raising LocaleChanged. GetText falls back from the current locale
 * to the first one and then to the key, so a gap in the data shows up as a key and a log entry,
 * not as an exception.
 */
using System.Text;
using Larkwheel.Localisation.Serialization;
using Larkwheel.UI;

namespace Larkwheel.Localisation.Services;

/// <summary>The framework's tables of texts, read once from two resources.</summary>
public sealed class LocalisationService : Singleton<LocalisationService>, ILocalisationService
{
    public const string SupportedLocalesPath = "Data/Localisation/Locales", StringItemsPath = "Data/Localisation/Strings";

    List<LocaleDefinition> locales = [];
    OrderedDictionary<string, StringItemDefinition> textStrings = [];
    LocaleDefinition currentLocale = null!;

    public event Action<LocaleDefinition>? LocaleChanged;

    public IReadOnlyList<LocaleDefinition> SupportedLocales => locales;

    public LocaleDefinition CurrentLocale
    {
        get => currentLocale;
        set
        {
            // Compares references, so an equal but separate LocaleDefinition still counts as a
            // change.
            if (ReferenceEquals(value, currentLocale)) return;
            // Assigned before the event, so that listeners who call GetText already get the new
            // language.
            currentLocale = value;
            LocaleChanged?.Invoke(value);
            Report(LogLevel.Info, $"LocalisationService::SetCurrentLocale - Setting Locale to '{value}'.");
        }
    }

    public string GetText(string key)
    {
        if (!textStrings.TryGetValue(key, out var item))
        {
            Report(LogLevel.Warning, $"LocalisationService::GetValueFrom - The key '{key}' does not exist in the localisation data set.");
            return key;
        }
        if (In(currentLocale) is { } text) return text;

        Report(LogLevel.Warning, $"LocalisationService::GetValueFrom - Cannot find StringItem value for '{key}' in locale '{currentLocale}'");
        // The first locale exists once OnInitialize has run, because an empty list is given the
        // default there.
        return In(locales[0]) ?? key;

        // An empty translation counts as missing. If the current locale holds "" for a key, the
        // first locale's text is used.
        string? In(LocaleDefinition locale) => item.Translations.GetValueOrDefault(locale.UniqueIdentifier) is { Length: > 0 } found ? found : null;
    }

    public void OutputLocales() => Report(LogLevel.Info, $"LocalisationService::Supported Locales\n{string.Concat(locales.Select(locale => $"{locale}\n"))}");

    /// <summary>
    /// Static, so that AndroidCultureProvider can log through it without an instance of the
    /// service.
    /// </summary>
    internal static void Report(LogLevel level, string message) => Log.Write(level, $"Localisation: {message}");

    protected override void OnInitialize()
    {
        locales = Read(SupportedLocalesPath, LocaleDeserializer.Deserialize, "LocalisationManager::ReadLocales", "Data/Locales");
        // Keeps the list from being empty, which locales[0] here and in GetText relies on.
        if (locales.Count == 0) locales.Add(LocaleDefinition.Default);
        textStrings = Read(StringItemsPath, StringItemDeserializer.Deserialize, "LocalisationService::ReadStringsFrom", StringItemsPath);
        currentLocale = locales[0];
        ConsoleView.RegisterCommand("set_lang", SetLanguage);
        ConsoleView.RegisterCommand("get_lang", _ => Log.Info($"Current Locale: {currentLocale}"));
        ConsoleView.RegisterCommand("get_string", ShowString);
    }

    /// <summary>A resource that is missing or unreadable is an empty one.</summary>
    static T Read<T>(string path, Func<Stream, T> deserialize, string reader, string calledBy) where T : new()
    {
        try
        {
            // The deserializers take a stream, so the text is turned back into bytes.
            return Resources.Find<string>(path) is { } text ? deserialize(new MemoryStream(Encoding.UTF8.GetBytes(text))) : new();
        }
        catch (Exception e)
        {
            Report(LogLevel.Error, $"{reader} - An exception of type '{e.GetType().Name}' occurred loading '{calledBy}'");
            Report(LogLevel.Exception, e.Message);
            // One bad item costs the whole resource: whatever was read before the exception is
            // dropped.
            return new();
        }
    }

    /// <summary>
    /// The identifier has to match in case, so "en" does not find "EN". Going through CurrentLocale
    /// raises LocaleChanged.
    /// </summary>
    void SetLanguage(string[] args)
    {
        if (args is not [var id, ..]) Log.Error("Please specify a language");
        else if (locales.Find(locale => locale.UniqueIdentifier == id) is { } wanted) CurrentLocale = wanted;
        else Log.Error($"'{id}' is not a recognised locale.");
    }

    /// <summary>
    /// Without an argument it lists the keys; with one it shows that key's translations.
    /// </summary>
    void ShowString(string[] args)
    {
        if (args is not [var key, ..]) Log.Info($"Strings Dataset:\n {string.Join('\n', textStrings.Keys)}");
        else if (!textStrings.TryGetValue(key, out var item)) Log.Error($"'{key}' is not a recognised localised string.");
        else Log.Info(string.Join('\n', item.Translations.Select(entry => $"Locale: {entry.Key} Translation: {entry.Value}")));
    }
}
