using Larkwheel.AppIcons;

namespace Quorbly.Content;

/// <summary>The game's own icon. It is painted on request, as play has no use for it.</summary>
public static class QuorblyIcon
{
    const string Name = "Quorbly";

    public static Texture ForWindow => Painted(128);

    public static AppIconCatalog Catalog => new() { icons = [new() { name = Name, appStore = Painted(1024) }] };

    /// <summary>Painted at the size it is shown, since a drawing scaled down to a few pixels loses its edges.</summary>
    public static Texture Painted(int size)
    {
        var icon = Art.File("QuorblyIcon.svg", size, size);
        icon.Name = Name;
        return icon;
    }
}
