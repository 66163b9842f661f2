namespace Quorbly.Shell;

/// <summary>How scenes begin and end: behind an image that fills the screen.</summary>
public static class ScreenFade
{
    /// <summary>Holds the colour for a second, and clears in another.</summary>
    public static IEnumerable<Wait> FadeFrom(this Image image, Color color)
    {
        (image.Color, image.Enabled) = (color.WithAlpha(1f), true);
        yield return Wait.Seconds(1f);
        yield return Wait.For(Fade(image, 1f, x => 1f - x));
        image.Enabled = false;
    }

    public static IEnumerable<Wait> FadeTo(this Image image, Color color, float seconds, Func<float, float> ease)
    {
        (image.Color, image.Enabled) = (color, true);
        yield return Wait.For(Fade(image, seconds, ease));
    }

    static IEnumerable<Wait> Fade(Image image, float seconds, Func<float, float> alphaAt)
    {
        foreach (var t in new FrameTimes(seconds, Clock.Delta, default, real: false))
        {
            image.Alpha = alphaAt(t / seconds);
            yield return Wait.NextFrame;
        }
        image.Alpha = alphaAt(1f);
    }
}
