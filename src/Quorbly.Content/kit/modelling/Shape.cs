namespace Quorbly.Content;

/// <summary>A piece of clay. Every operation gives a new shape, so a part can be reused; join parts with +.</summary>
public sealed class Shape(Vertex[] vertices, int[] triangles)
{
    public static readonly Shape None = new([], []);

    public Vertex[] Vertices => vertices;
    public int[] Triangles => triangles;

    public Bounds Bounds => vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public static Shape Join(params IEnumerable<Shape> parts)
    {
        var (allVertices, allTriangles) = (new List<Vertex>(), new List<int>());
        foreach (var part in parts)
        {
            foreach (var index in part.Triangles) allTriangles.Add(index + allVertices.Count);
            allVertices.AddRange(part.Vertices);
        }
        return new([.. allVertices], [.. allTriangles]);
    }

    /// <summary>So many parts, each made from its index.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>Keep the mesh in a static field: it is then made once and shared between scene loads.</summary>
    public Mesh ToMesh() => new(vertices, triangles);

    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change.Invoke), triangles);

    public Shape At(float x, float y, float z) => At(new(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>About the origin, by Euler angles.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Rotations.FromEuler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Tips a flat shape that faces the camera onto the ground, face up: its y becomes z.</summary>
    public Shape LaidFlat() => Turn(90f, 0f, 0f);

    /// <summary>This shape and its mirror image in x.</summary>
    public Shape Pair() => this + Scale(-1f, 1f, 1f);

    /// <summary>So many copies, turned evenly about an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) => Many(count, i => Turn(Rotations.About(axis, i * 360f / count)));

    public Shape InsideOut() => new(Map(vertex => vertex with { Normal = -vertex.Normal }).Vertices, [.. triangles.Reverse()]);

    /// <summary>Moves every point, and smooths the result.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(vertex => vertex with { Position = move(vertex.Position) }).Smooth();

    /// <summary>Only the triangles whose middle passes the test.</summary>
    public Shape Keep(Func<Vector3, bool> wanted) => Keep((a, b, c) => wanted((a + b + c) / 3f));

    /// <summary>The triangles sorted by what their middles give, one shape for each answer; the shape itself when all agree.</summary>
    public IEnumerable<(T Key, Shape Piece)> SplitBy<T>(Func<Vector3, T> keyOf) where T : notnull
    {
        var keys = new T[triangles.Length / 3];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = keyOf((vertices[triangles[3 * i]].Position + vertices[triangles[3 * i + 1]].Position + vertices[triangles[3 * i + 2]].Position) / 3f);
        if (keys.Length == 0) return [];
        if (Array.TrueForAll(keys, key => key.Equals(keys[0]))) return [(keys[0], this)];

        var pieces = new Dictionary<T, (List<Vertex> Vertices, List<int> Triangles, Dictionary<int, int> Taken)>();
        for (var i = 0; i < triangles.Length; i++)
        {
            if (!pieces.TryGetValue(keys[i / 3], out var piece)) pieces[keys[i / 3]] = piece = ([], [], []);
            if (!piece.Taken.TryGetValue(triangles[i], out var index))
            {
                piece.Taken[triangles[i]] = index = piece.Vertices.Count;
                piece.Vertices.Add(vertices[triangles[i]]);
            }
            piece.Triangles.Add(index);
        }
        return pieces.Select(piece => (piece.Key, new Shape([.. piece.Value.Vertices], [.. piece.Value.Triangles])));
    }

    /// <summary>Less the triangles that face away from every camera. For things that stand where they are built, and never turn.</summary>
    public Shape FromTheFront() => Keep((a, b, c) => Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, new(0f, -0.3f, 0.95f)) < 0.62f);

    public Shape Paint(Color color) => Paint(_ => color);

    public Shape Paint(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>From one colour at its lowest point to another at its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var bounds = Bounds;
        return Paint(point => Color.Lerp(bottom, top, Maths.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Binds the shape to a bone of a skinned renderer, or partly to a second one.</summary>
    public Shape OnBone(int bone, int second = 0, float share = 0f) => Map(vertex => vertex with { Bones = new(bone, second, share) });

    /// <summary>Binds each point along a run of bones: 2.25 is a quarter of the way from bone 2 to bone 3.</summary>
    public Shape OnBones(Func<Vector3, float> boneAt) => Map(vertex =>
    {
        var place = boneAt(vertex.Position);
        return vertex with { Bones = new(MathF.Floor(place), MathF.Ceiling(place), place % 1f) };
    });

    /// <summary>
    /// Presses a flat shape onto a blob of those radii, like a transfer: yaw 0 is the blob's +z side, and a positive
    /// elevation is up. It is shaded as part of the blob. Lift later layers further, and give a wide shape inner points.
    /// </summary>
    public Shape PressedOnto(Vector3 radii, float yaw, float elevation, float lift = 0.008f)
    {
        var towards = Rotations.FromEuler(-elevation, yaw, 0f);
        return Map(vertex =>
        {
            var outward = towards.Turn(new Vector3(-vertex.Position.X, vertex.Position.Y, radii.Z).Normalized);
            return vertex with { Position = outward * (radii + new Vector3(lift - vertex.Position.Z)), Normal = (outward / radii).Normalized };
        });
    }

    /// <summary>Works out the normals anew, shared between points that lie together.</summary>
    public Shape Smooth()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]].Position, vertices[triangles[i + 1]].Position, vertices[triangles[i + 2]].Position);
            var face = Vector3.Cross(b - a, c - a).Normalized;
            Count(a, face * (b - a).AngleTo(c - a));
            Count(b, face * (c - b).AngleTo(a - b));
            Count(c, face * (a - c).AngleTo(b - c));
        }
        return Map(vertex => sums.GetValueOrDefault(Place(vertex.Position)).Normalized is var normal && normal != Vector3.Zero
            ? vertex with { Normal = normal }
            : vertex);

        void Count(Vector3 point, Vector3 normal) => sums[Place(point)] = sums.GetValueOrDefault(Place(point)) + normal;

        // The odd offset keeps round coordinates off the boundary between two places.
        static Vector3 Place(Vector3 point) => Vector3.Round(point * 2000f + new Vector3(0.123f)) + Vector3.Zero;
    }

    Shape Keep(Func<Vector3, Vector3, Vector3, bool> wanted)
    {
        var kept = triangles.Chunk(3).Where(corners => wanted(vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position))
            .SelectMany(corners => corners).ToArray();
        var used = kept.Distinct().Order().ToArray();
        return new(Array.ConvertAll(used, i => vertices[i]), Array.ConvertAll(kept, i => Array.BinarySearch(used, i)));
    }

    Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Array.ConvertAll(vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        return new(moved, matrix.GetDeterminant() < 0f ? [.. triangles.Reverse()] : triangles);
    }
}
