namespace Larkwheel.AppIcons.iOS;

/// <summary>Changing the app's icon while it runs, which this platform can't do.</summary>
public static class AppIconCatalog
{
    public static bool SupportsAlternateIcons => Unsupported(nameof(SupportsAlternateIcons), false);

    public static string? AlternateIconName => Unsupported(nameof(AlternateIconName), "");

    /// <summary>Null stands for the default icon.</summary>
    public static void SetAlternateIconName(string? iconName) => Unsupported(nameof(SetAlternateIconName), iconName);

    static T Unsupported<T>(string call, T answer)
    {
        Log.Info($"{call} is not supported on this device.");
        return answer;
    }
}
