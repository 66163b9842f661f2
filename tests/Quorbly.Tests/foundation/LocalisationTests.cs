/*
 * Checks how texts are looked up and changed by locale, how the tables are read and written, and
 * which culture is derived from the device. The tests build their own benches because they need
 * different resources or device locales, and the bench must exist before
 * LocalisationService.Instance is first used.
 */
using System.Globalization;
using Larkwheel.Localisation;
using Larkwheel.Localisation.Serialization;
using Larkwheel.Localisation.Services;
using Larkwheel.UI;

namespace Quorbly.Tests;

public sealed class LocalisationTests
{
    [Fact]
    public void TextsFallBackToTheFirstLocaleAndThenToTheKey()
    {
        using var bench = new Bench(resources: ResourceAttribute.Find);
        var (service, changes) = (LocalisationService.Instance, 0);
        service.LocaleChanged += _ => changes++;
        // Setting FR again changes nothing and raises no event. Identifiers are case-sensitive, so
        // "fr" is refused with an error and FR stays in force.
        foreach (var locale in new[] { "FR", "FR", "fr" }) ConsoleView.ExecuteCommand("set_lang", [locale]);
        ConsoleView.ExecuteCommand("get_string", ["yes"]);

        bench.TakeError("'fr' is not a recognised locale.");
        Assert.Equal(1, changes);
        // One text comes from FR, one has to fall back, and the unknown key comes back as itself.
        Assert.Equal(["Oui", "Quorbly", "nonsense"], new[] { "yes", "app_name", "nonsense" }.Select(service.GetText));
        Assert.Contains("Locale: EN Translation: Yes\nLocale: FR Translation: Oui\nLocale: DE Translation: Ja", bench.Lines);
        Assert.Equal(18, Enum.GetValues<DialogString>().Select(text => text.GetLocalisedString()).Distinct().Count());
        Assert.Equal("Messages/ms_error_unspecified", ((DialogString)21).GetLocalisedKey());
    }

    /// <summary>
    /// Missing or empty tables quietly leave English alone; broken XML also leaves it, but logs
    /// four errors.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("<Items/>", 0)]
    [InlineData("<Items><Item>", 4)]
    public void WithoutUsableTablesThereIsEnglish(string? resource, int errors)
    {
        using var bench = new Bench(resources: path => path.StartsWith("Data/Localisation") ? resource : null);
        Assert.Equal("EN", Assert.Single(LocalisationService.Instance.SupportedLocales).UniqueIdentifier);
        // RemoveAll gives the number of matching errors while taking them off the list.
        Assert.Equal(errors, bench.Errors.RemoveAll(error => error.StartsWith("Localisation: ")));
    }

    [Fact]
    public void WhatIsWrittenReadsBack()
    {
        using var bench = new Bench();
        var path = Path.Combine(bench.Folder, "items.xml");
        LocaleSerializer.Serialize([LocaleDefinition.Default], path);
        Assert.Equivalent(new[] { LocaleDefinition.Default }, LocaleDeserializer.Deserialize(new MemoryStream(File.ReadAllBytes(path))), strict: true);

        // Markup characters need escaping on the way out, and an empty translation must come back
        // as empty instead of going missing. The item before it has no translations at all and
        // must not upset the reading.
        var item = new StringItemDefinition("greeting") { Translations = { ["EN"] = "<Hi & bye>", ["FR"] = "" } };
        StringItemSerializer.Serialize([new("nothing"), item], path);
        Assert.Equal(item.Translations, StringItemDeserializer.Deserialize(new MemoryStream(File.ReadAllBytes(path)))["greeting"].Translations);
    }

    /// <summary>
    /// The script part is dropped, a language without a country stays as it is, and the invariant
    /// culture becomes en-US.
    /// </summary>
    [Theory]
    [InlineData("sr-Latn-RS", "sr-RS")]
    [InlineData("fr", "fr")]
    [InlineData("", "en-US")]
    public void TheCultureIsTheDevicesLanguageAndCountry(string device, string culture)
    {
        using var bench = new Bench(folder => new() { DataFolder = folder, Locale = new CultureInfo(device) });
        Assert.Equal(culture, CultureProviderFactory.Construct().CurrentCulture.Name);
    }
}
