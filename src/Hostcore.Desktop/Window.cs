using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hostcore.Desktop;

/// <summary>A native window. Resizing it scales the picture and keeps its shape.</summary>
public sealed unsafe class Window : IDisposable
{
    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly GlRenderer renderer;
    readonly WindowInput input;
    readonly FramePlan plan = new();

    /// <summary>Without a size, a full-screen picture has the display's and any other is 1280 by 720.</summary>
    public Window(string title, (int Width, int Height)? size, bool fullscreen = false)
    {
        // A touch is never also a mouse click, nor the other way round.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        ChooseVideoDriver();
        if (!NativeChatter.Hushed(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DesktopException("There is no display to open a window on.", "There is no screen to show the game on.");

        var display = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        (Width, Height) = size ?? (fullscreen && display != null ? (display->w, display->h) : (1280, 720));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        handle = SDL_CreateWindow(title, Width, Height, flags);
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
    }

    // Merely asking for Wayland where there is none makes its library complain on the terminal.
    internal static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    }

    public int Width { get; }
    public int Height { get; }
    public float Dpi => 96f * SDL_GetWindowDisplayScale(handle);
    public bool CloseRequested { get; internal set; }
    public bool Minimised { get; internal set; }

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
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        renderer.Draw(plan.Gather());
        renderer.Show(PictureIn(new(width, height)));
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>Returns once the last picture is really finished, for timing it.</summary>
    public void Finish() => renderer.Finish();

    /// <summary>The picture last drawn.</summary>
    public Texture Capture() => renderer.Capture();

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
    }

    /// <summary>The game's pixel under a window point, which counts from the top left. Like a finger, a held mouse never leaves the picture.</summary>
    internal Vector2 ToScreen(Vector2 point)
    {
        var size = Size;
        var picture = PictureIn(size);
        var pixel = (new Vector2(point.X, size.Y - point.Y) - picture.Min) / picture.Size * Screen.Size;
        return Vector2.Clamp(pixel, Vector2.Zero, Screen.Size - Vector2.One);
    }

    static Rect PictureIn(Vector2 window)
    {
        var size = Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
        return Rect.Between(Vector2.Round((window - size) / 2f), Vector2.Round((window + size) / 2f));
    }
}
