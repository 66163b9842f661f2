namespace Quorbly.Outside;

/// <summary>A fetched picture: the first file, or else the default one.</summary>
public sealed class LWBookshelfDiskTextureRequest(string filePath, string? defaultFilePath = null)
    : LWBookshelfTextureRequest(() => Read(File.Exists(filePath) ? filePath : defaultFilePath))
{
    /// <summary>Three times the largest picture on the shelf. A small file can otherwise unpack into hundreds of megabytes.</summary>
    const int LargestSide = 2048;

    public static bool IsPicture(byte[] file) => Pictures.Decode(file, LargestSide) is { } picture && !IsStandIn(picture);

    /// <summary>The sizes that a broken export leaves in place of a picture.</summary>
    static bool IsStandIn(Texture picture) => picture.Width == picture.Height && picture.Width is 8 or 2 or 0;

    static Texture? Read(string? path)
    {
        if (!File.Exists(path) || Pictures.Decode(File.ReadAllBytes(path), LargestSide) is not { } picture) return null;
        if (!IsStandIn(picture)) return picture;

        // The next sync finds it missing and fetches it again.
        File.Delete(path);
        return null;
    }
}
