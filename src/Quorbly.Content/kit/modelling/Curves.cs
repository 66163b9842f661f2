namespace Quorbly.Content;

public static class Curves
{
    /// <summary>The point at t, 0 to 1, of a smooth curve through the points.</summary>
    public static Vector3 Through(IReadOnlyList<Vector3> points, float t, bool closed = false)
    {
        var spans = closed ? points.Count : points.Count - 1;
        var span = Math.Clamp((int)(t * spans), 0, spans - 1);
        var x = t * spans - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * x * (c - a + x * (2f * a - 5f * b + 4f * c - d + x * (3f * (b - c) + d - a)));

        Vector3 Point(int i) =>
            closed ? points[(i + points.Count) % points.Count]
            : i < 0 ? 2f * points[0] - points[1]
            : i == points.Count ? 2f * points[^1] - points[^2]
            : points[i];
    }

    /// <summary>A few points of a profile or an outline, rounded into so many steps each.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> points, int steps = 3, bool closed = false)
    {
        var inSpace = points.Select(point => new Vector3(point, 0f)).ToArray();
        var count = (closed ? points.Count : points.Count - 1) * steps;
        return [.. Enumerable.Range(0, closed ? count : count + 1).Select(i => Through(inSpace, (float)i / count, closed).XY)];
    }
}
