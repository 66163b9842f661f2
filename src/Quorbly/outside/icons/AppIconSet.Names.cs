/*
 * Exposes each table row as a named texture and a named icon, so callers needn't know the row
 * numbers. Both go by index into Table, so moving a row there silently changes what a name
 * returns. The numbers in the names are pixels, not points. Each getter scales the large picture
 * anew, so two reads give two separate textures.
 */
namespace Larkwheel.AppIcons;

// The table's rows by name.
public sealed partial class AppIconSet
{
    public Texture? AppStoreTexture => TextureOf(Table[0]);
    public Texture? IPad76x76Texture => TextureOf(Table[1]);
    public Texture? IPad152x152Texture => TextureOf(Table[2]);
    public Texture? IPadPro167x167Texture => TextureOf(Table[3]);
    /// <summary>
    /// Three rows are 40 pixels wide, this one and those at 9 and 16; they differ in suffix, and in
    /// device or scale.
    /// </summary>
    public Texture? IPadSpotlight40x40Texture => TextureOf(Table[4]);
    public Texture? IPadSpotlight80x80Texture => TextureOf(Table[5]);
    public Texture? IPadSettings29x29Texture => TextureOf(Table[6]);
    public Texture? IPadSettings58x58Texture => TextureOf(Table[7]);
    public Texture? IPadNotifications20x20Texture => TextureOf(Table[8]);
    public Texture? IPadNotifications40x40Texture => TextureOf(Table[9]);
    public Texture? IPhone120x120Texture => TextureOf(Table[10]);
    public Texture? IPhone180x180Texture => TextureOf(Table[11]);
    public Texture? IPhoneSpotlight80x80Texture => TextureOf(Table[12]);
    public Texture? IPhoneSpotlight120x120Texture => TextureOf(Table[13]);
    public Texture? IPhoneSettings58x58Texture => TextureOf(Table[14]);
    public Texture? IPhoneSettings87x87Texture => TextureOf(Table[15]);
    public Texture? IPhoneNotifications40x40Texture => TextureOf(Table[16]);
    public Texture? IPhoneNotifications60x60Texture => TextureOf(Table[17]);

    /// <summary>
    /// IconOf scales a texture of its own, so this icon doesn't share the object that
    /// AppStoreTexture returns.
    /// </summary>
    public AppIcon? AppStoreIcon => IconOf(Table[0]);
    public AppIcon? IPad76x76Icon => IconOf(Table[1]);
    public AppIcon? IPad152x152Icon => IconOf(Table[2]);
    public AppIcon? IPadPro167x167Icon => IconOf(Table[3]);
    public AppIcon? IPadSpotlight40x40Icon => IconOf(Table[4]);
    public AppIcon? IPadSpotlight80x80Icon => IconOf(Table[5]);
    public AppIcon? IPadSettings29x29Icon => IconOf(Table[6]);
    public AppIcon? IPadSettings58x58Icon => IconOf(Table[7]);
    public AppIcon? IPadNotifications20x20Icon => IconOf(Table[8]);
    public AppIcon? IPadNotifications40x40Icon => IconOf(Table[9]);
    public AppIcon? IPhone120x120Icon => IconOf(Table[10]);
    public AppIcon? IPhone180x180Icon => IconOf(Table[11]);
    public AppIcon? IPhoneSpotlight80x80Icon => IconOf(Table[12]);
    /// <summary>
    /// 120 pixels at triple scale are 40 points, while IPhone120x120Icon has the same pixels at
    /// double scale and so 60 points.
    /// </summary>
    public AppIcon? IPhoneSpotlight120x120Icon => IconOf(Table[13]);
    public AppIcon? IPhoneSettings58x58Icon => IconOf(Table[14]);
    public AppIcon? IPhoneSettings87x87Icon => IconOf(Table[15]);
    public AppIcon? IPhoneNotifications40x40Icon => IconOf(Table[16]);
    public AppIcon? IPhoneNotifications60x60Icon => IconOf(Table[17]);
}
