namespace Larkwheel.AppIcons;

/// <summary>The scaling uses only the filter mode; the rest is for whatever writes the files.</summary>
public sealed class IconExportSettings
{
    public Color BackgroundColor = Color.White;
    public int FillPercentage = 100;
    public FilterMode FilterMode = FilterMode.Trilinear;
    public ImageFit ScaleMode = ImageFit.Contain;
}
