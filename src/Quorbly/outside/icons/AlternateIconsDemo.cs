/*
 * Keeps the last answer of each query in a string, and writes both strings to the label on every
 * update. The label therefore shows what was true when a button was pressed, and changing the icon
 * doesn't refresh it.
 */
namespace Larkwheel.AppIcons;

/// <summary>Tries the alternate-icon calls from buttons, and shows what they answer.</summary>
public sealed class AlternateIconsDemo : Component
{
    public required Label statusText;

    string supportsAlternateIcons = "(Empty)", alternateIconName = "(Empty)";

    public void GetSupportsAlternateIcons() => supportsAlternateIcons = iOS.AppIconCatalog.SupportsAlternateIcons.ToString();

    /// <summary>
    /// "(null)" is an answer, while "(Empty)" means not asked yet.
    /// </summary>
    public void GetAlternateIconName() => alternateIconName = iOS.AppIconCatalog.AlternateIconName ?? "(null)";

    public void ChangeIcon(string iconName) => iOS.AppIconCatalog.SetAlternateIconName(iconName);

    public void ChangeIconToDefault() => iOS.AppIconCatalog.SetAlternateIconName(null);

    protected override void OnUpdate() => statusText.Text = $"supportsAlternateIcons = {supportsAlternateIcons}\nalternateIconName = {alternateIconName}";
}
