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
}
