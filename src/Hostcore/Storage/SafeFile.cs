namespace Hostcore;

public static class SafeFile
{
    /// <summary>Writes a new file and renames it into place, so that a crash or a full disk leaves the old one whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var fresh = path + ".new";
        using (var file = new FileStream(fresh, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(fresh, path, overwrite: true);
    }

    /// <summary>Whether an exception means that the disk said no, rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception e) => e is IOException or UnauthorizedAccessException;
}
