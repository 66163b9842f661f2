namespace Hostcore.Desktop;

public static class PictureSize
{
    public const string Form = "a width and a height from 240 to 8192, such as 1280x720";

    public static bool TryParse(string text, out (int Width, int Height) size)
    {
        size = default;
        return text.Split('x') is [var width, var height] && int.TryParse(width, out size.Width) && int.TryParse(height, out size.Height)
            && size is ( >= 240 and <= 8192, >= 240 and <= 8192);
    }
}
