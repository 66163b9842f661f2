namespace Quorbly.Care;

/// <summary>The place that draws a dragged thing to it, and how strongly: 0 at the edge of its reach, 1 right under the finger.</summary>
public readonly record struct ScreenSnap(SceneObject Target, float Pull)
{
    /// <summary>The target nearest to the finger on the screen, the first of equals, within a reach that is a fraction of the screen's height.</summary>
    public static ScreenSnap? Nearest(IEnumerable<SceneObject> targets, Vector2 finger, float reach)
    {
        ScreenSnap? nearest = null;
        foreach (var target in targets)
        {
            var pull = 1f - ((Camera.Main.WorldToScreen(target.Position).XY - finger) / (reach * Screen.Height)).LengthSquared();
            if (pull > (nearest?.Pull ?? 0f)) nearest = new(target, pull);
        }
        return nearest;
    }
}
