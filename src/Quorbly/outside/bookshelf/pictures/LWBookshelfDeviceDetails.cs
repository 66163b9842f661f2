using LWBookshelf;

namespace Quorbly.Outside;

/// <summary>Tells the catalogue which of its pictures suit the device.</summary>
public abstract class LWBookshelfDeviceDetails
{
    public static LWBookshelfDeviceDetails? implementation { get; set; }

    public abstract Locale GetCurrentLocale();

    public abstract AssetSize GetCurrentAssetSize();
}
