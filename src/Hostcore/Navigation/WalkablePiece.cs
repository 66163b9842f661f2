using NetTopologySuite.Geometries;

namespace Hostcore;

/// <summary>One connected piece of walkable ground. Shortest ways bend only at the corners that jut into it.</summary>
sealed class WalkablePiece
{
    /// <summary>Ways keep this far inside the edge, so that none merely grazes it.</summary>
    const float Margin = 0.01f;

    readonly List<(Vector2 From, Vector2 To)> edges = [];
    readonly List<Vector2> bends = [];

    /// <summary>The box round each edge, a little wider than it: a line that misses the box can't cross the edge.</summary>
    readonly (Vector2 Low, Vector2 High)[] boxes;

    /// <summary>Far more than the rounding of a crossing found near an edge's end, and far less than any gap worth a way.</summary>
    const float Slack = 1e-3f;

    public WalkablePiece(Polygon polygon)
    {
        AddRing(polygon.Shell, anticlockwise: true);
        foreach (var hole in polygon.Holes) AddRing(hole, anticlockwise: false);
        boxes = [.. edges.Select(edge => (Vector2.Min(edge.From, edge.To) - new Vector2(Slack), Vector2.Max(edge.From, edge.To) + new Vector2(Slack)))];
    }

    /// <summary>Asked every frame by whatever steers, so it allocates nothing.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var (nearest, least, inside) = (point, float.PositiveInfinity, false);
        foreach (var (from, to) in edges)
        {
            inside ^= from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            var length = Vector2.Distance(from, to);
            var along = (to - from) / length;
            var keepOff = MathF.Min(Margin * 4f, length / 2f);
            var candidate = from + along * Math.Clamp(Vector2.Dot(point - from, along), keepOff, length - keepOff) + LeftOf(along) * Margin;
            if (Vector2.Distance(candidate, point) is var distance && distance < least) (nearest, least) = (candidate, distance);
        }
        // A point right on the edge is moved inside it too.
        return inside && least > 1.1f * Margin ? point : nearest;
    }

    public Vector2[] ShortestWay(Vector2 start, Vector2 end)
    {
        Vector2[] points = [start, end, .. bends];
        var cost = points.Select((_, i) => i == 0 ? 0f : float.PositiveInfinity).ToArray();
        var cameFrom = new int[points.Length];
        var open = new PriorityQueue<int, float>([(0, 0f)]);
        while (open.TryDequeue(out var here, out _) && here != 1)
        {
            for (var next = 1; next < points.Length; next++)
            {
                var total = cost[here] + Vector2.Distance(points[here], points[next]);
                if (total >= cost[next] || !IsClear(points[here], points[next])) continue;
                (cost[next], cameFrom[next]) = (total, here);
                open.Enqueue(next, total + Vector2.Distance(points[next], end));
            }
        }

        var way = new Stack<Vector2>();
        for (var at = 1; at != 0; at = cameFrom[at]) way.Push(points[at]);
        return [start, .. way];
    }

    /// <summary>Rings run so that the ground lies to the left of every edge.</summary>
    void AddRing(LinearRing ring, bool anticlockwise)
    {
        var points = ring.Coordinates.Select(c => new Vector2((float)c.X, (float)c.Y)).Distinct().ToArray();
        if (ring.IsCCW != anticlockwise) Array.Reverse(points);
        for (var i = 0; i < points.Length && points.Length > 2; i++)
        {
            var (before, corner, after) = (points[i], points[(i + 1) % points.Length], points[(i + 2) % points.Length]);
            edges.Add((before, corner));
            var (incoming, outgoing) = (Vector2.Normalize(corner - before), Vector2.Normalize(after - corner));
            if (Vector2.Cross(incoming, outgoing) < 0f) bends.Add(corner + Vector2.Normalize(LeftOf(incoming + outgoing)) * Margin);
        }
    }

    /// <summary>
    /// Whether the straight line crosses no edge. A way's planning asks this of every pair of bends, so the edges whose box
    /// the line's box misses are passed over without working out on which side of the line they lie.
    /// </summary>
    bool IsClear(Vector2 a, Vector2 b)
    {
        var (low, high) = (Vector2.Min(a, b), Vector2.Max(a, b));
        for (var i = 0; i < edges.Count; i++)
        {
            var box = boxes[i];
            if (box.High.X < low.X || box.High.Y < low.Y || box.Low.X > high.X || box.Low.Y > high.Y) continue;
            var (from, to) = edges[i];
            if (Separates(a, b, from, to) && Separates(from, to, a, b)) return false;
        }
        return true;
    }

    static bool Separates(Vector2 a, Vector2 b, Vector2 p, Vector2 q) => Vector2.Cross(b - a, p - a) < 0f != Vector2.Cross(b - a, q - a) < 0f;

    static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);
}
