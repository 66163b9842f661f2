namespace Quorbly.Foundation;

/// <summary>A button whose face is part of the picture behind it. Its own graphic shows only while it is pressed, and so costs no draw at rest.</summary>
public sealed class PaintedButton : Button
{
    protected override void DoStateTransition(ButtonState state, bool instant) =>
        TargetGraphic?.TintTo(Color.White.WithAlpha(state == ButtonState.Pressed ? 1f : 0f), instant ? 0f : FadeDuration);
}
