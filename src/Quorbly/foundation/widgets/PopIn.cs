namespace Quorbly.Foundation;

public static class PopIn
{
    /// <summary>Grows a panel to its size with a little overshoot. It runs on real time, as most panels stop the game's clock.</summary>
    public static IEnumerable<Wait> Play(
        SceneObject panel, float size = 1f, float from = 0.75f, float duration = 0.3f, float overshoot = 1.70158f, Run run = default)
    {
        foreach (var t in new FrameTimes(duration, 0f, run, real: true))
        {
            panel.LocalScale = new(size * Tween.BackOut(t, from, 1f - from, duration, overshoot));
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) panel.LocalScale = new(size);
    }
}
