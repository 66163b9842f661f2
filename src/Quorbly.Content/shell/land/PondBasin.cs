namespace Quorbly.Content;

/// <summary>The hollow that the pond lies in, and the island in the middle of it. It is open towards the camera.</summary>
public static class PondBasin
{
    public const float WaterLevel = -0.3f;

    /// <summary>Both lines begin at the front, and have these points at the back.</summary>
    const int ShoreBack = 10 * Waterline.Steps, IslandBack = 6 * Waterline.Steps;

    public static readonly Waterline Shore = new(
        new(68f, -24f), new(88f, -21f), new(93f, -14f), new(91.8f, -8f), new(92.8f, -3.2f), new(93f, 1.4f), new(90.8f, 5.6f), new(85.8f, 7.4f),
        new(80f, 6.2f), new(74f, 7.3f), new(67.5f, 7.7f), new(61.5f, 7.2f), new(56f, 5.7f), new(51f, 7f), new(46.5f, 6.1f), new(43.7f, 2.9f),
        new(43f, -1f), new(43.9f, -4.6f), new(43.2f, -8.4f), new(42.4f, -14f), new(48f, -21f));

    public static readonly Waterline Island = new(
        new(67.6f, -6.1f), new(71.3f, -5.9f), new(73.5f, -3.9f), new(73.9f, -0.6f), new(73.1f, 2f), new(70.4f, 2.9f),
        new(66.9f, 2.4f), new(63.8f, 2.4f), new(62.1f, 0.7f), new(61.8f, -2f), new(62.3f, -4.6f), new(64.3f, -6f));

    /// <summary>From the nearest dry ground, be it mainland or island.</summary>
    public static float Offshore(Vector2 point) => MathF.Min(-Shore.Distance(point), Island.Distance(point));

    /// <summary>Exactly what is neither mainland nor island, at the height of the ground.</summary>
    public static Shape OpenWater()
    {
        var (shore, island) = (Shore.Outline(), Island.Outline());
        return (Shapes.Flat([.. shore[..(ShoreBack + 1)], .. island[..(IslandBack + 1)].Reverse()])
            + Shapes.Flat([.. shore[ShoreBack..], shore[0], island[0], .. island[IslandBack..].Reverse()])).LaidFlat();
    }

    /// <summary>The beach, from the grass down under the water.</summary>
    public static Shape Bank(LandPalette colors) => Shore.Band(
        (2.9f, 0f, -0.04f, point => Terrain.Grass(colors, point)),
        (1.62f, 0.5f, -0.02f, point => Terrain.Grass(colors, point).Deeper(0.08f)),
        (1.5f, 0.5f, -0.02f, _ => colors.Sand),
        (0.6f, 0f, -0.02f, _ => colors.Sand.Lighter(0.25f)),
        (0.28f, 0.08f, -0.13f, _ => colors.Sand),
        (0f, 0f, WaterLevel, _ => Wet(colors)),
        (-0.6f, 0f, -0.7f, _ => Wet(colors)));

    public static Shape IslandGround(LandPalette colors) => colors.IsSnowy ? SnowyIsland(colors) : Island.Band(
        (0.6f, 0f, -0.7f, _ => Wet(colors)),
        (0f, 0f, WaterLevel, _ => Wet(colors)),
        (-0.25f, 0.08f, -0.13f, _ => colors.Sand),
        (-0.55f, 0f, -0.02f, _ => colors.Sand.Lighter(0.3f)),
        (-1.3f, 0.3f, -0.02f, _ => colors.Sand))
        + Shapes.Flat(Island.Outline(-0.9f)).LaidFlat().At(0f, -0.03f, 0f).Paint(colors.Sand);

    /// <summary>
    /// Snow lies on the island like a cushion: it swells at the rim and rolls down to the ice, in blue shade on the side
    /// that faces the child, so that the island has a thickness and a soft edge.
    /// </summary>
    static Shape SnowyIsland(LandPalette colors)
    {
        var middle = new Vector2(67.8f, -1.8f);
        return Island.Band(
            (0.6f, 0f, -0.7f, _ => Wet(colors)),
            (0f, 0f, WaterLevel, _ => Wet(colors)),
            (-0.12f, 0.06f, -0.18f, point => Shade(point, 0.85f)),
            (-0.32f, 0.1f, -0.06f, point => Shade(point, 0.45f)),
            (-0.6f, 0.12f, -0.01f, point => Shade(point, 0.1f)),
            (-1.2f, 0.3f, -0.02f, point => Snow(point)))
            + Shapes.Flat(Island.Outline(-1f)).LaidFlat().At(0f, -0.03f, 0f).Paint(Snow);

        Color Snow(Vector3 point) => Color.Lerp(Terrain.Grass(colors, point), Palette.Snow, 0.55f);

        // The front of the rim is turned from the sky, and the back towards it.
        Color Shade(Vector3 point, float depth) =>
            Color.Lerp(Snow(point), Color.Hex(0xa9bfe8), depth * (0.3f + 0.7f * Maths.Fraction(0.2f, -0.9f, Vector2.Normalize(point.XZ - middle).Y)));
    }

    static Color Wet(LandPalette colors) => colors.IsSnowy ? Color.Hex(0xb9d0f0) : colors.Sand.Deeper(0.28f);
}
