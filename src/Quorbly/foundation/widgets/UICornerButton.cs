/*
 * Fades a corner button by its image's alpha and switches the object off once it is hidden. appear
 * and hide share one Sequence, so the later call takes over from the alpha reached so far.
 */
namespace Quorbly.Foundation;

/// <summary>A button in a corner of the overlay that fades in and out.</summary>
public sealed class UICornerButton : Component
{
    readonly Sequence fadeID = new();
    Vector2? placed;

    public void appear()
    {
        Owner.Active = true;
        Start(Fade(1f, 1f));
    }

    public void hide()
    {
        if (Owner.IsActive) Start(Fade(0f, 0.3f));
    }

    protected override void OnFirstFrame() => Place();

    protected override void OnScreenResized()
    {
        if (placed != null) Place();
    }

    // Very wide screens tend to have rounded corners.
    void Place()
    {
        var rect = Owner.Get<UIRect>();
        // The first position is kept and each shift starts from it; otherwise resizes would add
        // up. On a wide screen, -20 becomes -60 every time.
        placed ??= rect.AnchoredPosition;
        rect.AnchoredPosition = placed.Value - new Vector2(Screen.Aspect > 1.78f ? 40f : 0f, 0f);
    }

    IEnumerable<Wait> Fade(float target, float duration)
    {
        var (run, image) = (fadeID.Restart(), Owner.Get<Image>());
        var start = image.Alpha;
        foreach (var t in Frames(duration, run, from: 0f))
        {
            image.Alpha = float.Lerp(start, target, t / duration);
            yield return Wait.NextFrame;
        }
        // An overtaken fade must not switch the object off under its successor.
        if (run.IsCurrent) (image.Alpha, Owner.Active) = (target, target > 0f);
    }
}
