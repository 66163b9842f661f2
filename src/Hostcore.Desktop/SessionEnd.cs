using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SDL;
using static SDL.SDL3;

namespace Hostcore.Desktop;

/// <summary>
/// On Windows, a logout or a shutdown asks each window whether the session may end and then tells it that it does; once the
/// window has answered that, the process may be ended at any moment. So the game quits properly while it answers, where a
/// close request would only be seen at the next frame, too late.
/// </summary>
[SupportedOSPlatform("windows")]
static unsafe partial class SessionEnd
{
    const int WindowProcedure = -4;
    const uint EndSession = 0x0016;

    static nint window, theirs;
    static Action? quit;

    /// <summary>Runs <paramref name="quitProperly"/> when the session ends, until the returned object is disposed.</summary>
    public static IDisposable Watch(SDL_Window* handle, Action quitProperly)
    {
        window = SDL_GetPointerProperty(SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        quit = quitProperly;
        delegate* unmanaged<nint, uint, nint, nint, nint> ours = &Answer;
        theirs = SetWindowLongPtrW(window, WindowProcedure, (nint)ours);
        return new Unwatch();
    }

    [UnmanagedCallersOnly]
    static nint Answer(nint to, uint message, nint ending, nint how)
    {
        // The question before it is answered yes by the system's own procedure, behind SDL's.
        if (message == EndSession && ending != 0 && Interlocked.Exchange(ref quit, null) is { } now)
        {
            try
            {
                now();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        return CallWindowProcW(theirs, to, message, ending, how);
    }

    sealed class Unwatch : IDisposable
    {
        public void Dispose()
        {
            quit = null;
            if (theirs != 0) SetWindowLongPtrW(window, WindowProcedure, theirs);
            theirs = 0;
        }
    }

    [LibraryImport("user32")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
