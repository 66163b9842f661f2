/*
 * Supplies thresholds, screen size and a clock for recognising gestures.
 */
namespace Larkwheel.Inputs.Services;

/// <summary>In seconds and pixels.</summary>
public interface IInputGestureSettings
{
    float TapTimeThreshold { get; }
    float HoldTimeThreshold { get; }
    float LongHoldTimeThreshold { get; }
    float DragBeginThreshold { get; }
    float ScreenHeight { get; }
    float ScreenWidth { get; }
    /// <summary>
    /// Must share a clock with a touch's startTime, which is subtracted from it.
    /// </summary>
    float CurrentTime { get; }
}
