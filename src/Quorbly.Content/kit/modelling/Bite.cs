namespace Quorbly.Content;

/// <summary>Eats a tunnel with a nibbled edge along z through any solid shape.</summary>
public sealed class Bite(Vector2 centre, float radius, Color flesh)
{
    const int Nibbles = 7;

    readonly List<Vertex> corners = [];

    /// <summary>The stretches of the hole's edge, each running so that the skin lies to its right.</summary>
    readonly List<(Vector3 From, Vector3 To)> rim = [];

    public Shape Through(Shape whole)
    {
        foreach (var triangle in whole.Triangles.Chunk(3)) Cut(whole.Vertices[triangle[0]], whole.Vertices[triangle[1]], whole.Vertices[triangle[2]]);
        // The walls from the near and the far edge meet in the middle.
        foreach (var (from, to) in rim)
        {
            var (deepFrom, deepTo) = (Deep(from), Deep(to));
            corners.AddRange(Wall(to), Wall(from), deepFrom, Wall(to), deepFrom, deepTo);
        }
        return new([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }

    static Vertex Between(Vertex a, Vertex b, float share) => new(Vector3.Lerp(a.Position, b.Position, share), Vector2.Lerp(a.UV, b.UV, share))
    {
        Normal = Vector3.Lerp(a.Normal, b.Normal, share).Normalized,
        Color = Color.Lerp(a.Color, b.Color, share),
    };

    /// <summary>Negative inside the hole.</summary>
    float Clearance(Vector3 point)
    {
        var offset = point.XY - centre;
        return offset.Length() - radius * (0.9f + 0.14f * MathF.Abs(MathF.Sin(MathF.Atan2(offset.X, offset.Y) * Nibbles / 2f)));
    }

    /// <summary>The length of an edge that is too coarse to follow the nibbles, else 0. Both its triangles agree on it, so no crack opens.</summary>
    float Coarseness(Vertex a, Vertex b)
    {
        var length = Vector2.Distance(a.Position.XY, b.Position.XY);
        return length > radius / 3.2f && MathF.Abs(Clearance((a.Position + b.Position) / 2f)) < length * 0.55f ? length : 0f;
    }

    void Cut(Vertex a, Vertex b, Vertex c)
    {
        var (ab, bc, ca) = (Coarseness(a, b), Coarseness(b, c), Coarseness(c, a));
        if (bc > ab || ca > ab) Cut(b, c, a);
        else if (ab == 0f) Clip([a, b, c]);
        else
        {
            Cut(a, Between(a, b, 0.5f), c);
            Cut(Between(a, b, 0.5f), b, c);
        }
    }

    void Clip(Vertex[] triangle)
    {
        var (kept, entering, leaving) = (new List<Vertex>(), default(Vector3?), default(Vector3));
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            var (here, there) = (Clearance(from.Position), Clearance(to.Position));
            if (here >= 0f) kept.Add(from);
            if (here >= 0f == there >= 0f) continue;

            kept.Add(Between(from, to, here / (here - there)));
            if (here >= 0f) entering = kept[^1].Position;
            else leaving = kept[^1].Position;
        }
        for (var i = 2; i < kept.Count; i++) corners.AddRange(kept[0], kept[i - 1], kept[i]);
        if (entering is { } entry) rim.Add((entry, leaving));
    }

    /// <summary>In shade, and a little past the middle so that no seam shows.</summary>
    Vertex Deep(Vector3 point)
    {
        var depths = rim.SelectMany(edge => (Vector3[])[edge.From, edge.To]).Where(end => Vector2.Distance(end.XY, point.XY) < radius / 6f).ToArray();
        var middle = (depths.Min(end => end.Z) + depths.Max(end => end.Z)) / 2f;
        return Wall(point.WithZ(float.Lerp(point.Z, middle, 1.04f))) with { Color = flesh * Color.Hex(0xe0b88c) };
    }

    /// <summary>Tipped towards the sky, so that the flesh stays bright all the way round.</summary>
    Vertex Wall(Vector3 point) => new(point, color: flesh) { Normal = (new Vector3(centre - point.XY, 0f).Normalized + 0.7f * Vector3.Up).Normalized };
}
