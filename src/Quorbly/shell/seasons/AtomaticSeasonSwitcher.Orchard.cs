/*
 * Picks the music and the tree textures by season, loading them by resource name. Only autumn
 * changes the textures and only winter changes the music and adds its environment.
 */
namespace Quorbly.Shell;

// The season's music, and what the fruit trees wear.
public sealed partial class AtomaticSeasonSwitcher
{
    public const string WinterEnvironment = "ChristmasEnviro", WinterMusic = "ChristmasBGMusic/BGMusic";

    public Renderer[] appleTreeRenderers = [], pearTreeRenderers = [], fallingLeafRenderers = [];

    static void ChooseMusic(Season season) =>
        World.MainCamera.Send(nameof(GameMusic.swapGenericMusic), Resources.Get<Sound>(season == Season.Winter ? WinterMusic : MusicNames.Generic));

    void DressTheTrees(Season season)
    {
        Dress(appleTreeRenderers, "korunaApples");
        Dress(pearTreeRenderers, "korunaPears");
        Dress(fallingLeafRenderers, "TreeLeafs");
        if (season == Season.Winter) Resources.Get<Template>(WinterEnvironment).Instantiate();

        void Dress(Renderer[] renderers, string texture)
        {
            // Autumn adds a suffix, so korunaApples becomes korunaApples_Fall; summer and winter
            // share the plain name.
            foreach (var renderer in renderers) renderer.Material.Texture = Resources.Get<Texture>(season == Season.Autumn ? texture + "_Fall" : texture);
        }
    }
}
