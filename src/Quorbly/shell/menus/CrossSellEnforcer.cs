namespace Quorbly.Shell;

/// <summary>Opens the pause menu whenever the game comes back from the background.</summary>
public sealed class CrossSellEnforcer : Component
{
    public required SceneObject mainMenuGO;

    bool wasPaused;

    protected override void OnAppPause(bool paused)
    {
        if (wasPaused && !paused) mainMenuGO.Active = true;
        wasPaused = paused;
    }
}
