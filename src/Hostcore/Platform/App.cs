namespace Hostcore;

/// <summary>The running program.</summary>
public static class App
{
    public const int HighestFrameRate = 60;

    static readonly List<object> plugins = [];

    public static IGame Game { get; private set; } = null!;
    public static Device Device { get; private set; } = null!;
    public static string DataFolder => Device.DataFolder;
    public static int TargetFrameRate { get; set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>A link has come while the game runs.</summary>
    public static event Action<string>? LinkActivated;

    public static void ActivateLink(string link) => LinkActivated?.Invoke(link);

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web page. Anything but an http or https address is refused with a warning.</summary>
    public static void OpenAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") Device.OpenAddress(uri);
        else Log.Warning($"App::OpenAddress - '{address}' is not a web address.");
    }

    /// <summary>Installs a plug-in. One that the device brought for the same interface stays ahead of it.</summary>
    public static void AddPlugin(object plugin) => plugins.Add(plugin);

    public static T? Plugin<T>() where T : class => plugins.OfType<T>().FirstOrDefault();

    internal static void Reset(IGame game, Device device)
    {
        (Game, Device, TargetFrameRate, QuitRequested) = (game, device, HighestFrameRate, false);
        LinkActivated = null;
        plugins.Clear();
        plugins.AddRange(device.Plugins);
    }
}
