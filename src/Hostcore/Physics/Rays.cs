namespace Hostcore;

public static class Rays
{
    /// <summary>The nearest hit on any enabled collider of those layers, wherever its object is now.</summary>
    public static RayHit? Cast(Ray ray, float reach = float.PositiveInfinity, LayerSet? layers = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Roster<Collider>.Members)
            if (layers?.Has(collider.Owner.Layer) != false && collider.Cast(ray, nearest?.Distance ?? reach) is { } hit) nearest = hit;
        return nearest;
    }

    /// <summary>Every hit on an enabled collider of those layers, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float reach = float.PositiveInfinity, LayerSet? layers = null)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Roster<Collider>.Members)
            if (layers?.Has(collider.Owner.Layer) != false && collider.Cast(ray, reach) is { } hit) hits.Add(hit);
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
