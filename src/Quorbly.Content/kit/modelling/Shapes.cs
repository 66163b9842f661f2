namespace Quorbly.Content;

/// <summary>The forms that every model starts from. Flat ones lie in x and y and face the camera, at -z.</summary>
public static class Shapes
{
    /// <summary>The unit square that pictures are drawn on.</summary>
    public static Shape Quad => new(Mesh.Quad.Vertices, Array.ConvertAll(Mesh.Quad.Triangles, index => (int)index));

    /// <summary>A surface from a point for each u and v in 0..1, which are also its texture coordinates. Seen from its front, u runs right and v up.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var uv = new Vector2((float)(i % (columns + 1)) / columns, (float)(i / (columns + 1)) / rows);
            vertices[i] = new(pointAt(uv.X, uv.Y), uv);
        }

        var triangles = new List<int>();
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var corner = cell + cell / columns;
            Add(corner, corner + columns + 1, corner + columns + 2);
            Add(corner, corner + columns + 2, corner + 1);
        }
        return new Shape(vertices, [.. triangles]).Smooth();

        void Add(int a, int b, int c)
        {
            var area = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            if (area.LengthSquared() > 1e-13f) triangles.AddRange(a, b, c);
        }
    }

    /// <summary>A profile of (radius, height) points, from the bottom up the outside, turned about y. The middle of its texture faces the camera.</summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 20) => Sheet(sides, profile.Count - 1, (u, v) =>
    {
        var point = profile[(int)MathF.Round(v * (profile.Count - 1))];
        var (sin, cos) = float.SinCosPi(2f * u - 1f);
        return new(point.X * sin, point.Y, -point.X * cos);
    });

    /// <summary>About sides × sides triangles.</summary>
    public static Shape Ball(float radius, int sides = 16)
    {
        var rings = Math.Max(3, sides * 5 / 8);
        return Lathe([.. Enumerable.Range(0, rings + 1).Select(i => radius * new Vector2(float.SinPi((float)i / rings), -float.CosPi((float)i / rings)))], sides);
    }

    /// <summary>A ball with a radius for each axis.</summary>
    public static Shape Blob(float x, float y, float z, int sides = 16) => Ball(1f, sides).Scale(x, y, z);

    /// <summary>A cylinder with rounded edges, standing on the origin.</summary>
    public static Shape Drum(float radius, float height, float rounding, int sides = 20) => Lathe(
        [new(0f, 0f), .. Outlines.RoundedRect(2f * radius, height, rounding, steps: 3)[..8].Select(point => point + new Vector2(0f, height / 2f)), new(0f, height)],
        sides);

    /// <summary>A ring about y.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 24, int around = 10) => Lathe(
        [.. Enumerable.Range(0, around + 1).Select(i => new Vector2(radius, 0f) + thickness * Outlines.Direction(i * 360f / around))], sides);

    public static Shape Sweep(IReadOnlyList<Vector3> path, float radius, int sides = 8, int steps = 8) => Sweep(path, _ => radius, sides, steps);

    /// <summary>A tube with round ends along a smooth curve through the points, its radius given from 0 at the start to 1 at the end.</summary>
    public static Shape Sweep(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8, int steps = 8)
    {
        var rings = new List<(Vector3 Centre, Vector3 Across, Vector3 Along)>();
        var across = new Vector3(0.013f, 0.021f, -1f);
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            var (centre, radius) = (Curves.Through(path, t), radiusAt(t));
            var along = (Curves.Through(path, t + 0.01f) - Curves.Through(path, t - 0.01f)).Normalized;
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            foreach (var latitude in step == 0 ? [-0.5f, -0.25f, 0f] : step == steps ? [0f, 0.25f, 0.5f] : (float[])[0f])
                rings.Add((centre + along * radius * float.SinPi(latitude), across * radius * float.CosPi(latitude), along));
        }
        return Sheet(sides, rings.Count - 1, (u, v) =>
        {
            var ring = rings[(int)MathF.Round(v * (rings.Count - 1))];
            return ring.Centre + Rotations.About(ring.Along, -360f * (u % 1f)).Turn(ring.Across);
        });
    }

    /// <summary>About the origin. 108 triangles at detail 1, 300 at detail 2.</summary>
    public static Shape RoundedBox(Vector3 size, float rounding, int detail = 2)
    {
        var core = Vector3.Max(size / 2f - new Vector3(rounding), new(0.0001f));
        var lines = 2 * detail + 1;
        var face = Sheet(lines, lines, (u, v) => new(Line(u), Line(v), -1f));
        return (face.Around(Vector3.Up, 4) + face.Turn(90f, 0f, 0f) + face.Turn(-90f, 0f, 0f)).Map(vertex =>
        {
            // Each line of the face stands for an angle round the edge; the two in the middle bound the flat part.
            var outward = vertex.Position.Normalized;
            return vertex with { Position = Vector3.CopySign(core, vertex.Position) + outward * rounding, Normal = outward };
        });

        float Line(float t)
        {
            var fromMiddle = MathF.Abs(t - 0.5f) * lines - 0.5f;
            return MathF.CopySign(float.TanPi(fromMiddle / detail / 4f) + 0.001f, t - 0.5f);
        }
    }

    /// <summary>A flat round, with inner rings for painting or pressing onto a blob.</summary>
    public static Shape Disc(float radius, int sides = 20, int rings = 1) => Fan(Outlines.Oval(radius, radius, sides), rings);

    /// <summary>An outline filled from the origin outwards, in rings. Every point of it must be in plain sight of the origin.</summary>
    public static Shape Fan(IReadOnlyList<Vector2> outline, int rings = 1)
    {
        var points = Outlines.Anticlockwise(outline);
        return Mapped(Sheet(points.Length, rings, (u, v) => new(points[(int)MathF.Round(u * points.Length) % points.Length] * (1f - v), 0f)));
    }

    /// <summary>Any outline that doesn't cross itself, filled.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline)
    {
        var points = Outlines.Anticlockwise(outline);
        return Mapped(new(Array.ConvertAll(points, point => new Vertex(new(point, 0f))), EarClipping.Triangles(points)));
    }

    /// <summary>An outline given thickness along z, with rounded edges: a biscuit.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float thickness, float rounding, int steps = 2)
    {
        var points = Outlines.Anticlockwise(outline);
        var half = Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi(0.5f * i / steps))
            .Select(turn => (Points: Outlines.Grown(points, rounding * (turn.SinPi - 1f)), Z: rounding * (1f - turn.CosPi) - thickness / 2f)).ToArray();
        var rings = half.Concat(half.Reverse().Select(ring => ring with { Z = -ring.Z })).ToArray();
        var edge = Sheet(points.Length, rings.Length - 1, (u, v) =>
        {
            var ring = rings[(int)MathF.Round((1f - v) * (rings.Length - 1))];
            return new(ring.Points[(int)MathF.Round(u * points.Length) % points.Length], ring.Z);
        }).Map(vertex => MathF.Abs(vertex.Position.Z) > thickness / 2f - 1e-5f ? vertex with { Normal = Vector3.Forward * Maths.Sign(vertex.Position.Z) } : vertex);
        var face = Flat(half[0].Points).At(0f, 0f, -thickness / 2f);
        return Mapped(edge + face + face.Scale(1f, 1f, -1f));
    }

    /// <summary>Spreads a texture over the shape as it is seen from the front.</summary>
    public static Shape Mapped(Shape shape)
    {
        var bounds = shape.Bounds;
        return shape.Map(vertex => vertex with { UV = (vertex.Position - bounds.Min).XY / bounds.Size.XY });
    }
}
