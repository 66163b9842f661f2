namespace Quorbly.Caterpillar;

/// <summary>
/// Room for the body among what is drawn solid near it. The body is its balls, placed from a point; a ball meets something
/// when a triangle drawn of it comes within a small gap of its surface. What the caterpillar
/// draws and holds doesn't count, nor what is fading out.
/// </summary>
sealed class Clearance(SceneObject caterpillar)
{
    /// <summary>How far from a ball's drawn surface what is drawn is kept, for an unsteady hand and a full belly.</summary>
    const float Gap = 0.05f;

    /// <summary>How far apart the places lie that are tried, and how far off the farthest.</summary>
    const float Step = 0.2f, Farthest = 8f;

    readonly Dictionary<Renderer, (Matrix4x4 Placed, Vertex[] Of, Vector3[] Points)> placed = [];
    readonly List<(Vector3 A, Vector3 B, Vector3 C, Vector3 Middle, float Reach)> near = [];

    /// <summary>
    /// The first place from that point, going any of those ways in turn a step further each time, in which the balls (each
    /// a way from the point, and a radius) meet nothing drawn; the point itself when it has room, and when nothing in reach
    /// has. Only places that are allowed are tried.
    /// </summary>
    public Vector3 Nearest(Vector3 point, Vector3[] ways, (Vector3 Way, float Radius)[] balls, Func<Vector3, bool>? allowed = null)
    {
        var reach = Bounds.Empty;
        foreach (var way in ways)
            foreach (var (offset, radius) in balls)
                reach = reach.Including(point + offset - new Vector3(radius + Gap)).Including(point + offset + new Vector3(radius + Gap))
                    .Including(point + way * Farthest + offset - new Vector3(radius + Gap)).Including(point + way * Farthest + offset + new Vector3(radius + Gap));
        Gather(reach);
        if (near.Count == 0 || Fits(point, balls)) return point;

        for (var distance = Step; distance <= Farthest; distance += Step)
            foreach (var way in ways)
                if (point + way * distance is var place && (allowed?.Invoke(place) ?? true) && Fits(place, balls)) return place;
        return point;
    }

    /// <summary>
    /// The balls of the body as it is posed now, each a way from its position: its head and segments, and each segment again
    /// as it is drawn, raised and swollen by a full belly.
    /// </summary>
    public (Vector3 Way, float Radius)[] AsPosed()
    {
        var (body, scale) = (caterpillar.Get<Silhouette>(), caterpillar.LocalScale.X);
        var drawn = caterpillar.Get<CaterpillarBody>().segments;
        return [.. body.balls.Select(ball => (ball.Middle.Position - caterpillar.Position, scale * ball.Radius)),
            .. drawn.Select((segment, i) => (segment.Position - caterpillar.Position, scale * MathF.Max(1f, segment.LocalScale.X) * body.balls[i + 1].Radius))];
    }

    /// <summary>
    /// The balls of the body on the ground, facing the way that it faces now: stretched out to walk, and sitting with its
    /// tail curled to either side, all at once.
    /// </summary>
    public (Vector3 Way, float Radius)[] OnTheGround()
    {
        var (body, scale) = (caterpillar.Get<Silhouette>(), caterpillar.LocalScale.X);
        var turn = Rotations.FromEuler(0f, caterpillar.Yaw, 0f);
        return [.. ((Vector2[][])[body.standing, .. body.seated]).SelectMany(pose => body.balls.Zip(pose, (ball, lying) =>
            (turn.Turn(new Vector3(scale * lying.X, 0f, scale * lying.Y)) + Vector3.Up * (scale * ball.Radius + 2f * Gap), scale * ball.Radius)))];
    }

    bool Fits(Vector3 point, (Vector3 Way, float Radius)[] balls)
    {
        foreach (var (offset, radius) in balls)
        {
            var (centre, reach) = (point + offset, (radius + Gap) * (radius + Gap));
            foreach (var (a, b, c, middle, size) in near)
                if (Vector3.DistanceSquared(centre, middle) < (radius + Gap + size) * (radius + Gap + size)
                    && Vector3.DistanceSquared(centre, Triangle.Nearest(centre, a, b, c)) < reach) return false;
        }
        return true;
    }

    /// <summary>The triangles drawn solid that lie in that box, in the world as they stand now.</summary>
    void Gather(Bounds reach)
    {
        near.Clear();
        foreach (var renderer in Scene.FindAll<Renderer>())
        {
            if (!Counts(renderer) || !Overlap(renderer.Bounds, reach)) continue;
            var points = Placed(renderer);
            var triangles = renderer.Mesh!.Triangles;
            for (var i = 0; i + 2 < renderer.Mesh.IndexCount; i += 3)
            {
                var (a, b, c) = (points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]);
                if (!Overlap(new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))), reach)) continue;
                var middle = (a + b + c) / 3f;
                near.Add((a, b, c, middle, MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(middle, a), MathF.Max(Vector3.DistanceSquared(middle, b), Vector3.DistanceSquared(middle, c))))));
            }
        }
    }

    bool Counts(Renderer renderer) =>
        renderer is { IsRunning: true, Mesh.IndexCount: > 0, Material: { Blend: Blend.Opaque, Alpha: >= 0.5f } } and not ParticleEmitter
        && !IsUnder(renderer.Owner, caterpillar);

    /// <summary>Things that stand still are placed once; what moves or is posed by bones, each time it is looked at.</summary>
    Vector3[] Placed(Renderer renderer)
    {
        var (mesh, toWorld) = (renderer.Mesh!, renderer.Owner.ToWorld);
        var known = placed.TryGetValue(renderer, out var kept);
        if (known && renderer is not SkinnedRenderer && kept.Placed == toWorld && kept.Of == mesh.Vertices) return kept.Points;
        var points = known && kept.Points.Length == mesh.Vertices.Length ? kept.Points : new Vector3[mesh.Vertices.Length];
        renderer.PlaceVertices(points);
        placed[renderer] = (toWorld, mesh.Vertices, points);
        return points;
    }

    static bool IsUnder(SceneObject thing, SceneObject holder) => thing == holder || thing.Parent is { } parent && IsUnder(parent, holder);

    static bool Overlap(Bounds one, Bounds other) =>
        one.Min.X <= other.Max.X && one.Max.X >= other.Min.X && one.Min.Y <= other.Max.Y && one.Max.Y >= other.Min.Y
        && one.Min.Z <= other.Max.Z && one.Max.Z >= other.Min.Z;
}
