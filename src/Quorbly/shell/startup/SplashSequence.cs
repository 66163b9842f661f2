namespace Quorbly.Shell;

/// <summary>Shows logo pages one at a time, each fading out after a while or when skipped.</summary>
public abstract class SplashSequence : Component
{
    public required CanvasGroup[] splashGroups;
    public float durationInterval = 4f;

    readonly Sequence nextSplashID = new();
    int pointer;

    protected static bool SkipPressed => Input.AnyKeyWentDown || Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    protected override void OnFirstFrame() => ShowPage();

    protected void Skip()
    {
        if (pointer < splashGroups.Length) Start(Advance(0f));
    }

    protected abstract void Finish();

    void ShowPage()
    {
        foreach (var (index, group) in splashGroups.Index()) (group.Alpha, group.Owner.Active) = index == pointer ? (1f, true) : (0f, false);
        if (pointer < splashGroups.Length) Start(Advance(durationInterval));
        else Finish();
    }

    IEnumerable<Wait> Advance(float wait)
    {
        var run = nextSplashID.Restart();
        var group = splashGroups[pointer];
        if (wait > 0f) yield return Wait.Seconds(wait);

        // A page that has faded to nothing takes no more time, or drumming on it would keep the screen blank.
        var (start, duration) = (group.Alpha, MathF.Max(group.Alpha, 0f) * 1.5f);
        foreach (var t in Frames(duration, run))
        {
            group.Alpha = Maths.Lerp(start, -0.2f, t / duration);
            yield return Wait.NextFrame;
        }
        if (!run.IsCurrent) yield break;

        pointer++;
        ShowPage();
    }
}
