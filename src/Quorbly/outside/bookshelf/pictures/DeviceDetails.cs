/*
 * Fixes the catalogue's language to English and picks the picture size by screen height: 386 gives
 * x1, 770 x2 and 771 x4.
 */
using LWBookshelf;

namespace Quorbly.Outside;

public sealed class DeviceDetails : LWBookshelfDeviceDetails
{
    public override Locale GetCurrentLocale() => Locale._en;

    public override AssetSize GetCurrentAssetSize() => Screen.Height switch { < 387 => AssetSize.x1, <= 770 => AssetSize.x2, _ => AssetSize.x4 };
}
