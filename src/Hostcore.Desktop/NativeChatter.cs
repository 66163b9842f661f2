using System.Runtime.InteropServices;

namespace Hostcore.Desktop;

/// <summary>
/// Keeps the terminal clear of what native libraries print while they look for a display, such as a display that refuses
/// us. What went wrong is then said in our own one line.
/// </summary>
static partial class NativeChatter
{
    const int StandardError = 2;

    public static T Hushed<T>(Func<T> work)
    {
        if (!OperatingSystem.IsLinux()) return work();

        using var nowhere = File.OpenWrite("/dev/null");
        var saved = dup(StandardError);
        if (saved < 0 || dup2((int)nowhere.SafeFileHandle.DangerousGetHandle(), StandardError) < 0) return work();
        try
        {
            return work();
        }
        finally
        {
            dup2(saved, StandardError);
            close(saved);
        }
    }

    [LibraryImport("libc")]
    private static partial int dup(int file);

    [LibraryImport("libc")]
    private static partial int dup2(int file, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int file);
}
