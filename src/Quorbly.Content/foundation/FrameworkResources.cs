/*
 * Offers the framework its configuration, locales, strings and event system under the resource
 * paths it names, with the texts read from content files at each access and a missing file
 * throwing.
 */
using Larkwheel.Configuration.Local;
using Larkwheel.Localisation.Services;

namespace Quorbly.Content;

public static class FrameworkResources
{
    [Resource(ConfigurationSerializer.DefaultReadPath)]
    public static string AppConfig => ContentFiles.Text("AppConfig.xml");

    [Resource(LocalisationService.SupportedLocalesPath)]
    public static string Locales => ContentFiles.Text("Locales.xml");

    [Resource(LocalisationService.StringItemsPath)]
    public static string Strings => ContentFiles.Text("Strings.xml");

    [Resource(GameLoader.EventSystemResource)]
    public static readonly Template EventSystem = new(() => Make.Object("EventSystem").With(new EventSystem()));
}
