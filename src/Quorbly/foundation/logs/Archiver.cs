/*
 * Packs a folder or a single file and unpacks zip archives. The overloads that take FileInfo or
 * DirectoryInfo turn their arguments into full paths and call the string versions, which check
 * them before touching the disk. Decompress opens zip archives, not the gzip stream that Compress
 * makes of a single file.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Larkwheel.Archiver;

public static class Archiver
{
    public const string Extension = ".zip";

    /// <summary>A folder becomes a zip archive. A single file becomes a gzip stream under the same kind of name, which is what the support server expects.</summary>
    public static void Compress(string? source, string? destination, bool replaceExisting)
    {
        Require(source, "Source path is null or empty.");
        Require(destination, "Destination path is null or empty.");
        // Throws if the source is missing, before the old archive is deleted below.
        var attributes = File.GetAttributes(source);
        // The comparison is case-sensitive, so ".ZIP" is refused.
        if (Path.GetExtension(destination) != Extension)
            throw new ArgumentException("Destination path is not valid. You need to specify the name of a zip file, instead.");
        // A destination that doesn't exist is no error here. Without replaceExisting, one that
        // does makes the packing below throw.
        if (replaceExisting) File.Delete(destination);

        if (attributes.HasFlag(FileAttributes.Directory))
        {
            ZipFile.CreateFromDirectory(source, destination);
        }
        else if (attributes != FileAttributes.Hidden && Path.GetExtension(source) != Extension)
        {
            using var plain = File.OpenRead(source);
            // Disposed before plain, which writes out the last compressed bytes and closes the
            // file stream.
            using var packed = new GZipStream(new FileStream(destination, FileMode.CreateNew), CompressionMode.Compress);
            plain.CopyTo(packed);
        }
    }

    public static void Compress(DirectoryInfo? source, FileInfo? destination, bool replaceExisting) =>
        Compress(PathOf(source, "Source directory is null."), PathOf(destination, "Destination file is null."), replaceExisting);

    public static void Compress(FileInfo? source, FileInfo? destination, bool replaceExisting) =>
        Compress(PathOf(source, "Source file is null."), PathOf(destination, "Destination file is null."), replaceExisting);

    /// <summary>An entry whose name leads out of the destination is refused.</summary>
    public static void Decompress(string? source, string? destination)
    {
        Require(source, "Source file path is null or empty.");
        Require(destination, "Destination path is null or empty.");
        if (Directory.Exists(source)) throw new ArgumentException("Source is a directory. You need to specify the name of a zip file, instead.");
        if (!File.Exists(source)) throw new FileNotFoundException("Source file does not exist.");
        // The destination folder must already exist, since GetAttributes throws on a missing path.
        if (!File.GetAttributes(destination).HasFlag(FileAttributes.Directory))
            throw new ArgumentException("Destination is not a directory. You need to specify the name of a directory, instead.");
        // Existing files are not overwritten: a clash throws, and entries extracted before it
        // stay.
        ZipFile.ExtractToDirectory(source, destination);
    }

    public static void Decompress(FileInfo? source, DirectoryInfo? destination) =>
        Decompress(PathOf(source, "Source file is null."), PathOf(destination, "Destination directory is null."));

    /// <summary>
    /// An empty path throws ArgumentNullException just as null does. NotNull lets the compiler
    /// treat the path as non-null after the call.
    /// </summary>
    static void Require([NotNull] string? path, string complaint)
    {
        if (string.IsNullOrEmpty(path)) throw new ArgumentNullException(null, complaint);
    }

    static string PathOf(FileSystemInfo? entry, string complaint) => entry?.FullName ?? throw new ArgumentNullException(null, complaint);
}
