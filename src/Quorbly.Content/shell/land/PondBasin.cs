namespace Quorbly.Content;

/// <summary>The hollow that the pond lies in. It is open towards the camera.</summary>
public static class PondBasin
{
    public const float WaterLevel = -0.3f;

    const float Rounding = 7.5f;

    static readonly Rect Extent = Rect.Between(new(43f, -24f), new(94f, 6.5f));

    /// <summary>The waterline as x and z, anticlockwise from the front, moved so far inland.</summary>
    public static Vector2[] Outline(float inland = 0f) => Array.ConvertAll(
        Outlines.RoundedRect(Extent.Width + 2f * inland, Extent.Height + 2f * inland, Rounding + inland, steps: 10), point => point + Extent.Centre);

    /// <summary>From the waterline; negative on the water.</summary>
    public static float Distance(Vector2 point)
    {
        var beyondCore = Vector2.Abs(point - Extent.Centre) - Extent.Size / 2f + new Vector2(Rounding);
        return Vector2.Max(beyondCore, Vector2.Zero).Length() + MathF.Min(0f, MathF.Max(beyondCore.X, beyondCore.Y)) - Rounding;
    }

    /// <summary>The sandy bank, from the grass down under the water.</summary>
    public static Shape Bank(LandPalette colors)
    {
        (float Inland, float Height, Color Color)[] rings =
        [
            (2.8f, -0.02f, colors.Sand),
            (0.8f, -0.02f, colors.Sand.Lighter(0.25f)),
            (0.35f, -0.12f, colors.Sand),
            (0f, WaterLevel, colors.Sand.Deeper(0.3f)),
            (-1.5f, -1f, colors.Sand.Deeper(0.6f)),
        ];
        var outlines = Array.ConvertAll(rings, ring => Outline(ring.Inland));
        var count = outlines[0].Length;
        return Shapes.Sheet(count, rings.Length - 1, (u, v) =>
        {
            var point = outlines[Ring(v)][(int)MathF.Round(u * count) % count];
            return new(point.X, rings[Ring(v)].Height, point.Y);
        }).Map(vertex => vertex with { Color = rings[Ring(vertex.UV.Y)].Color });

        int Ring(float v) => (int)MathF.Round(v * (rings.Length - 1));
    }
}
