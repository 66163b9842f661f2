namespace Hostcore;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream? file;

    DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Something other than a file stands where the lock belongs, so that no game could keep another out.</summary>
    public sealed class Blocked(string message) : IOException(message);

    /// <summary>Null when another game holds the folder. A folder that can't be written needs no lock.</summary>
    /// <exception cref="Blocked">A folder is where the lock belongs.</exception>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        if (Directory.Exists(path)) throw new Blocked($"'{path}' is a folder, where Quorbly keeps the file that keeps a second game off its data.");
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(path)) File.WriteAllBytes(path, []);
            return new(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            return e is IOException && File.Exists(path) ? null : new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
