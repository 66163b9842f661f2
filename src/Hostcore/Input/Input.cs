namespace Hostcore;

/// <summary>Fingers, mouse, keys and tilt as they are in this frame.</summary>
public static class Input
{
    static readonly List<Touch> touches = [];
    static readonly HashSet<Key> held = [], wentDown = [], wentUp = [];

    /// <summary>Where a window or a test puts what the player does.</summary>
    public static InputFeed Feed { get; private set; } = new();

    /// <summary>The fingers. The mouse is never one of them.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>The mouse from its press to its release, else null.</summary>
    public static Touch? Mouse { get; private set; }

    /// <summary>Fingers and pressed mouse together.</summary>
    public static int PointerCount => touches.Count + (Mouse == null ? 0 : 1);

    /// <summary>In g; zero for a device lying flat.</summary>
    public static Vector3 Acceleration => Feed.Acceleration;

    /// <summary>What was typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>The mouse button counts as a key here.</summary>
    public static bool AnyKeyWentDown => wentDown.Count > 0 || Mouse?.Phase == TouchPhase.Began;

    public static bool AnyKeyHeld => held.Count > 0 || Mouse != null;

    /// <summary>Counts through the fingers and then the mouse, up to <see cref="PointerCount"/>.</summary>
    public static Touch Pointer(int index) => index < touches.Count ? touches[index] : Mouse!.Value;

    public static bool WentDown(Key key) => wentDown.Contains(key);
    public static bool WentUp(Key key) => wentUp.Contains(key);

    /// <summary>Keeps the rest of this press of a key from everyone else: its release goes unreported.</summary>
    public static void Claim(Key key)
    {
        held.Remove(key);
        wentUp.Remove(key);
    }

    internal static void Reset()
    {
        Feed = new();
        held.Clear();
        BeginFrame();
    }

    internal static void CancelPointers() => Feed.CancelAll();

    internal static void BeginFrame()
    {
        wentDown.Clear();
        wentUp.Clear();
        Typed = Feed.TakeKeys(static (key, down) =>
        {
            if (down) held.Add(key);
            if (down || held.Remove(key)) (down ? wentDown : wentUp).Add(key);
        });
        Mouse = Feed.TakePointers(touches);
    }
}
