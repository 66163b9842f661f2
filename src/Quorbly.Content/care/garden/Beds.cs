/*
 * Builds a garden bed and ties its parts together. Model shapes a ring of logs filled with soil,
 * and Build shows it bare or snowy, makes it a target for the watering can, and plants it. One
 * ProgressBarPointer is shared by the can's target, the strawberry plant and the scene's seasons.
 */
namespace Quorbly.Content;

/// <summary>A low wooden tub with a strawberry plant in it, and the pumpkin that waits for autumn.</summary>
public static class Beds
{
    const float SoilHeight = 0.3f;

    /// <summary>
    /// Must stay above Bare and Snowy, which are made from it.
    /// </summary>
    static readonly Shape Tub = Model();
    static readonly Mesh Bare = Tub.ToMesh();
    /// <summary>
    /// The ring is squeezed to 0.7 along z to follow the logs' oval, 0.88 by 0.62.
    /// </summary>
    static readonly Mesh Snowy = (Tub + Pots.SnowRing(0.88f, 0.12f).Scale(1f, 1f, 0.7f).At(0f, 0.36f, 0f)).ToMesh();

    public static void Build(MainScene scene, SceneObject garden, Vector3 at)
    {
        var bed = garden.AddChild("Bed", at).Showing(scene.Season == Season.Winter ? Snowy : Bare)
            .FittedObstacles(Obstacles.BodyMargin, Vector3.Zero);
        bed.AddStillShadow(2.5f, 1.9f);
        var driver = bed.AddChild(nameof(ProgressBarPointer)).With(new ProgressBarPointer());
        WateringCanObject.AddTarget(bed, height: 0.7f, hover: new(2f, 2.1f, 0.5f), new(1.9f, 1.2f, 0.9f)).progressBarPointer = driver;

        var seasons = scene.Seasons;
        seasons.progressBarPointers.Add(driver);
        seasons.strawberryPlants.Add(Strawberries.BuildPlant(bed, SoilHeight, driver));
        seasons.pumpkinPlants.Add(Pumpkins.Build(bed, SoilHeight));
    }

    static Shape Model()
    {
        var log = Shapes.Lathe([new(0.125f, -0.03f), new(0.125f, 0.28f), new(0.09f, 0.35f), new(0f, 0.37f)], 6);
        // Shades alternate, which needs an even number of logs to close the ring without two alike
        // side by side.
        var logs = Outlines.Oval(0.88f, 0.62f, 22).Select((at, i) =>
            log.Paint(Palette.Bark, Palette.Wood.Lighter(i % 2 * 0.2f)).Scale(1f, 1f + 0.12f * Keys.Wave(i * 0.37f), 1f).At(at.X, 0f, at.Y));
        var soil = Shapes.Lathe([new(0.88f, 0f), new(0.85f, SoilHeight - 0.06f), new(0.45f, SoilHeight), new(0f, SoilHeight + 0.02f)], 14).Scale(1f, 1f, 0.7f);
        return Shape.Join(logs) + soil.Paint(Pots.Soil);
    }
}
