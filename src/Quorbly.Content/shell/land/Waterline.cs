namespace Quorbly.Content;

/// <summary>A smooth closed line through a few points, given as x and z and running anticlockwise.</summary>
public sealed class Waterline(params Vector2[] points)
{
    public const int Steps = 4;

    readonly Vector2[] line = Curves.Rounded(points, Steps, closed: true);

    public Vector2[] Outline(float outwards = 0f) => Outlines.Grown(line, outwards);

    /// <summary>Negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        for (var i = 0; i < line.Length; i++)
        {
            var (from, to) = (line[i], line[(i + 1) % line.Length]);
            var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
            nearest = MathF.Min(nearest, Vector2.Distance(point, Vector2.Lerp(from, to, along)));
            inside ^= from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }
        return inside ? -nearest : nearest;
    }

    /// <summary>A strip all the way round, facing up, from its outermost ring inwards. A ring may wander in and out by so much.</summary>
    public Shape Band(params (float Outwards, float Wander, float Height, Func<Vector3, Color> Paint)[] rings)
    {
        var outer = Outline(1f);
        return Shapes.Sheet(line.Length, rings.Length - 1, (u, v) =>
        {
            var i = (int)MathF.Round(u * line.Length) % line.Length;
            var wander = Ring(v).Wander * (0.6f * MathF.Sin(line[i].X * 0.9f + line[i].Y * 0.7f) + 0.4f * MathF.Sin(line[i].X * 0.37f - line[i].Y * 1.1f));
            var point = Vector2.Lerp(line[i], outer[i], Ring(v).Outwards + wander);
            return new(point.X, Ring(v).Height, point.Y);
        }).Map(vertex => vertex with { Color = Ring(vertex.UV.Y).Paint(vertex.Position) });

        (float Outwards, float Wander, float Height, Func<Vector3, Color> Paint) Ring(float v) => rings[(int)MathF.Round(v * (rings.Length - 1))];
    }
}
