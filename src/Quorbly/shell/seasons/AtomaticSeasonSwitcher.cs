/*
 * Works out the season from the date on the first frame and applies it to music, trees, garden and
 * pond. Music and textures are set in every season, while pumpkins come only in autumn and snow
 * and ice only in winter. Nothing is undone later, so a new season shows at the next load of the
 * scene.
 */
namespace Quorbly.Shell;

/// <summary>Dresses the main scene for the season, once, as the day starts. Each area hands it what changes there.</summary>
public sealed partial class AtomaticSeasonSwitcher : Component
{
    public const string WinterEnvironment = "ChristmasEnviro", WinterMusic = "ChristmasBGMusic/BGMusic";

    public Renderer[] appleTreeRenderers = [], pearTreeRenderers = [], fallingLeafRenderers = [];

    /// <summary>Bed for bed.</summary>
    public List<SceneObject> progressBarPointers = [], strawberryPlants = [], pumpkinPlants = [];

    public SceneObject ice = null!, skateAgent = null!, water = null!;
    public SceneObject[] fishes = [];

    /// <summary>What the scene was dressed for. The date may move on while it lasts.</summary>
    public Season season;

    protected override void OnFirstFrame()
    {
        // Kept for the whole scene, so that a day played past midnight on 31 October stays autumn.
        season = GetSeason();
        Log.Info($"Season: {season}");
        World.MainCamera.Send(nameof(GameMusic.swapGenericMusic), Resources.Get<Sound>(season == Season.Winter ? WinterMusic : MusicNames.Generic));
        Dress(appleTreeRenderers, "korunaApples");
        Dress(pearTreeRenderers, "korunaPears");
        Dress(fallingLeafRenderers, "TreeLeafs");
        if (season == Season.Autumn) PlantPumpkins();
        if (season == Season.Winter) BringSnowAndIce();

        void Dress(Renderer[] renderers, string texture)
        {
            foreach (var renderer in renderers) renderer.Material.Texture = Resources.Get<Texture>(season == Season.Autumn ? texture + "_Fall" : texture);
        }
    }

    void PlantPumpkins()
    {
        foreach (var (i, driver) in progressBarPointers.Index())
        {
            // Index i is one bed in all three lists, and a plant list shorter than the pointers
            // would throw.
            driver.Send(nameof(ProgressBarPointer.fillPlantVar), pumpkinPlants[i]);
            (pumpkinPlants[i].Active, strawberryPlants[i].Active) = (true, false);
        }
    }

    /// <summary>
    /// Needs ice, skateAgent and water to be assigned, since they start as null.
    /// </summary>
    void BringSnowAndIce()
    {
        Resources.Get<Template>(WinterEnvironment).Instantiate();
        (ice.Active, skateAgent.Active, water.Active) = (true, true, false);
        foreach (var fish in fishes) fish.Active = false;
    }
}
