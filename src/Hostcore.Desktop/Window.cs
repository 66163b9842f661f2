using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hostcore.Desktop;

/// <summary>A native window. The picture has the window's real pixels, however dense the display, and follows it when it is resized.</summary>
public sealed unsafe class Window : IDisposable
{
    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly GlRenderer renderer;
    readonly WindowInput input;
    readonly FramePlan plan = new();
    readonly PosixSignalRegistration[] endings;

    /// <summary>The size is in the desktop's units, which a dense display has more than one pixel to; without one it is 1280 by 720.
    /// The window stays hidden until <see cref="Show"/>.</summary>
    public Window(string title, (int Width, int Height)? size)
    {
        ChooseVideoSettings();
        if (!NativeChatter.Hushed(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DesktopException("There is no display to open a window on.", "There is no screen to show the game on.");

        var (width, height) = size ?? (1280, 720);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SDL_CreateWindow(title, width, height, flags);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
        {
            throw new DesktopException($"OpenGL 3.3 is needed, and this display doesn't offer it ({SDL_GetError()}).",
                "The computer's graphics can't draw the game: it needs OpenGL 3.3 or newer.\nUpdating the graphics driver may help.");
        }

        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(handle);
        renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        input = new(this);
        // Left to the runtime, these would end the process before anything is saved. They are caught from the moment the
        // window is there, as a logout may come while the game is still starting: caught only once it played, a SIGTERM
        // in its first second ended it with a failure.
        endings = [.. ((PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            .Select(signal => PosixSignalRegistration.Create(signal, ending => ending.Cancel = CloseRequested = true))];
    }

    /// <summary>
    /// Before anything opens the video, even only to ask the screen's size: some settings are read once, the first time it
    /// opens, and kept however often it is closed and opened again.
    /// </summary>
    internal static void ChooseVideoSettings()
    {
        // A touch is never also a mouse click, nor the other way round.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Through XInput2 each press comes twice, from the device and from the pointer it drives, and the two only fall
        // together while nobody holds the pointer. A window manager that grabs it to raise the window it was pressed on
        // lets the device's press and release through first and the pointer's after them, so that a quick click counted
        // twice. The plain X events come once. A touch screen on X then moves the mouse with its first finger only.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        // Merely asking for Wayland where there is none makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    }

    /// <summary>The inside of the window in pixels, which is the picture's size.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to an inch: the display's scale counts both its density and the scale its user chose.</summary>
    public float Dpi => 96f * SDL_GetWindowDisplayScale(handle);

    public bool CloseRequested { get; internal set; }
    public bool Minimised { get; internal set; }

    /// <summary>The preference that keeps the player's last choice between the full screen and a window.</summary>
    public const string FullscreenKey = "FullScreen";

    public bool IsFullscreen => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Without a choice, as the player last left it; the preferences must be open.</summary>
    public void Show(bool? fullscreen = null)
    {
        SDL_SetWindowFullscreen(handle, fullscreen ?? Preferences.GetFlag(FullscreenKey));
        SDL_ShowWindow(handle);
    }

    /// <summary>As the player's keys ask, and kept for the next start.</summary>
    internal void ToggleFullscreen()
    {
        var fullscreen = !IsFullscreen;
        if (!SDL_SetWindowFullscreen(handle, fullscreen)) Log.Warning($"The window could not change to {(fullscreen ? "full screen" : "a window")}: {SDL_GetError()}");
        Preferences.SetFlag(FullscreenKey, fullscreen);
    }

    /// <summary>In the desktop's units, in which the mouse and fingers are reported.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new(width, height);
        }
    }

    public static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"'{address}' could not be opened: {SDL_GetError()}");
    }

    public void SetIcon(Texture icon)
    {
        // The surface borrows its pixels, and turning them the right way up must not change the texture's own.
        fixed (Pixel* rows = icon.Pixels.ToArray())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)rows, icon.Width * sizeof(Pixel));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Where the system ends a session without waiting for the next frame, runs that as it does.</summary>
    internal IDisposable? OnSessionEnd(Action quitProperly) => OperatingSystem.IsWindows() ? SessionEnd.Watch(handle, quitProperly) : null;

    /// <summary>Hands what the player has done to the game's input.</summary>
    public void Poll() => input.Poll();

    /// <summary>Draws the scene as it stands and shows it.</summary>
    public void Draw()
    {
        var (width, height) = PixelSize;
        renderer.Draw(plan.Gather());
        renderer.Show(PictureIn(new(width, height), Screen.Size));
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>How long the last frame's drawing spent copying pictures to the graphics card.</summary>
    public TimeSpan Uploading => renderer.Uploading;

    /// <summary>Returns once the last picture is really finished, for timing it.</summary>
    public void Finish() => renderer.Finish();

    /// <summary>The picture last drawn.</summary>
    public Texture Capture() => renderer.Capture();

    public void Dispose()
    {
        foreach (var ending in endings) ending.Dispose();
        if (SDL_GetCurrentVideoDriver() == "x11") XErrors.PassOver();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
    }

    /// <summary>The game's pixel under a window point, which counts from the top left. Like a finger, a held mouse never leaves the picture.</summary>
    internal Vector2 ToScreen(Vector2 point)
    {
        var (width, height) = PixelSize;
        return ToPicture(point, Size, new(width, height), Screen.Size);
    }

    /// <summary>The pixel of a picture under a point of the window, whose size is given both in the desktop's units and in pixels.</summary>
    internal static Vector2 ToPicture(Vector2 point, Vector2 size, Vector2 pixels, Vector2 picture)
    {
        var place = PictureIn(pixels, picture);
        var pixel = (new Vector2(point.X, size.Y - point.Y) * pixels / size - place.Min) / place.Size * picture;
        return Vector2.Clamp(pixel, Vector2.Zero, picture - Vector2.One);
    }

    /// <summary>Where a picture goes in a window: as large as fits, keeping its shape, in the middle.</summary>
    static Rect PictureIn(Vector2 window, Vector2 picture)
    {
        var size = picture * MathF.Min(window.X / picture.X, window.Y / picture.Y);
        return Rect.Between(Vector2.Round((window - size) / 2f), Vector2.Round((window + size) / 2f));
    }
}
