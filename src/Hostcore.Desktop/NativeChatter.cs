using System.Runtime.InteropServices;

namespace Hostcore.Desktop;

/// <summary>
/// Keeps the terminal clear of what native libraries print while they look for a display, such as a display that refuses
/// us. What went wrong is then said in our own one line.
/// </summary>
static partial class NativeChatter
{
    const int StandardError = 2;

    // Windows opened side by side, as the playtests do, must not save each other's silence as the terminal.
    static readonly Lock hushing = new();

    public static T Hushed<T>(Func<T> work)
    {
        if (!OperatingSystem.IsLinux()) return work();

        lock (hushing)
        {
            using var nowhere = new FileStream("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            var saved = dup(StandardError);
            if (saved < 0) return work();
            dup2((int)nowhere.SafeFileHandle.DangerousGetHandle(), StandardError);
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
    }

    [LibraryImport("libc")]
    private static partial int dup(int file);

    [LibraryImport("libc")]
    private static partial int dup2(int file, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int file);
}
