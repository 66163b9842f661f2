namespace Hostcore;

/// <summary>Stands its active children side by side from its left edge, each as wide as it is, half way up.</summary>
public sealed class RowLayout : Component
{
    public float Left { get; init; }
    public float Right { get; init; }
    public float Spacing { get; init; }

    /// <summary>Of the whole row with its margins.</summary>
    public float WidthFor(IEnumerable<float> widths) => Left + widths.Sum(width => width + Spacing) - Spacing + Right;

    protected internal override void OnLateUpdate()
    {
        var x = Left;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].IsActive || Owner.Children[i].Find<UIRect>() is not { } child) continue;
            child.AnchorMin = child.AnchorMax = new(0f, 0.5f);
            child.AnchoredPosition = new(x + child.Size.X * child.Pivot.X, 0f);
            x += child.Size.X + Spacing;
        }
    }
}
