namespace Hostcore;

/// <summary>The picture the game draws on: pixels from the bottom left, its size fixed at launch.</summary>
public static class Screen
{
    public static int Width => App.Device.Width;
    public static int Height => App.Device.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static float Dpi => App.Device.Dpi;

    /// <summary>Samples to a pixel; 1 leaves edges jagged.</summary>
    public static int Samples { get; set; } = 4;

    /// <summary>Below 1, the picture is drawn that much smaller and then stretched.</summary>
    public static float RenderScale { get; set; } = 1f;
}
