namespace Hostcore;

/// <summary>A rectangle on a canvas, placed by anchors in its parent's rectangle. Its object's origin is its pivot.</summary>
public sealed class UIRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>Fractions of the parent's rectangle. Where the two differ, this one stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Of the pivot, from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>On top of the size between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Hides, and makes untouchable, whatever of its children lies outside it.</summary>
    public bool ClipsChildren { get; init; }

    public Vector2 Size => ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>About the pivot.</summary>
    public Rect LocalRect => Rect.Between(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The upright box around it, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var box = new Bounds(new(LocalRect.Min, 0f), new(LocalRect.Max, 0f)).Transformed(Owner.ToWorld);
            return Rect.Between(box.Min.XY, box.Max.XY);
        }
    }

    Rect ParentRect => Owner.Parent?.Find<UIRect>()?.LocalRect ?? default;

    /// <summary>Fills its parent, less a margin all round.</summary>
    public static UIRect Filling(float margin = 0f) => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-2f * margin) };

    /// <summary>Of a fixed size, its middle at an offset from an anchor; by default from the parent's middle.</summary>
    public static UIRect At(Vector2 position, Vector2 size, Vector2? anchor = null) =>
        new() { AnchorMin = anchor ?? Middle, AnchorMax = anchor ?? Middle, AnchoredPosition = position, SizeDelta = size };

    public Vector2 ScreenToLocal(Vector2 point) => Owner.PointToLocal(new(point, 0f)).XY;

    public bool Contains(Vector2 screenPoint) => Owner.WorldScale.X != 0f && LocalRect.Contains(ScreenToLocal(screenPoint));

    internal void Place()
    {
        var parent = ParentRect;
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        var position = new Vector3(parent.Min + parent.Size * anchor + AnchoredPosition, 0f);
        if (position != Owner.LocalPosition) Owner.LocalPosition = position;
    }
}
