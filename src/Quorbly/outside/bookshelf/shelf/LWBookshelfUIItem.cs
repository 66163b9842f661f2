namespace Quorbly.Outside;

/// <summary>The parts of one entry on the shelf.</summary>
public sealed class LWBookshelfUIItem : Component
{
    public required Button button;

    /// <summary>Its shader cuts it to the shape of the texture "_Mask".</summary>
    public required Image productImage;

    /// <summary>Inactive, unless the entry has a strap.</summary>
    public required Image strapImage;

    public required CanvasGroup group;
}
