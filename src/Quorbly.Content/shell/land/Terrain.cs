/*
 * Lays the grass in strips, each Scenery.Stretch wide, from west to east, then adds the pond's
 * bank and island. Patch makes a grid and asks Height for each of its points, and Grass colours
 * them. Ground inside the shoreline is left out, which keeps the basin open.
 */
namespace Quorbly.Content;

/// <summary>The grass. It is level where the game is played and falls away behind the hedges, which leaves room for hills and sky.</summary>
public static class Terrain
{
    /// <summary>Just below 0, so that each area's ground and the shadows lie on top of it.</summary>
    public const float Level = -0.05f;

    public const float Front = -15f;

    const float Brow = 15f;

    public static float Height(float x, float z)
    {
        var beyond = MathF.Max(0f, z - Brow);
        var roll = 0.35f * MathF.Sin(x * 0.16f + 1.4f) * Maths.SmoothStep(0f, 8f, beyond);
        // Near the shore the grass dives under PondBasin.Bank, from 1.1 outside the line to 0.6
        // inside it. On the line itself it is 1.2 * 1.1 / 1.7, about 0.78, down, well below the
        // bank's WaterLevel ring.
        return Level - 0.012f * beyond * beyond + roll - 1.2f * Maths.Fraction(1.1f, -0.6f, PondBasin.Shore.Distance(new(x, z)));
    }

    public static Color Grass(LandPalette colors, Vector3 point)
    {
        var dapple = MathF.Sin(point.X * 0.55f + 1.7f * MathF.Sin(point.Z * 0.5f)) * MathF.Sin(point.Z * 0.6f + MathF.Sin(point.X * 0.31f));
        return Color.Lerp(colors.NearGrass, colors.FarGrass, Maths.Fraction(-9f, 17f, point.Z) + 0.07f * dapple);
    }

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        for (var west = Land.West; west < Land.East; west += Scenery.Stretch)
        {
            // Cells of 1.2 by 1.25 follow the shore closely; elsewhere 3 by 3 will do.
            var (columns, rows) = IsByThePond(west) ? (10, 24) : (4, 10);
            scenery.AddFlat(Patch(west, Front, Brow, columns, rows)
                .Keep(point => PondBasin.Shore.Distance(point.XZ) > 0f).Paint(point => Grass(colors, point)));
            // Height is level along Brow, so 10 columns meet 4 there without a gap.
            scenery.AddFlat(Patch(west, Brow, 43f, columns: 4, rows: 8).Paint(point => Grass(colors, point)));
        }
        scenery.AddFlat(PondBasin.Bank(colors));
        scenery.AddFlat(PondBasin.IslandGround(colors));
    }

    static bool IsByThePond(float west) => MathF.Min(PondBasin.Shore.Distance(new(west, -4f)), PondBasin.Shore.Distance(new(west + Scenery.Stretch, -4f))) < 4f;

    static Shape Patch(float west, float front, float back, int columns, int rows) => Shapes.Sheet(columns, rows, (u, v) =>
    {
        var (x, z) = (west + u * Scenery.Stretch, float.Lerp(front, back, v));
        return new(x, Height(x, z), z);
    });
}
