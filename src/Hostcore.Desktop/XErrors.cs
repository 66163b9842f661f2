using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hostcore.Desktop;

/// <summary>
/// The X library ends the whole process when the display reports an error that nobody handles. Under a window manager,
/// the window that is being closed may be asked after once it is gone (BadWindow), and a game that had saved everything
/// then ended with a failure instead of properly. Once the window goes, such errors are of no more use to anyone.
/// </summary>
static unsafe class XErrors
{
    /// <summary>From now on, errors that the display reports are passed over; only where the window is on X.</summary>
    public static void PassOver()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var export)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)export)(&Passed);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Passed(nint display, nint error) => 0;
}
