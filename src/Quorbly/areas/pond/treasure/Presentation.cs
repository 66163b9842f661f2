namespace Quorbly.Areas;

/// <summary>How a surprise is held up for the child to see.</summary>
public static class Presentation
{
    /// <summary>The middle of the screen, wherever the camera is now.</summary>
    public static Vector3 Point => Camera.Main.ScreenToWorld(Screen.Size / 2f, 17f);

    /// <summary>Up to the middle of the screen, a moment there, and down to the landing place, turning all the while.</summary>
    public static IEnumerable<Wait> ShowAndDrop(SceneObject surprise, float degreesASecond, Vector3 landing)
    {
        var start = surprise.Position;
        foreach (var t in new FrameTimes(2.5f, Clock.Delta, default, real: false))
        {
            var (rise, change) = (MathF.Min(t, 1f), Point - start);
            Show(Tween.QuadIn(rise, start, change, 1f).WithY(Tween.QuadOut(rise, start.Y, change.Y, 1f)));
            yield return Wait.NextFrame;
        }
        var duration = Fall.Duration(surprise.Y);
        foreach (var t in new FrameTimes(duration, 0f, default, real: false))
        {
            Show(Fall.At(t, Point, landing, duration));
            yield return Wait.NextFrame;
        }
        surprise.Position = landing;

        void Show(Vector3 position) => (surprise.Position, surprise.Yaw) = (position, surprise.Yaw + degreesASecond * Clock.Delta);
    }
}
