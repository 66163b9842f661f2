/*
 * Turns one large picture into the icons of a fixed table, where a row gives the pixel size, name
 * suffix, device and scale. TextureOf scales the picture for a row through GetDefaultTexture, and
 * IconOf wraps that texture with the row's size in points. Nothing is cached: each read of a
 * texture or icon scales again and gives new objects, so hold on to a result that is needed twice.
 */
using static Larkwheel.AppIcons.AppIcon.Idiom;

namespace Larkwheel.AppIcons;

/// <summary>Every size that an icon catalog needs, scaled on request from one large picture. Without that picture they are all null.</summary>
public sealed partial class AppIconSet
{
    sealed record Row(int Pixels, string Suffix, AppIcon.Idiom Idiom, AppIcon.Scale Scale)
    {
        /// <summary>
        /// The cast keeps halves: 167 pixels at double scale are 83.5 points, not 83.
        /// </summary>
        public Vector2 Points => new((float)Pixels / (int)Scale);
    }

    /// <summary>
    /// The named properties pick rows by index, so a new row belongs at the end unless they are
    /// renumbered.
    /// </summary>
    static readonly Row[] Table =
    [
        new(1024, "-Store-1024", Marketing, AppIcon.Scale.Original),
        new(76, "-iPad-76", IPad, AppIcon.Scale.Original),
        new(152, "-iPad-152", IPad, AppIcon.Scale.Double),
        new(167, "-iPad-167", IPad, AppIcon.Scale.Double),
        new(40, "-iPad-Spotlight-40", IPad, AppIcon.Scale.Original),
        new(80, "-iPad-Spotlight-80", IPad, AppIcon.Scale.Double),
        new(29, "-iPad-Settings-29", IPad, AppIcon.Scale.Original),
        new(58, "-iPad-Settings-58", IPad, AppIcon.Scale.Double),
        new(20, "-iPad-Notification-20", IPad, AppIcon.Scale.Original),
        new(40, "-iPad-Notification-40", IPad, AppIcon.Scale.Double),
        new(120, "-iPhone-120", IPhone, AppIcon.Scale.Double),
        new(180, "-iPhone-180", IPhone, AppIcon.Scale.Triple),
        new(80, "-iPhone-Spotlight-80", IPhone, AppIcon.Scale.Double),
        new(120, "-iPhone-Spotlight-120", IPhone, AppIcon.Scale.Triple),
        new(58, "-iPhone-Settings-58", IPhone, AppIcon.Scale.Double),
        new(87, "-iPhone-Settings-87", IPhone, AppIcon.Scale.Triple),
        new(40, "-iPhone-Notifications-40", IPhone, AppIcon.Scale.Double),
        new(60, "-iPhone-Notifications-60", IPhone, AppIcon.Scale.Triple),
    ];

    public string name = "";
    public IconExportSettings Settings = new();

    /// <summary>1024 pixels square.</summary>
    public Texture? appStore;

    /// <summary>
    /// Same order as Table, and still 18 entries when appStore is missing, each of them null.
    /// </summary>
    public List<Texture?> Textures => [.. Table.Select(TextureOf)];
    public List<AppIcon?> Icons => [.. Table.Select(IconOf)];

    /// <summary>In points.</summary>
    public List<Vector2> Sizes => [.. Table.Select(row => row.Points)];

    public Texture? GetDefaultTexture(string name, int width, int height)
    {
        var scaled = appStore == null ? null : TextureScaler.ScaleTexture(appStore, width, height, Settings.FilterMode);
        scaled?.Name = name;
        return scaled;
    }

    /// <summary>
    /// A picture named Logo gives Logo-iPad-76 for the second row, which AppIcon turns into
    /// Logo-iPad-76.png.
    /// </summary>
    Texture? TextureOf(Row row) => GetDefaultTexture(appStore?.Name + row.Suffix, row.Pixels, row.Pixels);

    AppIcon? IconOf(Row row) => TextureOf(row) is { } texture ? new(texture, row.Points, row.Idiom, row.Scale) : null;
}
