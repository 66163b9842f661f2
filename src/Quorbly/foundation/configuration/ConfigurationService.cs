/*
 * Exposes the key-value store loaded from the default configuration resource through named
 * properties and a key lookup. Initialization replaces the initial empty store, then registers the
 * about command with the console and runs it at once, so that the values are logged at startup.
 */
using System.Diagnostics.CodeAnalysis;
using Larkwheel.Collections;
using Larkwheel.UI;

namespace Larkwheel.Configuration.Local;

/// <summary>The app's own configuration, read once from its resource.</summary>
public sealed class ConfigurationService : Singleton<ConfigurationService>, IConfigurationService
{
    IDataStore store = new DataStore();

    public string BundleId => store["App.BundleId"];
    public string AppStore => store["App.AppStore"];
    public string Version => store["App.Version"];
    public string BuildNumber => store["App.BuildNumber"];
    /// <summary>
    /// Absent and empty values both fall back to staging, so callers never get an empty target.
    /// </summary>
    public string DeploymentTarget => store["App.Deployment"] is { Length: > 0 } target ? target : "staging";
    public IEnumerable<KeyValuePair<string, string>> Items => store.Items;

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? value) => store.TryGetValue(key, out value);

    public void PrettyPrintAbout(string[] args) => Log.Info(string.Join('\n',
    [
        $" *** {App.Game.Name} - {DeviceTime.Format("G", "mm/dd/yyyy HH:mm:ss tt")} *** ",
        " --- Hostcore Configuration --- ",
        $" - BundleId: {App.Game.Identifier}",
        $" - Version: {App.Game.Version}",
        $" - PersistentDataPath: {App.DataFolder}",
        $" - StreamingAssetsPath: {App.Device.ShippedFolder}",
        " --- App Configuration --- ",
        .. Items.Select(entry => $"{entry.Key}: {entry.Value}"),
        "\n",
    ]));

    protected override void OnInitialize()
    {
        // Must come before the about command runs, because that prints Items from this store.
        store = ConfigurationSerializer.LoadFromResources(ConfigurationSerializer.DefaultReadPath);
        ConsoleView.RegisterCommand("about", PrettyPrintAbout);
        ConsoleView.ExecuteCommand("about", []);
    }
}
