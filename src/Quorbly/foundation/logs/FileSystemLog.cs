namespace Larkwheel.Logs;

/// <summary>Mirrors the log to a file, which is deleted when the app quits properly.</summary>
public sealed class FileSystemLog : Singleton<FileSystemLog>
{
    StreamWriter? streamWriter;

    public static string Path => App.DataFolder + "/Log.txt";

    public void CreateFileStream()
    {
        if (streamWriter != null) return;
        Directory.CreateDirectory(App.DataFolder);
        streamWriter = new(Path, append: true) { AutoFlush = true };
    }

    public void DisposeFileStream()
    {
        (var writer, streamWriter) = (streamWriter, null);
        writer?.Dispose();
    }

    protected override void OnInitialize()
    {
        Log.Written += Write;
        UnlessRefused(CreateFileStream);
    }

    protected override void OnAppQuit()
    {
        Log.Written -= Write;
        UnlessRefused(() =>
        {
            DisposeFileStream();
            File.Delete(Path);
        });
    }

    void Write(string message, string stackTrace, LogLevel level) => UnlessRefused(() =>
    {
        CreateFileStream();
        streamWriter!.WriteLine($"{DeviceTime.Format("T", "--:--:-- tt")} [{level.ToString().ToUpperInvariant()}] - {message}");
        if (level == LogLevel.Exception) streamWriter.WriteLine(stackTrace);
    });

    /// <summary>Where the folder can't be written the mirror stops. The preference store is the one to say so.</summary>
    void UnlessRefused(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            Log.Written -= Write;
        }
    }
}
