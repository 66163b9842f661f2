using System.IO.Pipes;
using Microsoft.Win32.SafeHandles;

namespace Hostcore.Desktop;

/// <summary>
/// Whether anyone reads what the program writes on standard error. Someone does when it is a terminal, or when whoever
/// started the program sent it to a file or a pipe: a script or a test reads those, and must not wait on a box that no one
/// clicks. Nobody does when it leads nowhere, which is what a double-click gives:
/// <list type="bullet">
/// <item>Windows: a windowed program started from Explorer has no standard error at all, nor a console to borrow; the
/// null device counts as nothing too.</item>
/// <item>macOS: Finder and the Dock hand a program the null device, and anything else but a file is a terminal or a
/// script's pipe or socket. (A file is taken for the null device as well, because the two can't be told apart here without
/// the system's own layout of a file's status.)</item>
/// <item>Linux: a desktop launcher hands over the null device or a socket of the system journal, which a person reads as
/// little; a script's pipe and a file are read.</item>
/// </list>
/// </summary>
public static partial class Terminal
{
    static bool? read;

    /// <summary>Decided once, after <see cref="BorrowParentConsole"/>, which on Windows may give standard error a console.</summary>
    public static bool Read => read ??= OperatingSystem.IsWindows() ? WindowsConsole.ErrorIsRead()
        : !Console.IsErrorRedirected || (OperatingSystem.IsLinux() ? ReadOnLinux() : IsPipeOrSocket(2));

    /// <summary>
    /// Lets a windowed program started from a console (cmd, PowerShell) print there, as a program without a window would:
    /// its help, its version and its refusals. Call it first, before anything is written. Elsewhere it does nothing.
    /// </summary>
    public static void BorrowParentConsole()
    {
        if (OperatingSystem.IsWindows()) WindowsConsole.BorrowParents();
    }

    static bool ReadOnLinux() => new FileInfo("/proc/self/fd/2").LinkTarget is { } target
        && (target.StartsWith("pipe:", StringComparison.Ordinal) || target.StartsWith('/') && target != "/dev/null");

    // The runtime's own check that a handle is a pipe takes a socket too.
    static bool IsPipeOrSocket(int file)
    {
        try
        {
            using var pipe = new AnonymousPipeClientStream(PipeDirection.Out, new SafePipeHandle(file, ownsHandle: false));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
