namespace Quorbly.Shell;

/// <summary>Gives its canvas more units on a large screen and fewer on a small one, so that things keep a size fit for fingers.</summary>
public sealed class CanvasController : Component
{
    /// <summary>In canvas units.</summary>
    public static Vector2 CanvasSize { get; private set; } = new(1024f, 768f);

    /// <summary>The diagonal; -1 for a screen that doesn't tell its density.</summary>
    public static float ScreenSizeInInches => Screen.Dpi == 0f ? -1f : Screen.Size.Length() / Screen.Dpi;

    protected override void OnCreate() => Fit();

    protected override void OnScreenResized() => Fit();

    void Fit()
    {
        var height = ScreenSizeInInches switch { > 10.5f => 1024f, > 7f or <= 0f => 768f, _ => 500f };
        Owner.Get<Canvas>().ReferenceSize = new(1024f, height);
        CanvasSize = new(Screen.Aspect * height, height);
    }
}
