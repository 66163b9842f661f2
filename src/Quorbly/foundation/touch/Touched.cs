namespace Quorbly.Foundation;

/// <summary>
/// Which object a finger is on. A collider is often bigger than what it draws, so that a small thing is easy to hit, and
/// then it reaches over its neighbours: of the colliders on the finger's ray, the nearest one wins, unless the ray misses what
/// that one draws and meets what one behind it draws. Then of those, the one drawn nearest under the finger wins. A collider
/// that draws nothing (the floor, a touch area) stands for itself, and the looking ends at it; an object that is an
/// <see cref="IGivesWay"/> decides for itself whether it makes way for the one picked behind it.
/// </summary>
public static class Touched
{
    public static RayHit? Along(Ray ray, LayerSet layers) => Pick(Rays.CastAll(ray, layers: layers), 0, ray);

    /// <summary>
    /// How far along the ray it first meets what the object draws; null when it misses that, and also when it draws
    /// nothing solid. What an object draws is what it and the children that have no collider of their own draw, or failing
    /// that, what the nearest object above it draws.
    /// </summary>
    public static float? Meet(SceneObject touched, Ray ray, out bool draws)
    {
        var renderers = Drawing(touched).ToList();
        draws = renderers.Count > 0;
        return renderers.Select(renderer => renderer.Meet(ray)).Min();
    }

    static RayHit? Pick(List<RayHit> hits, int from, Ray ray)
    {
        if (from >= hits.Count) return null;
        var first = hits[from];
        if (first.Object.Find<IGivesWay>() is { } generous)
            return Pick(hits, from + 1, ray) is { } behind && generous.GivesWayTo(behind.Object, ray) ? behind : first;

        var (seen, nearest) = (first, float.PositiveInfinity);
        for (var i = from; i < hits.Count; i++)
        {
            var distance = Meet(hits[i].Object, ray, out var draws);
            if (!draws) break;
            if (distance < nearest) (seen, nearest) = (hits[i], distance.Value);
        }
        return seen;
    }

    static IEnumerable<Renderer> Drawing(SceneObject touched)
    {
        for (var holder = touched; holder != null; holder = holder.Parent)
        {
            var own = OwnDrawing(holder).Where(renderer => renderer.IsRunning && !renderer.Material.IsSeeThrough).ToList();
            if (own.Count > 0) return own;
        }
        return [];
    }

    static IEnumerable<Renderer> OwnDrawing(SceneObject holder) => holder.Components.OfType<Renderer>()
        .Concat(holder.Children.Where(child => child.Find<Collider>() == null).SelectMany(OwnDrawing));
}
