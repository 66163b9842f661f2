namespace Hostcore;

/// <summary>The picture the game draws on: pixels from the bottom left. It starts at the device's size and follows a window that is resized.</summary>
public static class Screen
{
    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static float Dpi => App.Device.Dpi;

    /// <summary>Samples to a pixel; 1 leaves edges jagged.</summary>
    public static int Samples { get; set; } = 4;

    /// <summary>Below 1, the picture is drawn that much smaller and then stretched.</summary>
    public static float RenderScale { get; set; } = 1f;

    internal static void Reset(Device device) => (Width, Height) = (device.Width, device.Height);

    /// <summary>False when the size is the same.</summary>
    internal static bool Resize(int width, int height)
    {
        if ((width, height) == (Width, Height) || width < 1 || height < 1) return false;
        (Width, Height) = (width, height);
        return true;
    }
}
