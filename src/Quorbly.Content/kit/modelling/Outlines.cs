namespace Quorbly.Content;

/// <summary>Closed outlines about the origin, running anticlockwise.</summary>
public static class Outlines
{
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));

    /// <summary>From a radius for each angle in degrees.</summary>
    public static Vector2[] Polar(int sides, Func<float, float> radiusAt) =>
        [.. Enumerable.Range(0, sides).Select(i => i * 360f / sides).Select(angle => Direction(angle) * radiusAt(angle))];

    public static Vector2[] Oval(float halfWidth, float halfHeight, int sides = 20) =>
        Array.ConvertAll(Polar(sides, _ => 1f), point => point * new Vector2(halfWidth, halfHeight));

    /// <summary>With soft points, one of them upward.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) => Curves.Rounded(
        [.. Enumerable.Range(0, points * 2).Select(i => Direction(90f + i * 180f / points) * (i % 2 == 0 ? outer : inner))], closed: true);

    /// <summary>Open to the upper right.</summary>
    public static Vector2[] Crescent(float radius) =>
    [
        .. Enumerable.Range(0, 17).Select(i => Direction(70f + i * 250f / 16f) * radius),
        .. Enumerable.Range(1, 9).Select(i => (new Vector2(0.42f, 0.113f) + Direction(294.7f - i * 19.94f) * 0.83f) * radius),
    ];

    /// <summary>Pointed at both ends, lying along y.</summary>
    public static Vector2[] Leaf(float length, float width, int sides = 12) => Array.ConvertAll(Polar(sides, _ => 1f), point =>
        new Vector2(Maths.Sign(point.X) * (1f - point.Y * point.Y) * (1f - 0.2f * point.Y) * width, point.Y * length) / 2f);

    /// <summary>It begins at the bottom, with the right-hand corner.</summary>
    public static Vector2[] RoundedRect(float width, float height, float rounding, int steps = 4) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let centre = Vector2.CopySign(new Vector2(width, height) / 2f - new Vector2(rounding), Direction(corner * 90f - 45f))
           from step in Enumerable.Range(0, steps + 1)
           select centre + Direction((corner - 1f + (float)step / steps) * 90f) * rounding,
    ];

    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var points = outline.Distinct().ToArray();
        var area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        return area < 0f ? [.. points.Reverse()] : points;
    }

    /// <summary>An anticlockwise outline moved outwards, or for a negative distance inwards.</summary>
    public static Vector2[] Grown(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        var along = Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]) + Vector2.Normalize(outline[(i + 1) % outline.Length] - point);
        return point + Vector2.Normalize(new(along.Y, -along.X)) * distance;
    })];
}
