using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;

namespace Hostcore;

/// <summary>Flat ground in one or more pieces, less its holes and the obstacles that stand on it.</summary>
public sealed class NavigationSurface : Component
{
    /// <summary>A target this near the walkable ground counts as reached.</summary>
    const float Reach = 0.35f;

    Geometry? ground;
    Task<Geometry?>? shaping;
    WalkablePiece[] pieces = [];
    (Vector2 Centre, float Radius)[]? carved;

    /// <summary>The ground cut round the obstacles as they stood still, off the frame's thread.</summary>
    ((Vector2 Centre, float Radius)[] Obstacles, Task<WalkablePiece[]?> Pieces)? foreseen;

    /// <summary>The edge of each piece, as x and z in the world.</summary>
    public required Vector2[][] Outlines { get; init; }

    public Vector2[][] Holes { get; init; } = [];

    public float Height { get; init; }

    /// <summary>How wide a berth walkers give each obstacle.</summary>
    public float Clearance { get; init; }

    /// <summary>
    /// The ground is joined from its outlines off the frame's thread as soon as it exists: the first way asked for would
    /// otherwise wait a tenth of a second for it, as the camera first comes to rest on an area.
    /// </summary>
    protected internal override void OnCreate() => shaping = Worker.Start(() =>
    {
        var shape = Shape();
        Rehearse(shape);
        return shape;
    });

    protected internal override void OnEnabled() => Start(LookAhead());

    /// <summary>A start off the ground counts from the nearest point on it.</summary>
    public NavigationPath FindPath(Vector3 from, Vector3 to)
    {
        if (!float.IsFinite(from.LengthSquared() + to.LengthSquared())) return NavigationPath.None;
        Carve();
        if (pieces.MinBy(piece => Vector2.DistanceSquared(piece.Nearest(from.XZ), from.XZ)) is not { } home) return NavigationPath.None;

        var end = home.Nearest(to.XZ);
        var corners = Array.ConvertAll(home.ShortestWay(home.Nearest(from.XZ), end), corner => new Vector3(corner.X, Height, corner.Y));
        return new(Vector2.Distance(end, to.XZ) <= Reach ? PathStatus.Complete : PathStatus.Partial, corners);
    }

    /// <summary>The nearest walkable point, with the obstacles where they stood when a way was last planned.</summary>
    internal Vector3 Nearest(Vector3 point)
    {
        if (carved == null) Carve();
        var (nearest, least) = (point.XZ, float.PositiveInfinity);
        foreach (var piece in pieces)
        {
            var candidate = piece.Nearest(point.XZ);
            if (Vector2.Distance(candidate, point.XZ) is var distance && distance < least) (nearest, least) = (candidate, distance);
        }
        return new(nearest.X, Height, nearest.Y);
    }

    /// <summary>How long apart the obstacles are looked at, to see whether they stand still.</summary>
    const float LookEvery = 0.25f;

    /// <summary>
    /// Obstacles that have stood still since the last look are cut out of the ground off the frame's thread, so that the next
    /// way asked for finds it cut: cut then, the forty-odd obstacles of a day held the frame's thread 10 to 20 ms, as the
    /// caterpillar first crawled in after the camera. What moves is cut as the way is asked for, as before.
    /// </summary>
    IEnumerable<Wait> LookAhead()
    {
        var standing = Array.Empty<(Vector2, float)>();
        while (true)
        {
            yield return Wait.Seconds(LookEvery);
            if (!StandAsIn(standing))
            {
                standing = Standing();
                continue;
            }
            Foresee(standing);
        }
    }

    /// <summary>
    /// Cuts the obstacles as they stand now out of the ground off the frame's thread, without first watching them stand still:
    /// for things just put in place, which stand still from the start. Cut as the caterpillar crawled in after the camera, the
    /// toy box's held the frame's thread 40 to 80 ms.
    /// </summary>
    public void Foresee() => Foresee(Standing());

