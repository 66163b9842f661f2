using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Hostcore;

/// <summary>The outside world as the game meets it. A test sets whatever it needs to be different.</summary>
public sealed class Device
{
    public required string DataFolder { get; init; }

    /// <summary>Files that ship with the program, such as videos.</summary>
    public string ShippedFolder { get; init; } = ShippedFolderFor(AppContext.BaseDirectory);

    /// <summary>Beside the program, or where a Mac application bundle keeps its resources when the program is in its Contents/MacOS.</summary>
    public static string ShippedFolderFor(string programFolder)
    {
        var folder = new DirectoryInfo(programFolder);
        return folder is { Name: "MacOS", Parent: { Name: "Contents" } contents }
            ? Path.Combine(contents.FullName, "Resources", "Shipped")
            : Path.Combine(programFolder, "Shipped");
    }

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public float Dpi { get; init; } = 96f;

    /// <summary>The date at launch; null for the real calendar.</summary>
    public DateTime? FirstDate { get; init; }

    public int? Seed { get; init; }
    public CultureInfo Locale { get; init; } = CultureInfo.CurrentCulture;
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string Model { get; init; } = RuntimeInformation.OSArchitecture.ToString();
    public string Name { get; init; } = Environment.MachineName;

    /// <summary>Shows an address in the user's browser.</summary>
    public Action<Uri> OpenAddress { get; init; } = _ => { };

    /// <summary>The link that the game was started with, if any.</summary>
    public string? LaunchLink { get; init; }

    /// <summary>For a simulated clock, which would otherwise run far ahead of every <see cref="Worker"/>.</summary>
    public bool WaitsForWorkers { get; init; }

    public Func<bool> IsOnline { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>Makes what carries web requests.</summary>
    public Func<HttpMessageHandler> Network { get; init; } = () => new SocketsHttpHandler();

    /// <summary>Text resources that stand in for the game's own, by path.</summary>
    public Dictionary<string, string> ReplacedTexts { get; init; } = [];

    /// <summary>Plug-ins that stand in for the game's own.</summary>
    public List<object> Plugins { get; init; } = [];
}
