using SDL;
using static SDL.SDL3;

namespace Hostcore.Desktop;

public static class PictureSize
{
    // The largest screens sold have 8K's pixels; a picture beyond them would take gigabytes to draw and show nothing more.
    public const int Smallest = 240, Widest = 7680, Tallest = 4320;

    public const string Form = "a width from 240 to 7680 and a height from 240 to 4320, such as 1280x720";

    public static bool TryParse(string text, out (int Width, int Height) size)
    {
        size = default;
        return text.Split('x') is [var width, var height] && int.TryParse(width, out size.Width) && int.TryParse(height, out size.Height)
            && size is ( >= Smallest and <= Widest, >= Smallest and <= Tallest);
    }

    /// <summary>
    /// The size of the screen that the window opens on, or null where there is none to ask. The video is closed again, so
    /// that the window opens it afresh with the settings that it makes first.
    /// </summary>
    public static unsafe (int Width, int Height)? Screen()
    {
        Window.ChooseVideoSettings();
        if (!NativeChatter.Hushed(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))) return null;
        try
        {
            var display = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
            return display == null ? null : (display->w, display->h);
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}
