using Larkwheel.Configuration.Local;

namespace Quorbly.Content;

public static class FrameworkResources
{
    [Resource(ConfigurationSerializer.DefaultReadPath)]
    public static string AppConfig => ContentFiles.Text("AppConfig.xml");

    [Resource(GameLoader.EventSystemResource)]
    public static readonly Template EventSystem = new(() => Make.Object("EventSystem").With(new EventSystem()));
}
