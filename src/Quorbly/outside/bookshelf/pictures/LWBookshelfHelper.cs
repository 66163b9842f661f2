using LWBookshelf;

namespace Quorbly.Outside;

/// <summary>What the catalogue's pictures are called, on the web, on disk and in the app.</summary>
public static partial class LWBookshelfHelper
{
    const string NoDeviceDetails = "implementation for LWBookshelfDeviceDetails has not been set!";

    public static string GetFileTypePrefix(TextureType type) => type switch
    {
        TextureType.Brick => "brick",
        TextureType.Icon => "icon",
        TextureType.Book => "book",
        _ => Complain("Invalid resource type!", ""),
    };

    public static string GetAssetSizeFileSuffix(AssetSize size) => size switch
    {
        AssetSize.x1 => "",
        AssetSize.x2 => "@2x",
        AssetSize.x4 => "@4x",
        _ => Complain("Invalid resource size!", ""),
    };

    public static string GetLocaleFileSuffix(Locale locale) => locale switch
    {
        Locale.InvalidLocale => Complain("Invalid Locale!", ""),
        Locale.DefaultLocale => "_en",
        Locale._cy => "cy-GB",
        Locale._pt => "pt-BR",
        Locale._zh => "zh-Hans",
        _ => locale.ToString(),
    };

    public static Locale GetCurrentLocale() => LWBookshelfDeviceDetails.implementation?.GetCurrentLocale() ?? Complain(NoDeviceDetails, Locale.DefaultLocale);

    public static AssetSize GetCurrentResolution() => LWBookshelfDeviceDetails.implementation?.GetCurrentAssetSize() ?? Complain(NoDeviceDetails, AssetSize.x1);

    public static string GetItemTextureFileName(TextureType type) => GetItemTextureFileName(type, GetCurrentResolution(), GetCurrentLocale());

    /// <summary>An icon has no words on it, and so no language.</summary>
    public static string GetItemTextureFileName(TextureType type, AssetSize size, Locale locale) =>
        GetFileTypePrefix(type) + (type == TextureType.Icon ? "" : GetLocaleFileSuffix(locale)) + GetAssetSizeFileSuffix(size) + ".jpg";

    static T Complain<T>(string error, T makeshift)
    {
        Log.Error(error);
        return makeshift;
    }
}
