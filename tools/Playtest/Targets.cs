namespace Playtest;

/// <summary>Finds what a script points at. Of several objects, the one nearest the middle of the screen counts.</summary>
sealed class Targets(Rig rig)
{
    public SceneObject Object(string target) =>
        All(target).MinBy(candidate => Vector2.Distance(PointOf(candidate), Screen.Size / 2f)) ?? throw new StepFailure($"there is no {target}");

    public IEnumerable<SceneObject> All(string target)
    {
        Func<SceneObject, bool> matches = target.Split(':', 2) switch
        {
            ["name", var name] => candidate => candidate.Name == name,
            ["tag", var tag] => candidate => candidate.Tag == tag,
            ["type", var type] => candidate => candidate.Components.Any(rig.Game.TypeNamed(type).IsInstanceOfType),
            _ => throw new StepFailure($"'{target}' is not an object"),
        };
        return Scene.Objects.Where(candidate => candidate.IsActive && matches(candidate));
    }

    public Vector2 Point(string target, Vector2? finger = null)
    {
        var point = target.Split(':', 2) switch
        {
            ["screen", var fractions] => Numbers(fractions).XY * Screen.Size,
            ["by", var fractions] => (finger ?? throw new StepFailure("'by:' needs a finger that is down")) + Numbers(fractions).XY * Screen.Size,
            ["world", var place] => Camera.Main.WorldToScreen(Numbers(place)).XY,
            _ => PointOf(Object(target)),
        };
        return Rect.Between(default, Screen.Size).Contains(point) ? point : throw new StepFailure($"{target} is off the screen, at {point}");
    }

    public static bool IsInView(SceneObject target) => Rect.Between(default, Screen.Size).Contains(PointOf(target));

    public static Vector2 PointOf(SceneObject target)
    {
        var collider = target.Find<Collider>();
        if (collider == null && target.Find<UIRect>() is { } rect) return rect.ScreenRect.Centre;

        var camera = Scene.FindAll<Camera>().FirstOrDefault(candidate => candidate.Layers.Has(target.Layer)) ?? Camera.Main;
        return camera.WorldToScreen(collider?.Bounds.Centre ?? target.Position).XY;
    }

    static Vector3 Numbers(string text) => new([.. text.Split(',').Select(float.Parse), 0f, 0f]);
}
