namespace Quorbly.Content;

/// <summary>
/// Eats a tunnel with a nibbled edge along z through any solid shape. The edge is one outline shared by every surface, so
/// that only the triangles it crosses are cut, each along the outline itself, and the rest of the shape keeps its own.
/// </summary>
public sealed class Bite
{
    const int Nibbles = 7, StepsInANibble = 6;

    readonly Vector2 centre;
    readonly float radius;
    readonly Color flesh;

    /// <summary>Anticlockwise, with a notch between each two nibbles.</summary>
    readonly Vector2[] outline;

    readonly List<Vertex> corners = [];

    /// <summary>The stretches of the hole's edge, each running so that the skin lies to its right.</summary>
    readonly List<(Vector3 From, Vector3 To)> rim = [];

    public Bite(Vector2 centre, float radius, Color flesh)
    {
        (this.centre, this.radius, this.flesh) = (centre, radius, flesh);
        outline = [.. Enumerable.Range(0, Nibbles * StepsInANibble).Select(step =>
        {
            var turn = -MathF.Tau * step / (Nibbles * StepsInANibble);
            var reach = radius * (0.9f + 0.14f * MathF.Abs(MathF.Sin(turn * Nibbles / 2f)));
            return centre + reach * new Vector2(MathF.Sin(turn), MathF.Cos(turn));
        })];
    }

