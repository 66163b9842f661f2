namespace Playtest;

/// <summary>Finds what a script points at. Of several objects, the one nearest the middle of the screen counts.</summary>
sealed class Targets(Rig rig)
{
    /// <summary>In pixels: how finely a shape is searched for a point that another object's collider covers, or tried by a finger.</summary>
    const float Search = 3f;

    const string CoveredPrefix = "covered:", VisiblePrefix = "visible:";

    readonly Landing landing = new(rig);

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
            ["covered", var covered] => Covered(Object(covered)),
            ["visible", var visible] => Visible(visible),
            _ => PointOf(Object(target)),
        };
        return Rect.Between(default, Screen.Size).Contains(point) ? point : throw new StepFailure($"{target} is off the screen, at {point}");
    }

    /// <summary>
    /// Fails unless a finger going down at the point would land on what the target names, or on a part of it. A target that
    /// never takes a touch itself (a marker, a label) only shows where the finger goes, and is not checked; one whose
    /// collider is off is, as a finger can't land on it.
    /// </summary>
    public void CheckLanding(string target, Vector2 point)
    {
        if (target.Split(':', 2) is ["screen" or "by" or "world", _]) return;

        var named = Object(target.StartsWith(CoveredPrefix) ? target[CoveredPrefix.Length..]
            : target.StartsWith(VisiblePrefix) ? target[VisiblePrefix.Length..] : target);
        if (named.Find<Collider>() == null && named.Find<Graphic>() is not { TakesTouches: true } || !landing.TryAt(point, out var landed)) return;
        if (!Landing.IsOf(landed, named)) throw new StepFailure($"the finger meant for {target} lands on {landed?.ToString() ?? "nothing"}, at {point}");
    }

    /// <summary>What a finger going down on the target now would land on.</summary>
    public SceneObject? LandingOn(string target) => landing.TryAt(Point(target), out var landed) ? landed : null;

    public static bool IsInView(SceneObject target) => Rect.Between(default, Screen.Size).Contains(PointOf(target));

    public static Vector2 PointOf(SceneObject target)
    {
        var collider = target.Find<Collider>();
        if (collider == null && target.Find<UIRect>() is { } rect) return rect.ScreenRect.Centre;

        var camera = Scene.FindAll<Camera>().FirstOrDefault(candidate => candidate.Layers.Has(target.Layer)) ?? Camera.Main;
        return camera.WorldToScreen(collider?.Bounds.Centre ?? target.Position).XY;
    }

    /// <summary>
    /// The point nearest its middle where the child sees the object's shape in front of every other touchable one and the
    /// finger's ray meets its collider, but meets another object's collider first.
    /// </summary>
    Vector2 Covered(SceneObject target)
    {
        var middle = PointOf(target);
        var points = Grid(OnScreen(target.Find<Collider>()?.Bounds ?? throw new StepFailure($"{target} has no collider")));
        return points.OrderBy(point => Vector2.Distance(point, middle)).Cast<Vector2?>().FirstOrDefault(point => IsCovered(target, point!.Value))
            ?? throw new StepFailure($"no other object's collider covers {target} where it is seen");
    }

    /// <summary>The point nearest its middle where the child sees the object in front of everything touchable and a finger lands on it.</summary>
    Vector2 Visible(string target)
    {
        var middle = PointOf(Object(target));
        return Touches(target).Where(touch => touch.Lands).Select(touch => touch.Point).OrderBy(point => Vector2.Distance(point, middle))
            .Cast<Vector2?>().FirstOrDefault() ?? throw new StepFailure($"no finger reaches {target} where it is seen");
    }

    /// <summary>
    /// Every few pixels where the child sees the object's shape in front of everything else touchable, whether a finger going
    /// down there would land on the object or a part of it.
    /// </summary>
    public List<(Vector2 Point, bool Lands)> Touches(string target)
    {
        var named = Object(target);
        var drawn = named.FindBelow<Renderer>().Where(renderer => renderer.IsRunning && !renderer.Material.IsSeeThrough).ToList();
        if (drawn.Count == 0) throw new StepFailure($"{target} draws nothing solid");

        var touches = new List<(Vector2, bool)>();
        foreach (var point in Grid(OnScreen(drawn.Select(renderer => renderer.Bounds).Aggregate((all, one) => all.Including(one.Min).Including(one.Max)))))
        {
            if (!Rect.Between(default, Screen.Size).Contains(point)) continue;
            var ray = Camera.Main.RayThrough(point);
            if (landing.Drawn(named, ray) is not { } seen) continue;
            var hidden = Rays.CastAll(ray, layers: Camera.Main.Layers).Any(hit => !Landing.IsOf(hit.Object, named) && landing.Drawn(hit.Object, ray) < seen);
            if (!hidden && landing.TryAt(point, out var landed)) touches.Add((point, Landing.IsOf(landed, named)));
        }
        return touches;
    }

    static IEnumerable<Vector2> Grid(Rect area)
    {
        return from x in Steps(area.Min.X, area.Max.X) from y in Steps(area.Min.Y, area.Max.Y) select new Vector2(x, y);

        static IEnumerable<float> Steps(float from, float to) => Enumerable.Range(0, (int)((to - from) / Search) + 1).Select(i => from + i * Search);
    }

    bool IsCovered(SceneObject target, Vector2 point)
    {
        if (!Rect.Between(default, Screen.Size).Contains(point)) return false;
        var ray = Camera.Main.RayThrough(point);
        var hits = Rays.CastAll(ray, layers: Camera.Main.Layers);
        if (hits is not [var first, ..] || Landing.IsOf(first.Object, target) || !hits.Any(hit => Landing.IsOf(hit.Object, target))
            || landing.Drawn(target, ray) is not { } seen) return false;
        return hits.All(hit => Landing.IsOf(hit.Object, target) || !(landing.Drawn(hit.Object, ray) < seen));
    }

    static Rect OnScreen(Bounds box)
    {
        var corners = Enumerable.Range(0, 8).Select(i => Camera.Main.WorldToScreen(new(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z)).XY).ToArray();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    static Vector3 Numbers(string text) => new([.. text.Split(',').Select(float.Parse), 0f, 0f]);
}