    void Foresee((Vector2 Centre, float Radius)[] still)
    {
        if (shaping is { IsCompleted: false } || carved?.SequenceEqual(still) == true || foreseen?.Obstacles.SequenceEqual(still) == true) return;

        var whole = ground ??= shaping?.Result ?? Shape();
        foreseen = (still, Worker.Start(() => Pieces(whole, still)));
    }

    void Carve()
    {
        var obstacles = Standing();
        if (carved != null && obstacles.SequenceEqual(carved)) return;

        carved = obstacles;
        ground ??= shaping?.Result ?? Shape();
        pieces = (foreseen is { } ahead && ahead.Obstacles.SequenceEqual(obstacles) ? ahead.Pieces.Result : null) ?? Pieces(ground, obstacles);
        foreseen = null;
    }

    (Vector2 Centre, float Radius)[] Standing() => Roster<NavigationObstacle>.Members.Where(obstacle => obstacle.IsRunning).Select(Round).ToArray();

    /// <summary>Whether the obstacles stand as they did, looked at without making anything: most looks find nothing moved.</summary>
    bool StandAsIn((Vector2 Centre, float Radius)[] look)
    {
        var seen = 0;
        foreach (var obstacle in Roster<NavigationObstacle>.Members)
            if (obstacle.IsRunning && (seen == look.Length || look[seen++] != Round(obstacle))) return false;
        return seen == look.Length;
    }

    (Vector2 Centre, float Radius) Round(NavigationObstacle obstacle) => (obstacle.Owner.PointToWorld(obstacle.Centre).XZ, obstacle.Radius + Clearance);

    static WalkablePiece[] Pieces(Geometry ground, (Vector2 Centre, float Radius)[] obstacles)
    {
        var free = Less(ground, obstacles.Select(obstacle => Polygon(Ring(obstacle.Centre, obstacle.Radius))));
        return [.. Enumerable.Range(0, free.NumGeometries).Select(free.GetGeometryN).OfType<Polygon>()
            .Where(piece => piece.Area > 0.05).Select(piece => new WalkablePiece(piece))];
    }

    /// <summary>About half the obstacles a day stands on the ground, so that their join takes the way it will take then.</summary>
    const int Rehearsed = 24;

    /// <summary>
    /// Cuts a row of obstacles out of the ground and plans a way across it, for nothing but to have the code that does it
    /// compiled off the frame's thread: the first way planned on it otherwise took 20 to 30 ms more.
    /// </summary>
    static void Rehearse(Geometry ground)
    {
        var bounds = ground.EnvelopeInternal;
        var (from, to) = (new Vector2((float)bounds.MinX, (float)bounds.MinY), new Vector2((float)bounds.MaxX, (float)bounds.MaxY));
        var obstacles = Enumerable.Range(1, Rehearsed).Select(i => (Vector2.Lerp(from, to, i / (Rehearsed + 1f)), 0.3f)).ToArray();
        foreach (var piece in Pieces(ground, obstacles))
            piece.ShortestWay(piece.Nearest(from), piece.Nearest(to));
    }

    Geometry Shape() => Less(OverlayNGRobust.Union(Outlines.Select(Polygon)), Holes.Select(Polygon));

    /// <summary>
    /// The parts that reach the whole are joined first and taken away at once: one by one, each of the forty-odd obstacles
    /// of a day cut the whole ground again, which took a frame's thread 35 ms as the first way was planned.
    /// </summary>
    static Geometry Less(Geometry whole, IEnumerable<Geometry> parts)
    {
        var reaching = parts.Where(part => whole.EnvelopeInternal.Intersects(part.EnvelopeInternal)).ToArray();
        return reaching.Length == 0 ? whole : OverlayNGRobust.Overlay(whole, OverlayNGRobust.Union(reaching), OverlayNG.DIFFERENCE);
    }

    static Geometry Polygon(Vector2[] outline) =>
        new Polygon(new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]));

    static Vector2[] Ring(Vector2 centre, float radius) => [.. Enumerable.Range(0, 10)
        .Select(i => centre + radius * new Vector2(MathF.Cos(i * MathF.Tau / 10f), MathF.Sin(i * MathF.Tau / 10f)))];
}
