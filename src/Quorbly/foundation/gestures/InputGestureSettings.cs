/*
 * Supplies the gesture thresholds along with the screen and clock readings.
 */
namespace Larkwheel.Inputs.Services;

public sealed class InputGestureSettings : IInputGestureSettings
{
    public float TapTimeThreshold => 0.25f;
    public float HoldTimeThreshold => 1f;
    public float LongHoldTimeThreshold => 2f;
    /// <summary>
    /// A 1080 by 1920 screen gives 0.05 × 1080 = 54.
    /// </summary>
    public float DragBeginThreshold => 0.05f * MathF.Min(ScreenWidth, ScreenHeight);
    public float ScreenHeight => Screen.Height;
    public float ScreenWidth => Screen.Width;
    public float CurrentTime => Clock.RealNow;
}
