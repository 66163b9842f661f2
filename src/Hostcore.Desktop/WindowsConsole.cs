using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Hostcore.Desktop;

/// <summary>The console of the program that started a windowed one, which Windows doesn't hand over by itself.</summary>
[SupportedOSPlatform("windows")]
static partial class WindowsConsole
{
    const int StandardOutput = -11, StandardError = -12;
    const uint ParentProcess = uint.MaxValue;
    const uint FileTypeDisk = 1, FileTypePipe = 3;
    const uint ReadAndWrite = 0xC0000000, ShareBoth = 3, OpenExisting = 3;

    /// <summary>
    /// Gives the parent's console to the standard outputs that lead nowhere. One that a script redirected to a file or a
    /// pipe keeps its way, and so does everything when there is no console to borrow, as from Explorer.
    /// </summary>
    public static void BorrowParents()
    {
        int[] missing = [.. new[] { StandardOutput, StandardError }.Where(which => !Leads(GetStdHandle(which)))];
        if (missing.Length == 0 || !AttachConsole(ParentProcess)) return;
        // Reading too lets the runtime see a console in it, and write text to it as text rather than as bytes.
        var console = CreateFileW("CONOUT$", ReadAndWrite, ShareBoth, 0, OpenExisting, 0, 0);
        if (console == -1) return;
        foreach (var which in missing) SetStdHandle(which, console);
    }

    /// <summary>A console is read, and so are a file and a pipe; the null device is not.</summary>
    public static bool ErrorIsRead() => !Console.IsErrorRedirected || GetFileType(GetStdHandle(StandardError)) is FileTypeDisk or FileTypePipe;

    // A windowed program may be handed a handle that is no longer open, which leads nowhere either.
    static bool Leads(nint handle) => handle is not (0 or -1) && GetFileType(handle) != 0;

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
}
