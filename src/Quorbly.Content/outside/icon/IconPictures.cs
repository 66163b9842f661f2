namespace Quorbly.Content;

/// <summary>The icon as PNG files, one for each size that a system's icon file asks for.</summary>
public static class IconPictures
{
    public static List<(int Size, byte[] Png)> Png(params IEnumerable<int> sizes) =>
        [.. sizes.Select(size => (size, Pictures.EncodePng(QuorblyIcon.Painted(size))))];
}
