namespace Quorbly.Care;

public static class Wiggle
{
    /// <summary>Rocks an object by up to so many degrees until the run ends, or for a hundred or so jolts.</summary>
    public static IEnumerable<Wait> Rock(SceneObject target, float amount, Run run)
    {
        var rest = Geometry.EulerAnglesToHumanAngles(target.Euler);
        for (var jolt = 0; jolt <= 100 && run.IsCurrent; jolt++)
        {
            var (from, tilt, duration) = (Geometry.EulerAnglesToHumanAngles(target.Euler), amount * Dice.InUnitCircle(), Dice.Between(0.05f, 0.1f));
            var change = new Vector3(rest.X + tilt.X - from.X, 0f, rest.Z + tilt.Y - from.Z);
            foreach (var t in new FrameTimes(duration, 0.0167f, run, real: false))
            {
                target.Euler = Tween.QuadInOut(t, from, change, duration);
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>Something stirs inside: a fit of seven dying swings, a rest, and another fit for as long as it is still in there.</summary>
    public static IEnumerable<Wait> InFits(SceneObject target, float delay, Func<bool> goesOn, Action atEachFit)
    {
        const int lastSwing = 6;
        yield return Wait.Seconds(delay);
        while (goesOn())
        {
            var amount = Dice.Between(7f, 15f);
            var (lean, duration) = (Dice.InUnitSphere().Normalized * amount, amount * 0.02f);
            atEachFit();
            for (var swing = 0; swing <= lastSwing; swing++)
            {
                lean = -lean;
                var from = Geometry.EulerAnglesToHumanAngles(target.LocalEuler);
                foreach (var t in new FrameTimes(duration, Clock.Delta, default, real: false))
                {
                    target.LocalEuler = Tween.QuadInOut(t, from, lean * (1f - (float)swing / lastSwing) - from, duration);
                    yield return Wait.NextFrame;
                }
            }
            yield return Wait.Seconds(2f);
        }
    }
}
