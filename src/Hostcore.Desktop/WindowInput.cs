/*
 * Turns the desktop's events into contacts, keys, text and acceleration for the game's input feed.
 * Poll empties the event queue through Handle, then reads the tilt once. Positions pass through
 * the window's ToScreen first, so the feed gets them in the game's pixels. Closing, minimising and
 * full screen go to the window instead, as flags it keeps or a call to it.
 */
using SDL;
using static SDL.SDL3;

namespace Hostcore.Desktop;

/// <summary>Lets the desktop stand in for a tablet: Escape is the back key, and Ctrl with the mouse puts down two fingers.</summary>
sealed unsafe class WindowInput(Window window)
{
    const long FirstStandIn = InputFeed.Mouse + 1, SecondStandIn = InputFeed.Mouse + 2;

    readonly Tilt tilt = new();

    static InputFeed Feed => Input.Feed;

    /// <summary>
    /// In the game's pixels, to the right: on a screen 1000 high the second finger is 80 from the
    /// first.
    /// </summary>
    static Vector2 BetweenFingers => new(0.08f * Screen.Height, 0f);

    public void Poll()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening)) Handle(happening);
        Feed.Acceleration = tilt.Read();
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: window.CloseRequested = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: window.Minimised = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: window.Minimised = false; break;
            // A release that happens while another window has the focus may not be reported here,
            // which would leave a contact held down.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: Feed.CancelAll(); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT: PressMouse(new(e.button.x, e.button.y)); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT: ReleaseMouse(); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION: MoveMouse(new(e.motion.x, e.motion.y)); break;
            // Only the press is checked for its device: a touch pad's finger never goes down in
            // the feed, so its later moves have nothing to act on.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger): Feed.Down((long)e.tfinger.fingerID, PlaceOf(e.tfinger)); break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION: Feed.Move((long)e.tfinger.fingerID, PlaceOf(e.tfinger)); break;
            case SDL_EventType.SDL_EVENT_FINGER_UP: Feed.Up((long)e.tfinger.fingerID); break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED: Feed.Cancel((long)e.tfinger.fingerID); break;
            // Must stand before the general key case, or Alt with Enter would reach the game as
            // Return too. Repeats are swallowed here, or holding the keys would flip the window
            // back and forth.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when TogglesFullscreen(e.key):
                if (!e.key.repeat) window.ToggleFullscreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP: PressKey(e.key); break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT: Feed.Type(e.text.GetText() ?? ""); break;
        }
    }

    /// <summary>A laptop's touch pad reports fingers too.</summary>
    static bool IsOnScreen(SDL_TouchFingerEvent finger) => SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window, and ToScreen wants the desktop's
    /// units: 0.5 across a window 1280 wide is 640.
    /// </summary>
    Vector2 PlaceOf(SDL_TouchFingerEvent finger) => window.ToScreen(new Vector2(finger.x, finger.y) * window.Size);

    void PressMouse(Vector2 point)
    {
        var place = window.ToScreen(point);
        // Ctrl counts only at the moment of the press; letting go of it during a drag leaves both
        // fingers down.
        if ((SDL_GetModState() & SDL_Keymod.SDL_KMOD_CTRL) == 0)
        {
            Feed.Down(InputFeed.Mouse, place);
            return;
        }
        Feed.Down(FirstStandIn, place);
        Feed.Down(SecondStandIn, place + BetweenFingers);
    }

    // The feed passes over contacts that aren't down.
    void MoveMouse(Vector2 point)
    {
        var place = window.ToScreen(point);
        Feed.Move(InputFeed.Mouse, place);
        Feed.Move(FirstStandIn, place);
        Feed.Move(SecondStandIn, place + BetweenFingers);
    }

    static void ReleaseMouse()
    {
        // All three are lifted, since Ctrl may have changed since the press and can't tell which
        // are down.
        Feed.Up(InputFeed.Mouse);
        Feed.Up(FirstStandIn);
        Feed.Up(SecondStandIn);
    }

    /// <summary>F11 and Alt with Enter, as on Windows and Linux; on a Mac, Cmd, Ctrl and F.</summary>
    static bool TogglesFullscreen(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_F11 => true,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
        SDL_Keycode.SDLK_F => OperatingSystem.IsMacOS() && (press.mod & SDL_Keymod.SDL_KMOD_GUI) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0,
        _ => false,
    };

    static void PressKey(SDL_KeyboardEvent press)
    {
        var key = press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            _ => Key.Other,
        };
        // Holding Backspace, Left or Right goes on acting, while other keys report one press
        // however long they are held.
        if (!press.repeat || key is Key.Backspace or Key.Left or Key.Right) Feed.Key(key, press.down);
    }
}
