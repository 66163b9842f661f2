/*
 * Sets the canvas's reference height by the screen's height in inches, on the first frame and
 * after each resize, and leaves the reference width alone.
 */
namespace Nubbo.UI;

/// <summary>Gives a canvas fewer, and so larger, units on a screen that is physically small.</summary>
public sealed class CanvasSizeAdjuster : Component
{
    public required Canvas canvasScaler;
    public float smallScreenCanvasHeight = 1000f, mediumScreenCanvasHeight = 1536f, bigScreenCanvasHeight = 2048f;

    /// <summary>In inches.</summary>
    public float smallScreenMaxHeight = 3f, mediumScreenMaxHeight = 6.5f;

    protected override void OnFirstFrame() => Fit();

    protected override void OnScreenResized() => Fit();

    void Fit()
    {
        var inches = Screen.Height / Screen.Dpi;
        // A dpi below 10 or a height below an inch gets the medium size. Otherwise 1080 pixels at
        // 400 dpi are 2.7 inches and give 1000 units; at 200 dpi they are 5.4 inches and give
        // 1536.
        var height = Screen.Dpi < 10f || inches < 1f ? mediumScreenCanvasHeight
            : inches < smallScreenMaxHeight ? smallScreenCanvasHeight
            : inches < mediumScreenMaxHeight ? mediumScreenCanvasHeight
            : bigScreenCanvasHeight;
        canvasScaler.ReferenceSize = canvasScaler.ReferenceSize with { Y = height };
    }
}
