namespace Quorbly.Foundation;

/// <summary>A button made of several graphics, which are tinted together.</summary>
public sealed class BSMultiImageButton : Button
{
    /// <summary>Everything on and below the target graphic's parent, as it was when first asked for.</summary>
    public Graphic[] Graphics => field ??= [.. TargetGraphic?.Owner.Parent?.FindBelow<Graphic>() ?? []];

    public void ColorTween(Color targetColor, bool instant)
    {
        foreach (var graphic in Graphics)
            if (graphic.IsRunning) graphic.TintTo(targetColor, instant ? 0f : FadeDuration);
    }

    protected override void DoStateTransition(ButtonState state, bool instant) => ColorTween(ColorOf(state), instant);
}
