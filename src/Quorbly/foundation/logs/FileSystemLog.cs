namespace Larkwheel.Logs;

/// <summary>Mirrors the log to a file, which is deleted when the app quits properly.</summary>
public sealed class FileSystemLog : Singleton<FileSystemLog>
{
    /// <summary>
    /// A run that doesn't end by quitting leaves its log to the next, so that after many such runs the file keeps only its newest
    /// part: enough for a bug report to tell what happened lately, and small enough to be sent.
    /// </summary>
    public const long MostBytes = 5 << 20, KeptBytes = 1 << 20;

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
        UnlessRefused(() =>
        {
            KeepNewestPart(Path);
            CreateFileStream();
        });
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
        streamWriter!.WriteLine($"{DeviceTime.Format("T", "--:--:-- tt")} [{level.ToString().ToUpperInvariant()}] - {Log.OneLine(message)}");
        if (level == LogLevel.Exception) streamWriter.WriteLine(stackTrace);
    });

    /// <summary>Cuts at the start of a line, so that what is kept reads as it was written.</summary>
    static void KeepNewestPart(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > MostBytes }) return;

        // One byte more tells whether the newest part begins with a whole line.
        var newest = new byte[KeptBytes + 1];
        using (var file = File.OpenRead(path))
        {
            file.Seek(-newest.Length, SeekOrigin.End);
            file.ReadExactly(newest);
        }
        SafeFile.Replace(path, newest.AsSpan(newest.AsSpan().IndexOf((byte)'\n') + 1));
    }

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
