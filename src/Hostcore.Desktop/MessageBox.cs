using SDL;
using static SDL.SDL3;

namespace Hostcore.Desktop;

/// <summary>The system's own small box with a message and one button, for when the game can't show its window.</summary>
public static unsafe class MessageBox
{
    /// <summary>
    /// Shows an error and returns once someone closes it, or at once with false where there is no display to show it on.
    /// SDL's box waits for its click, so the caller bounds how long that may take.
    /// </summary>
    public static bool ShowError(string title, string text)
    {
        Window.ChooseVideoSettings();
        return NativeChatter.Hushed(() => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null));
    }
}
