using LWBookshelf;

namespace Quorbly.Outside;

/// <summary>One of the app's own pictures at the best size there is. The default language goes before a smaller size.</summary>
public sealed class LWBookshelfTextureResourceRequestWithFallback(string resourcePath, string? defaultResourcePath, AssetSize desiredSize)
    : LWBookshelfTextureRequest(() => FirstResource(Candidates(resourcePath, defaultResourcePath, desiredSize)))
{
    static IEnumerable<string> Candidates(string path, string? defaultPath, AssetSize size)
    {
        do
        {
            var suffix = LWBookshelfHelper.GetAssetSizeFileSuffix(size);
            yield return path + suffix;
            if (defaultPath != null) yield return defaultPath + suffix;
        }
        while (--size >= AssetSize.x1);
    }
}
