/*
 * Reads and writes small text files in one shared folder, with both ways going through Use. A
 * refused file access ends there, logged only after EnableLogging.
 */
namespace Larkwheel.Core;

/// <summary>Shares files through the maker's folder, which lies beside each app's own data folder.</summary>
public sealed class DesktopSharedFiles(string folder) : ISharedFiles
{
    bool logs;

    public DesktopSharedFiles() : this(Path.GetFullPath(Path.Combine(App.DataFolder, "..", "Larkwheel"))) { }

    public void EnableLogging() => logs = true;

    public void retrieve(string fileName, Action<string> onDataRetrieved) => Task.Run(() =>
    {
        // Stays empty if Use swallows a refusal, so the callback still gets its answer. It runs on
        // the task's thread, not the caller's.
        var text = "";
        Use(fileName, path => text = File.ReadAllText(path).Trim());
        onDataRetrieved(text);
    });

    public void setUUID(string fileName, string uuid) => Use(fileName, path => SafeFile.Replace(path, System.Text.Encoding.UTF8.GetBytes(uuid)));

    void Use(string fileName, Action<string> use)
    {
        try
        {
            use(Path.Combine(folder, fileName));
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            if (logs) Log.Warning($"SharedFiles - {e.Message}");
        }
    }
}
