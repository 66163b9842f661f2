namespace Quorbly.Shell;

/// <summary>Shows how far a video has come, and can be pressed or dragged to go elsewhere.</summary>
public sealed class SeekBar : Component, IPressHandler, IDragHandler
{
    /// <summary>The filled part, with the knob at its end.</summary>
    public required UIRect played;

    public Action<float>? Sought;

    public void Show(float share) => played.AnchorMax = played.AnchorMax with { X = share };

    public void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var track = played.Owner.Parent!.Get<UIRect>().ScreenRect;
        Sought?.Invoke(Maths.Fraction(track.Min.X, track.Max.X, pointer.Position.X));
    }
}
