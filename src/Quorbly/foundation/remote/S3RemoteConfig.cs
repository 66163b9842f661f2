/*
 * Holds the current values and tells listeners when they change. OnCreate builds the URL and
 * starts Fetch, which passes each text it obtains to TryParseRemoteConfig. That swaps in the new
 * table, marks the configuration ready and raises the event. Two console commands show the values
 * and override single ones in memory.
 */
using System.Diagnostics.CodeAnalysis;
using Larkwheel.UI;

namespace Larkwheel.Configuration.Remote;

/// <summary>The remote configuration: a file in a web folder, with a copy on disk that serves until a newer one has come.</summary>
public partial class S3RemoteConfig : Component, IRemoteConfig
{
    public const string remoteConfigFileName = "app.remoteconfig.xml";

    /// <summary>
    /// Replaced as a whole by each successful parse, which also drops values added from the
    /// console.
    /// </summary>
    OrderedDictionary<string, object> configVars = [];
    string remoteConfigUrl = "";
    Action<IRemoteConfig>? _RemoteConfigUpdatedEvent;

    public event Action<IRemoteConfig> RemoteConfigUpdatedEvent
    {
        add
        {
            // Values may have come before the handler did, and without this call it would wait for
            // an update that might not follow.
            if (isReady) value(this);
            _RemoteConfigUpdatedEvent += value;
        }
        remove => _RemoteConfigUpdatedEvent -= value;
    }

    public required string BaseAddress { get; init; }
    /// <summary>
    /// Read when OnCreate builds the URL, so it has to be set before the component is added.
    /// </summary>
    public string Environment { get; set; } = "production";

    /// <summary>
    /// Set by the first successful parse and never taken back, even if a later text is invalid.
    /// </summary>
    protected bool isReady { get; private set; }

    protected static string remoteConfigPath => Path.Combine(App.DataFolder, remoteConfigFileName);

    public bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value)
    {
        // An absent key gives null, which is no T, so it ends like a value of the wrong type: a
        // stored int 5 asked for as a float gives false.
        var stored = configVars.GetValueOrDefault(key);
        value = stored is T typed ? typed : default;
        return stored is T;
    }

    public override string ToString() => configVars.Count > 0
        ? string.Join('\n', configVars.Select(entry => $"[{entry.Key}: {entry.Value} ({entry.Value.GetType().Name})]"))
        : isReady ? "Empty remote config." : "Remote config not ready.";

    protected override void OnCreate()
    {
        Owner.KeptAcrossScenes = true;
        remoteConfigUrl = $"{BaseAddress}/{App.Game.Identifier}.{Environment}.remoteconfig/{remoteConfigFileName}";
        ConsoleView.RegisterCommand("remote_cfg_info", LogRemoteConfigInfo);
        ConsoleView.RegisterCommand("remote_cfg_add", AddTempConfigVar);
        Log.Info($"Remote Config URL: {remoteConfigUrl}");
        // Comes last because Fetch needs the finished URL.
        Start(Fetch());
    }

    protected static void Report(LogLevel level, string message) => Log.Write(level, $"RemoteConfig: {message}");

    bool TryParseRemoteConfig(string remoteConfigData)
    {
        try
        {
            // The assignment happens only if Parse returns, so a bad text leaves the former values
            // in force.
            configVars = RemoteConfigFile.Parse(remoteConfigData);
        }
        catch (Exception e) when (e is System.Xml.XmlException or ArgumentException)
        {
            Log.Exception(e);
            return false;
        }
        // Set before the event, so that a handler added by another handler is called at once too.
        isReady = true;
        _RemoteConfigUpdatedEvent?.Invoke(this);
        return true;
    }

    void LogRemoteConfigInfo(string[] args) => ConsoleView.Echo(
        $"{new string('∨', 22)}\nremote config url: {remoteConfigUrl}\nremote config local path: {remoteConfigPath}\n"
        + $"remote config vars:\n{this}\n{new string('∧', 22)}");

    void AddTempConfigVar(string[] args)
    {
        if (args is not [var key, var text])
        {
            ConsoleView.Echo("Expecting arguments in the form \"<key> <value>\".", LogLevel.Error);
            return;
        }

        // Must be asked before the next line, which adds the key.
        var what = configVars.ContainsKey(key) ? "replacing existing" : "added new";
        var value = configVars[key] = RemoteConfigFile.ParseConfigValue(text);
        ConsoleView.Echo($"Temporarily {what} key \"{key}\" with value \"{value}\" of type \"{value.GetType().Name}\"");
        // Listeners react as they do to a download, but nothing is written to disk, so the change
        // ends with the run at the latest.
        _RemoteConfigUpdatedEvent?.Invoke(this);
    }
}
