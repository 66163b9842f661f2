namespace Quorbly.Outside;

// File work for any thread. None of it throws: a failure is logged and gives false. Folders end in a slash.
public static partial class LWBookshelfHelper
{
    /// <summary>Replaces the destination in one step, so that there is never a moment without it.</summary>
    public static bool MoveFile(string src, string dst, string dstDir)
    {
        if (File.Exists(src)) return CreateDir(dstDir) && Try(() => File.Move(src, dst, overwrite: true));
        Log.Error($"File not found {src}");
        return false;
    }

    /// <summary>Moves the first file, or else the default one, under its own name. Having neither is no failure.</summary>
    public static bool MoveFile(string srcFile, string srcDefaultFile, string srcDir, string dstDir)
    {
        var file = File.Exists(srcDir + srcFile) ? srcFile : srcDefaultFile;
        return MoveFileIfExists(srcDir + file, dstDir + file, dstDir);
    }

    public static bool MoveFileIfExists(string src, string dst, string dstDir) => !File.Exists(src) || MoveFile(src, dst, dstDir);

    public static bool CreateDir(string dir) => Try(() => Directory.CreateDirectory(dir));

    public static bool DeleteDir(string dir) => !Directory.Exists(dir) || Try(() => Directory.Delete(dir, recursive: true));

    static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }
}
