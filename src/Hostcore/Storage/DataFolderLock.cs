namespace Hostcore;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream? file;

    DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another game holds the folder. A folder that can't be written needs no lock.</summary>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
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
