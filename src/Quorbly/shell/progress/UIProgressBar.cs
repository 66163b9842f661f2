namespace Quorbly.Shell;

/// <summary>The food bar or the fun bar: a child of the overlay camera, built at the height at which it is shown.</summary>
public sealed class UIProgressBar : Component
{
    /// <summary>From the left edge of the view.</summary>
    public float xPos = 1f;

    public float hiddenYPos = 11.5f;
    public float progress;

    /// <summary>Its texture slides in from the left.</summary>
    public required Renderer progressBarRenderer;

    readonly Sequence animateToProgressID = new(), hitID = new(), slideID = new(), wobbleID = new();
    Vector3 initScale, progressBarPosition;

    /// <summary>Something has been earned for this bar.</summary>
    public event Action? Popped;

    public void pop() => Popped?.Invoke();

    public void showProgress(float p)
    {
        progress = Maths.Clamp01(p);
        progressBarRenderer.Material.TextureOffset = new(1.01f * (1f - progress), 0f);
    }

    public void animateToProgress(float p) => Start(FillTo(p));

    public void hit() => Start(Swell());

    public void slideIn(float delay) => Start(Slide(progressBarPosition.Y, delay));

    public void slideOut(float delay) => Start(Slide(hiddenYPos, delay));

    public void wobble() => Start(Shake());

    // At creation, because the game state may slide it in on its own first frame.
    protected override void OnCreate()
    {
        initScale = Owner.LocalScale;
        progressBarPosition = Owner.LocalPosition.WithX(FromLeftEdge());
        Owner.LocalPosition = progressBarPosition.WithY(hiddenYPos);
        showProgress(progress);
    }

    // It keeps its height, shown or hidden, and its distance from the left edge.
    protected override void OnScreenResized()
    {
        progressBarPosition = progressBarPosition.WithX(FromLeftEdge());
        Owner.LocalPosition = Owner.LocalPosition.WithX(progressBarPosition.X);
    }

    // A long screen may have rounded corners or a notch.
    float FromLeftEdge() => xPos + (Screen.Aspect > 1.78f ? 1.5f : 0f) - Screen.Aspect * Owner.Parent!.Get<Camera>().OrthographicSize!.Value;

    IEnumerable<Wait> FillTo(float target)
    {
        var (run, start) = (animateToProgressID.Restart(), progress);
        foreach (var t in Frames(1f, run))
        {
            if (t > 0f) showProgress(Tween.Linear(t, start, target - start, 1f));
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) showProgress(target);
    }

    IEnumerable<Wait> Swell()
    {
        const float duration = 0.5f;
        var run = hitID.Restart();
        foreach (var t in Frames(duration, run, from: 0f))
        {
            Owner.LocalScale = initScale * Tween.QuadOut(t, 1.1f, -0.1f, duration);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Owner.LocalScale = initScale;
    }

    IEnumerable<Wait> Slide(float target, float delay)
    {
        var run = slideID.Restart();
        yield return Wait.Seconds(delay);
        var start = Owner.LocalPosition.Y;
        foreach (var t in Frames(1f, run))
        {
            Owner.LocalPosition = Owner.LocalPosition.WithY(Tween.QuadOut(t, start, target - start, 1f));
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Owner.LocalPosition = Owner.LocalPosition.WithY(target);
    }

    IEnumerable<Wait> Shake()
    {
        const float duration = 0.75f, amplitude = 0.4f;
        var run = wobbleID.Restart();
        foreach (var t in Frames(duration, run, from: 0f))
        {
            var swing = Tween.Linear(t, amplitude, -amplitude, duration) * MathF.Sin(40f * t);
            Owner.LocalPosition = new(progressBarPosition.X + swing, Owner.LocalPosition.Y, progressBarPosition.Z / 2f);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Owner.LocalPosition = progressBarPosition.WithY(Owner.LocalPosition.Y);
    }
}
