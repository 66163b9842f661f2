namespace Playtest;

/// <summary>
/// How far drawn shapes reach into the caterpillar, and how much of its face they hide from the camera. Its head and each
/// segment are balls fitted to the vertices drawn for them as they stand now (centre in the middle of the vertices, radius
/// their mean distance from it: the segments are round to 0.01, the head with its eyes to 0.07); everything else counts with
/// its own triangles, as drawn. The hands, boots and feelers don't count.
/// </summary>
sealed class Contact
{
    /// <summary>The points of the face that are looked for, each a fraction of the head's radius from its middle.</summary>
    static readonly (float Across, float Up)[] FacePoints = [(0f, 0f), (-0.5f, 0f), (0.5f, 0f), (0f, 0.5f), (0f, -0.5f)];

    readonly Dictionary<Renderer, (Vector3[] Points, long Frame)> placed = [];
    readonly Dictionary<Mesh, int[][]> parts = [];
    (Vector3 Centre, float Radius)[] balls = [];
    SceneObject? caterpillar;
    long posedIn = -1;

    /// <summary>How far the shapes reach into the body other than the head (or into the head), in world units; below 0 the gap.</summary>
    public float Into(IEnumerable<Renderer> shapes, bool head) => shapes.Select(renderer => Into(renderer, head)).DefaultIfEmpty(float.NegativeInfinity).Max();

    /// <summary>How much of the face, from 0 to 1, the shapes hide from the camera.</summary>
    public float Hides(IEnumerable<Renderer> shapes) => shapes.Select(Hides).DefaultIfEmpty(0f).Max();

    /// <summary>What is drawn solid of those objects and what they hold, other than the caterpillar and what it carries.</summary>
    public IEnumerable<Renderer> Shapes(IEnumerable<SceneObject> things) => Others(things.SelectMany(thing => thing.FindBelow<Renderer>()).Distinct());

    /// <summary>Everything drawn solid, other than the caterpillar and what it carries.</summary>
    public IEnumerable<Renderer> Others() => Others(Scene.FindAll<Renderer>());

    IEnumerable<Renderer> Others(IEnumerable<Renderer> among) =>
        Pose() is { } body ? among.Where(renderer => Counts(renderer) && renderer.Owner != body && !IsUnder(renderer.Owner, body)) : [];

    /// <summary>How far that renderer's triangles reach into the body (or the head).</summary>
    public float Into(Renderer renderer, bool head)
    {
        if (Pose() == null || !Counts(renderer)) return float.NegativeInfinity;
        var worst = float.NegativeInfinity;
        foreach (var (centre, radius) in head ? balls[..1] : balls[1..])
        {
            var bounds = renderer.Bounds;
            var outside = Vector3.Distance(centre, Vector3.Clamp(centre, bounds.Min, bounds.Max));
            if (outside >= radius) worst = MathF.Max(worst, radius - outside);
            else worst = MathF.Max(worst, Depth(centre, radius, Placed(renderer), renderer.Mesh!, bounds));
        }
        return worst;
    }

    /// <summary>The share of the points on the face that the renderer's triangles hide from the camera.</summary>
    public float Hides(Renderer renderer)
    {
        if (Pose() == null || !Counts(renderer)) return 0f;
        var (centre, radius) = balls[0];
        var eye = Camera.Main.Owner.Position;
        var towards = Vector3.Normalize(eye - centre);
        var across = Vector3.Normalize(Vector3.Cross(Vector3.Up, towards));
        var up = Vector3.Cross(towards, across);
        var hidden = 0;
        foreach (var (x, y) in FacePoints)
        {
            var point = centre + radius * (0.9f * towards + x * across + y * up);
            var (direction, length) = (Vector3.Normalize(eye - point), Vector3.Distance(eye, point));
            if (!renderer.Bounds.Crosses(point, direction, out var enter, out _) || enter > length) continue;
            if (Crossing(point, direction, length, Placed(renderer), renderer.Mesh!)) hidden++;
        }
        return hidden / (float)FacePoints.Length;
    }

    /// <summary>Something fading out counts until it is half gone.</summary>
    static bool Counts(Renderer renderer) =>
        renderer is { IsRunning: true, Mesh.IndexCount: > 0, Material: { Blend: Blend.Opaque, Alpha: >= 0.5f } } and not ParticleEmitter;

    static bool IsUnder(SceneObject thing, SceneObject body) => thing.Parent is { } parent && (parent == body || IsUnder(parent, body));

