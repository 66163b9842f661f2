namespace Quorbly.Shell;

public static class VolumeFade
{
    /// <summary>Takes a source evenly to a volume. A fade whose run is cancelled stays where it is.</summary>
    public static IEnumerable<Wait> FadeTo(this SoundSource source, float target, float duration, Run run = default)
    {
        var start = source.Volume;
        foreach (var t in new FrameTimes(duration, Clock.Delta, run, real: false))
        {
            source.Volume = Tween.Linear(t, start, target - start, duration);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) source.Volume = target;
    }
}
