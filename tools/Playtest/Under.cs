namespace Playtest;

/// <summary>
/// How far the drawn points of some shapes rise above the underside of other shapes, where they lie under them: above 0, a
/// fish that stays up as a boat comes over it shows through the boat's hull. Only the points of shapes that are drawn and
/// not faded out count, and not those of the caterpillar or of what it carries.
/// </summary>
static class Under
{
    /// <summary>Below 0 the gap under the lowest of the covers, and infinitely far below when nothing lies under one.</summary>
    public static float Of(IEnumerable<SceneObject> shapes, IEnumerable<SceneObject> covers)
    {
        var undersides = Drawn(covers).Select(Triangles).ToArray();
        var highest = float.NegativeInfinity;
        foreach (var (points, _) in Drawn(shapes).Select(Placed))
        {
            foreach (var point in points)
            {
                foreach (var (box, triangles) in undersides)
                {
                    if (point.X < box.Min.X || point.X > box.Max.X || point.Z < box.Min.Z || point.Z > box.Max.Z) continue;
                    if (Underside(triangles, point) is { } y) highest = MathF.Max(highest, point.Y - y);
                }
            }
        }
        return MathF.Round(highest, 3);
    }

    /// <summary>The lowest height at which the triangles lie over that point, if any does.</summary>
    static float? Underside((Vector3 A, Vector3 B, Vector3 C)[] triangles, Vector3 point)
    {
        float? lowest = null;
        foreach (var (a, b, c) in triangles)
        {
            var (ab, ac, ap) = ((b - a).XZ, (c - a).XZ, (point - a).XZ);
            var area = ab.X * ac.Y - ab.Y * ac.X;
            if (MathF.Abs(area) < 1e-9f) continue;
            var (u, v) = ((ap.X * ac.Y - ap.Y * ac.X) / area, (ab.X * ap.Y - ab.Y * ap.X) / area);
            if (u < 0f || v < 0f || u + v > 1f) continue;
            var y = a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y);
            lowest = lowest is { } was ? MathF.Min(was, y) : y;
        }
        return lowest;
    }

    static IEnumerable<Renderer> Drawn(IEnumerable<SceneObject> things) => things.SelectMany(thing => thing.FindBelow<Renderer>()).Distinct()
        .Where(renderer => renderer is { IsRunning: true, Mesh.IndexCount: > 0, Material.Alpha: > 0.05f } and not ParticleEmitter && !IsCarried(renderer.Owner));

    static (Vector3[] Points, Mesh Mesh) Placed(Renderer renderer)
    {
        var points = new Vector3[renderer.Mesh!.Vertices.Length];
        renderer.PlaceVertices(points);
        return (points, renderer.Mesh);
    }

    /// <summary>With the box round them, which most points lie outside.</summary>
    static (Bounds, (Vector3, Vector3, Vector3)[]) Triangles(Renderer renderer)
    {
        var (points, mesh) = Placed(renderer);
        var box = points.Aggregate(Bounds.Empty, (around, point) => around.Including(point));
        return (box, [.. Enumerable.Range(0, mesh.IndexCount / 3).Select(i => (points[mesh.Triangles[3 * i]], points[mesh.Triangles[3 * i + 1]], points[mesh.Triangles[3 * i + 2]]))]);
    }

    static bool IsCarried(SceneObject thing) => thing.Tag == "Caterpillar" || thing.Parent is { } parent && IsCarried(parent);
}