    /// <summary>The caterpillar's head first, then its segments, as they stand in this frame.</summary>
    SceneObject? Pose()
    {
        if (posedIn == Clock.Frame && caterpillar is { Exists: true, IsActive: true }) return caterpillar;
        posedIn = Clock.Frame;
        caterpillar = Scene.FindByTag("Caterpillar");
        if (caterpillar?.FindBelow<SkinnedRenderer>().FirstOrDefault() is not { Mesh: { } mesh } skin) return caterpillar = null;

        var points = Placed(skin);
        if (!parts.TryGetValue(mesh, out var groups)) groups = parts[mesh] = Group(skin);
        if (balls.Length != groups.Length) balls = new (Vector3, float)[groups.Length];
        for (var part = 0; part < groups.Length; part++)
        {
            var bounds = Bounds.Empty;
            foreach (var index in groups[part]) bounds = bounds.Including(points[index]);
            var sum = 0f;
            foreach (var index in groups[part]) sum += Vector3.Distance(points[index], bounds.Centre);
            balls[part] = (bounds.Centre, sum / groups[part].Length);
        }
        return caterpillar;
    }

    /// <summary>The vertices of the head and mouth, then those of each segment, by the bones that they follow.</summary>
    static int[][] Group(SkinnedRenderer skin)
    {
        var names = skin.Skeleton.Select(bone => bone.Name).ToList();
        var vertices = skin.Mesh!.Vertices;
        int[] Following(Func<Vector3, bool> bound) => [.. Enumerable.Range(0, vertices.Length).Where(i => bound(vertices[i].Bones))];

        var (head, mouth) = (names.IndexOf("HeadHead"), names.IndexOf("Mouth"));
        var segments = names.Where(name => name.StartsWith("Segment")).Select(name => (Bone: names.IndexOf(name), Floating: names.FindIndex(other => other.EndsWith("-" + name))));
        return [Following(bones => bones.Z == 0f && (bones.X == head || bones.X == mouth)), .. segments.Select(segment => Following(bones => bones.X == segment.Bone && bones.Y == segment.Floating))];
    }

    Vector3[] Placed(Renderer renderer)
    {
        if (placed.TryGetValue(renderer, out var kept) && kept.Frame == Clock.Frame && kept.Points.Length == renderer.Mesh!.Vertices.Length) return kept.Points;
        var points = kept.Points?.Length == renderer.Mesh!.Vertices.Length ? kept.Points : new Vector3[renderer.Mesh.Vertices.Length];
        renderer.PlaceVertices(points);
        placed[renderer] = (points, Clock.Frame);
        return points;
    }

    /// <summary>How far the surface reaches into the ball: from its rim to the nearest point, or beyond its middle when that lies inside.</summary>
    static float Depth(Vector3 centre, float radius, Vector3[] points, Mesh mesh, Bounds bounds)
    {
        // The nearest corner bounds the search, and a triangle that lies wholly further away is passed over.
        var nearest = float.PositiveInfinity;
        foreach (var point in points) nearest = MathF.Min(nearest, Vector3.DistanceSquared(centre, point));
        nearest = MathF.Sqrt(nearest);
        var triangles = mesh.Triangles;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]);
            var middle = (a + b + c) / 3f;
            var reach = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(middle, a), MathF.Max(Vector3.DistanceSquared(middle, b), Vector3.DistanceSquared(middle, c))));
            if (Vector3.DistanceSquared(centre, middle) >= (nearest + reach) * (nearest + reach)) continue;
            nearest = MathF.Min(nearest, Vector3.Distance(centre, Triangle.Nearest(centre, a, b, c)));
        }
        var inside = Vector3.Clamp(centre, bounds.Min, bounds.Max) == centre && IsInside(centre, points, mesh);
        return radius + (inside ? nearest : -nearest);
    }

    /// <summary>Inside a closed surface, a look in any direction first meets a triangle from behind; a thin sheet is inside from no side.</summary>
    static bool IsInside(Vector3 point, Vector3[] points, Mesh mesh) =>
        new[] { Vector3.Up, -Vector3.Up, Vector3.Right, -Vector3.Right }.All(direction => FirstFacing(point, direction, points, mesh) < 0f);

    /// <summary>How the first triangle met along the ray faces it: below 0 from behind, 0 when none is met.</summary>
    static float FirstFacing(Vector3 from, Vector3 direction, Vector3[] points, Mesh mesh)
    {
        var (nearest, facing, triangles) = (float.PositiveInfinity, 0f, mesh.Triangles);
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]);
            if (Hit(from, direction, a, b, c) is not { } distance || distance >= nearest) continue;
            // The front is the side from which the corners run clockwise.
            (nearest, facing) = (distance, -Vector3.Dot(Vector3.Cross(b - a, c - a), direction));
        }
        return facing;
    }

    static bool Crossing(Vector3 from, Vector3 direction, float length, Vector3[] points, Mesh mesh)
    {
        var triangles = mesh.Triangles;
        for (var i = 0; i < mesh.IndexCount; i += 3)
            if (Hit(from, direction, points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]) is { } distance && distance < length) return true;
        return false;
    }

    /// <summary>How far along the ray it meets the triangle, from either side.</summary>
    static float? Hit(Vector3 from, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f) return null;
        var s = from - a;
        var u = Vector3.Dot(s, p) / determinant;
        if (u is < 0f or > 1f) return null;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        if (v < 0f || u + v > 1f) return null;
        var distance = Vector3.Dot(ac, q) / determinant;
        return distance > 1e-5f ? distance : null;
    }
}
