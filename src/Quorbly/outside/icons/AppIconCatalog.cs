/*
 * Holds a list of icon sets, empty at first, that callers fill and read directly.
 */
namespace Larkwheel.AppIcons;

public sealed class AppIconCatalog
{
    public List<AppIconSet> icons = [];
}
