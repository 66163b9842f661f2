/*
 * Lines the back of the land with painted fences, firs, trees and bushes, each with a soft shadow.
 * AddTo places the fences first, then the trees from fixed tables, then bushes at random steps
 * wherever IsGap finds room, and lastly a bush at both ends of each fence. Trees and bushes draw
 * from one Scatter in turn, so a change to an earlier draw alters the plants after it.
 */
namespace Quorbly.Content;

/// <summary>What closes the play space at the back: fences behind the areas, bushes between them, trees beyond.</summary>
public static class Hedgerow
{
    const float Line = 12.6f, PicketSpacing = 0.85f;

    static readonly Shape Picket = Shapes.Extrude(
        [new(-0.24f, -0.1f), new(0.24f, -0.1f), new(0.24f, 1.15f), new(0.17f, 1.35f), new(0f, 1.5f), new(-0.17f, 1.35f), new(-0.24f, 1.15f)],
        thickness: 0.16f, rounding: 0.05f, steps: 1).Keep(point => point.Z < 0.06f);

    /// <summary>
    /// Slightly wider and taller than the picket and set 0.1 in front of it, so that the snow
    /// overhangs the tip.
    /// </summary>
    static readonly Shape SnowOnPicket = Sprigs.Upward(Shapes.Flat(
        [new(-0.28f, 1.16f), new(-0.14f, 1.1f), new(0.02f, 1.2f), new(0.17f, 1.14f), new(0.28f, 1.2f), new(0.21f, 1.44f), new(0f, 1.58f), new(-0.21f, 1.44f)])
        .At(0f, 0f, -0.1f).Paint(Palette.Snow));

    /// <summary>Pale paint would be lost against snow, so each has stronger colours for winter.</summary>
    static readonly (float Middle, float HalfWidth, Color[] Paints, Color[] InSnow)[] Fences =
    [
        (Map.Feeding, 6.5f, [Palette.Cream], [Palette.Bark.Lighter(0.2f)]),
        (Map.Garden, 9f, [Palette.Bark.Lighter(0.15f), Palette.Bark.Lighter(0.28f)], [Palette.Bark.Lighter(0.15f), Palette.Bark.Lighter(0.28f)]),
        (Map.Play, 9f, [Palette.Pink, Palette.Butter, Palette.Mint, Palette.Periwinkle.Lighter(0.25f)],
            [Palette.Pink.Deeper(0.2f), Palette.Yellow, Palette.Mint.Deeper(0.25f), Palette.Periwinkle]),
        (Map.Paint, 9f, [Palette.Cream], [Palette.Periwinkle.Deeper(0.15f)]),
        (Map.Music, 7f, [Palette.Lilac.Lighter(0.45f), Palette.Cream], [Palette.Lilac, Palette.Pink]),
    ];

    /// <summary>The sleeping corner lies at the edge of a little wood.</summary>
    static readonly (float X, float Z, float Size)[] Firs =
    [
        (14.5f, 17f, 1.3f), (18f, 15.5f, 1.75f), (21.8f, 18.5f, 1.25f), (28f, 18f, 1.4f), (31.5f, 15.5f, 1.85f), (35f, 17.5f, 1.3f),
        (74.5f, 17f, 1.1f), (77.5f, 18f, 0.85f), (103f, 13f, 1.5f), (106.5f, 10.8f, 1.1f),
    ];