    public Shape Through(Shape whole)
    {
        foreach (var triangle in whole.Triangles.Chunk(3)) Split(whole.Vertices[triangle[0]], whole.Vertices[triangle[1]], whole.Vertices[triangle[2]]);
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

    static float Turning(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    /// <summary>
    /// Whether an edge is so long, and so near, that a triangle of it might hold the whole hole. Both its triangles agree
    /// on it, so no crack opens.
    /// </summary>
    bool TooLong(Vertex a, Vertex b)
    {
        var (from, to) = (a.Position.XY, b.Position.XY);
        var length = Vector2.Distance(from, to);
        var along = Math.Clamp(Vector2.Dot(centre - from, to - from) / MathF.Max(length * length, 1e-12f), 0f, 1f);
        return length > 2.5f * radius && Vector2.Distance(centre, Vector2.Lerp(from, to, along)) < length;
    }

    void Split(Vertex a, Vertex b, Vertex c)
    {
        var (ab, bc, ca) = (Length(a, b), Length(b, c), Length(c, a));
        if (bc > ab || ca > ab) Split(b, c, a);
        else if (ab == 0f) Carve(a, b, c);
        else
        {
            Split(a, Between(a, b, 0.5f), c);
            Split(Between(a, b, 0.5f), b, c);
        }

        float Length(Vertex from, Vertex to) => TooLong(from, to) ? Vector2.Distance(from.Position.XY, to.Position.XY) : 0f;
    }

    bool IsInside(Vector2 point)
    {
        var inside = false;
        for (var (i, j) = (0, outline.Length - 1); i < outline.Length; j = i++)
        {
            var (p, q) = (outline[i], outline[j]);
            if (p.Y > point.Y != q.Y > point.Y && point.X < p.X + (q.X - p.X) * (point.Y - p.Y) / (q.Y - p.Y)) inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// Where an edge crosses the outline, from a to b, each with its place along the outline. The edge is worked out in one
    /// order whichever triangle asks, so that its two triangles share the same points.
    /// </summary>
    List<(Vertex Point, float Share, float Place)> Crossings(Vertex a, Vertex b)
    {
        var flipped = Comparer(a.Position, b.Position) > 0;
        var (from, to) = flipped ? (b, a) : (a, b);
        var (start, end) = (from.Position.XY, to.Position.XY);
        var found = new List<(Vertex, float, float)>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (p, q) = (outline[i], outline[(i + 1) % outline.Length]);
            var (sideP, sideQ) = (Turning(start, end, p), Turning(start, end, q));
            var (sideStart, sideEnd) = (Turning(p, q, start), Turning(p, q, end));
            if (sideP >= 0f == sideQ >= 0f || sideStart >= 0f == sideEnd >= 0f) continue;

            var share = Math.Clamp(sideStart / (sideStart - sideEnd), 0f, 1f);
            found.Add((Between(from, to, share), flipped ? 1f - share : share, i + Math.Clamp(sideP / (sideP - sideQ), 0f, 1f)));
        }
        found.Sort((x, y) => x.Item2.CompareTo(y.Item2));
        return found;

        static int Comparer(Vector3 x, Vector3 y) => x.X != y.X ? x.X.CompareTo(y.X) : x.Y != y.Y ? x.Y.CompareTo(y.Y) : x.Z.CompareTo(y.Z);
    }

    /// <summary>Keeps what lies outside the hole, as outlines in the triangle's own corners, and notes the rim.</summary>
    void Carve(Vertex a, Vertex b, Vertex c)
    {
        Vertex[] triangle = [a, b, c];
        Vector2[] own = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];
        var border = new List<(Vertex Point, Vector2 Own, float Place)>();
        for (var side = 0; side < 3; side++)
        {
            border.Add((triangle[side], own[side], float.NaN));
            foreach (var (point, share, place) in Crossings(triangle[side], triangle[(side + 1) % 3]))
                border.Add((point, Vector2.Lerp(own[side], own[(side + 1) % 3], share), place));
        }

        var crossings = border.Count - 3;
        if (crossings == 0 || crossings % 2 == 1)
        {
            if (!IsInside((a.Position.XY + b.Position.XY + c.Position.XY) / 3f)) corners.AddRange(a, b, c);
            return;
        }

        // Along the border the hole is entered and left in turn; the kept part follows the outline from each entry to
        // the exit that comes next along it, which for a triangle turned away is the other way round.
        var leaving = new bool[border.Count];
        var outside = !IsInside(a.Position.XY);
        for (var i = 0; i < border.Count; i++)
            if (!float.IsNaN(border[i].Place)) leaving[i] = outside = !outside;
        var area = Turning(a.Position.XY, b.Position.XY, c.Position.XY);
        var (way, flat) = (area > 0f ? -1f : 1f, MathF.Abs(area) < 1e-3f * MathF.Max(
            Vector2.DistanceSquared(a.Position.XY, b.Position.XY), MathF.Max(Vector2.DistanceSquared(b.Position.XY, c.Position.XY), Vector2.DistanceSquared(c.Position.XY, a.Position.XY))));

        var done = new bool[border.Count];
        for (var first = 0; first < border.Count; first++)
        {
            if (!leaving[first] || done[first]) continue;
            var piece = new List<(Vertex Point, Vector2 Own)>();
            var at = first;
            do
            {
                done[at] = true;
                piece.Add((border[at].Point, border[at].Own));
                var entry = (at + 1) % border.Count;
                for (; float.IsNaN(border[entry].Place); entry = (entry + 1) % border.Count) piece.Add((border[entry].Point, border[entry].Own));
                piece.Add((border[entry].Point, border[entry].Own));
                at = Exit(entry);
                var from = border[entry].Point.Position;
                if (!flat)
                    foreach (var corner in Passed(border[entry].Place, border[at].Place))
                    {
                        var point = Inside(corner);
                        piece.Add(point);
                        rim.Add((from, point.Point.Position));
                        from = point.Point.Position;
                    }
                if (Vector2.Distance(from.XY, border[at].Point.Position.XY) > 1e-5f) rim.Add((from, border[at].Point.Position));
            }
            while (at != first && !done[at]);

            var filled = EarClipping.Triangles([.. piece.Select(corner => corner.Own)]);
            for (var i = filled.Length - 1; i >= 0; i--) corners.Add(piece[filled[i]].Point);
        }

        int Exit(int entry)
        {
            var (best, nearest) = (entry, float.MaxValue);
            for (var i = 0; i < border.Count; i++)
            {
                if (!leaving[i]) continue;
                var gone = ((way * (border[i].Place - border[entry].Place)) % outline.Length + outline.Length) % outline.Length;
                if (gone > outline.Length - 1e-4f) gone -= outline.Length;
                if (gone < nearest) (best, nearest) = (i, gone);
            }
            return best;
        }

        // The corners of the outline passed on the way from one place along it to another.
        IEnumerable<int> Passed(float from, float to)
        {
            var gone = ((way * (to - from)) % outline.Length + outline.Length) % outline.Length;
            if (gone > outline.Length - 1e-4f) yield break;
            for (var step = way > 0f ? MathF.Floor(from) + 1f : MathF.Ceiling(from) - 1f; way * (step - from) < gone - 1e-5f; step += way)
                if (way * (step - from) > 1e-5f) yield return ((int)step % outline.Length + outline.Length) % outline.Length;
        }

        // A corner of the outline inside the triangle, made from the triangle's corners as it lies among them.
        (Vertex Point, Vector2 Own) Inside(int corner)
        {
            var point = outline[corner];
            var (toB, toC, toPoint) = (b.Position.XY - a.Position.XY, c.Position.XY - a.Position.XY, point - a.Position.XY);
            var own = new Vector2(Vector2.Cross(toPoint, toC), Vector2.Cross(toB, toPoint)) / Vector2.Cross(toB, toC);
            var mixed = Between(a, Between(b, c, own.Y / MathF.Max(own.X + own.Y, 1e-6f)), own.X + own.Y);
            return (mixed with { Position = new(point, mixed.Position.Z) }, own);
        }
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
