/*
 * Swaps the water for ice and the skating agent, and hides the fish; nothing here turns them back.
 */
namespace Quorbly.Shell;

// In winter the pond freezes over.
public sealed partial class AtomaticSeasonSwitcher
{
    public SceneObject ice = null!, skateAgent = null!, water = null!;
    public SceneObject[] fishes = [];

    void FreezeThePond()
    {
        (ice.Active, skateAgent.Active, water.Active) = (true, true, false);
        foreach (var fish in fishes) fish.Active = false;
    }
}