    static readonly (float X, float Z, float Size)[] Trees =
    [
        (-134f, 12f, 1.7f), (-126f, 16f, 1.4f), (-103f, 16f, 1.5f), (-98f, 17f, 1.15f), (-74f, 16.5f, 1.4f), (-69.5f, 18f, 1.1f),
        (-45f, 17f, 1.5f), (-40.5f, 18.5f, 1.1f), (-17.5f, 18f, 1.15f), (44f, 17f, 1.2f), (58f, 17.5f, 1f), (96.5f, 16.5f, 1.3f),
    ];

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        var chance = new Scatter(5);
        foreach (var (middle, halfWidth, paints, inSnow) in Fences) AddFence(scenery, middle, halfWidth, colors.IsSnowy ? inSnow : paints, colors);
        // Firs take nothing from chance, so editing their table leaves the other plants as they
        // are. Editing Trees changes the bushes too.
        foreach (var (x, z, size) in Firs) Plant(Plants.Fir(size, colors), x, z, 3.2f * size);
        foreach (var (x, z, size) in Trees) Plant(Plants.Tree(size, colors, chance), x, z, 3f * size);
        // The step is drawn anew each time, whether or not a bush is planted. Beyond Map.WaterA it
        // can reach 7 instead of 4.2, which thins the bushes out there.
        for (var x = Land.West + 8f; x < Land.East - 8f; x += chance.Between(3f, x > Map.WaterA ? 7f : 4.2f))
            if (IsGap(x)) PlantBush(x, Line + chance.Between(-1f, 1f));
        foreach (var (middle, halfWidth, _, _) in Fences)
        {
            // Set 0.6 past the end and 0.9 in front of the fence line, to hide where the fence
            // stops. These are planted without asking IsGap, which would refuse them.
            PlantBush(middle - halfWidth - 0.6f, Line - 0.9f);
            PlantBush(middle + halfWidth + 0.6f, Line - 0.9f);
        }

        void PlantBush(float x, float z)
        {
            var size = chance.Between(0.95f, 1.45f);
            Plant(Plants.Bush(size, colors, chance), x, z, 4.6f * size);
        }

        // The foot follows the height of the terrain. The shadow lies 0.05 above it, a little to
        // one side and forward, and three quarters as deep as it is wide.
        void Plant(Shape plant, float x, float z, float shadow)
        {
            var foot = new Vector3(x, Terrain.Height(x, z), z);
            scenery.AddClay(plant.At(foot));
            scenery.AddShadow(foot + new Vector3(0.15f, 0.05f, -0.2f), shadow, shadow * 0.75f);
        }
    }

    /// <summary>
    /// Keeps 4 from the windmill and 2.5 from the ends of each fence. For the fence at Map.Feeding
    /// that rules out 9 to either side, clear of its end bushes at 7.1.
    /// </summary>
    static bool IsGap(float x) =>
        MathF.Abs(x - Windmill.Foot.X) > 4f && !Array.Exists(Fences, fence => MathF.Abs(x - fence.Middle) < fence.HalfWidth + 2.5f);

    static void AddFence(Scenery scenery, float middle, float halfWidth, Color[] paints, LandPalette colors)
    {
        // A half width of 6.5 gives 16 pickets, the last at 15 * 0.85 = 12.75 from the left end.
        for (var i = 0; i * PicketSpacing < 2f * halfWidth; i++)
        {
            var picket = (Picket.Paint(paints[i % paints.Length]) + (colors.IsSnowy ? SnowOnPicket : Shape.None))
                .Scale(1f, 1f + 0.05f * Keys.Wave(i * 0.37f), 1f);
            // Lean and height come from waves over the index rather than from chance, so the fence
            // looks uneven yet uses up no random draws.
            scenery.AddClay(picket.Turn(0f, 0f, 1.8f * Keys.Wave(i * 0.29f)).At(middle - halfWidth + i * PicketSpacing, 0f, Line));
        }
        // The rail stops 0.3 short on the right but 0.1 on the left, because the last picket
        // usually falls short of the full width.
        var rail = Shapes.Sweep([Vector3.Right * (0.1f - halfWidth), Vector3.Right * (halfWidth - 0.3f)], 0.09f, sides: 5, steps: 1)
            .Paint(paints[0].Deeper(0.15f));
        scenery.AddClay((rail.At(0f, 0.4f, 0f) + rail.At(0f, 0.95f, 0f)).At(middle, 0f, Line + 0.14f));
        scenery.AddShadow(new(middle, 0f, Line), 2.6f * halfWidth, 1.6f, 0.14f);
    }
}
