using System.Text.Json;
using System.Xml;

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

    /// <summary>
    /// For the start of a game: a new file that a game ended before it could rename, which <see cref="Replace"/> leaves only
    /// when the process is killed, is put in place when it is whole, since it is newer than the one it would have replaced;
    /// one cut short, or of a kind that can't be told whole, is removed, and the old file stays.
    /// </summary>
    public static void SettleLeftovers(string folder)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var fresh in Directory.EnumerateFiles(folder, "*.new", everywhere))
        {
            var path = fresh[..^".new".Length];
            try
            {
                if (IsWhole(path, File.ReadAllBytes(fresh)))
                {
                    File.Move(fresh, path, overwrite: true);
                    Log.Warning($"SafeFile::SettleLeftovers - '{path}' was written whole before the game ended, and is now in place.");
                }
                else
                {
                    File.Delete(fresh);
                    Log.Warning($"SafeFile::SettleLeftovers - '{fresh}' was cut short when the game ended, and was removed.");
                }
            }
            catch (Exception e) when (IsRefusal(e))
            {
                Log.Warning($"SafeFile::SettleLeftovers - '{fresh}' can't be settled: {e.Message}");
            }
        }
    }

    static ReadOnlySpan<byte> PngEnd => [(byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xae, 0x42, 0x60, 0x82];

    static bool IsWhole(string path, byte[] content)
    {
        try
        {
            switch (Path.GetExtension(path).ToLowerInvariant())
            {
                // A picture may decode without its closing chunk.
                case ".png": return content.AsSpan().EndsWith(PngEnd) && Pictures.Decode(content) != null;
                case ".json": JsonDocument.Parse(content).Dispose(); return true;
                case ".xml": new XmlDocument().Load(new MemoryStream(content)); return true;
                default: return false;
            }
        }
        catch (Exception e) when (e is JsonException or XmlException)
        {
            return false;
        }
    }

    /// <summary>Whether an exception means that the disk said no, rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception e) => e is IOException or UnauthorizedAccessException;
}
