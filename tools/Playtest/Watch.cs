namespace Playtest;

/// <summary>
/// A condition that must hold in every frame of some play. It tells the worst value that it saw, the one nearest to
/// failing, and leaves a picture of the frame in which it failed.
/// </summary>
sealed class Watch(Rig rig, Values values, Evidence evidence)
{
    public void Over(string value, string comparison, string literal, Action play)
    {
        var (frames, worst, before) = (0, (float?)null, rig.AfterFrame);
        rig.AfterFrame = () =>
        {
            before?.Invoke();
            Look();
        };
        try
        {
            Look();
            play();
        }
        finally
        {
            rig.AfterFrame = before;
        }
        Console.WriteLine(worst is { } figure ? $"     worst {value} was {figure} in {frames / 60f:F1} s" : $"     {value} {comparison} {literal} held for {frames / 60f:F1} s");

        void Look()
        {
            var seen = values.Read(value);
            if (!values.Holds(value, seen, comparison, literal))
            {
                evidence.Shot("watch-failed");
                throw new StepFailure($"{values.LastSeen} after {frames / 60f:F2} s of the watch (watch-failed.png)");
            }
            frames++;
            if (seen is not IConvertible number || !float.TryParse(number.ToString(null), out var figure)) return;
            worst = worst is not { } was ? figure : comparison.StartsWith('>') ? MathF.Min(was, figure) : MathF.Max(was, figure);
        }
    }
}
