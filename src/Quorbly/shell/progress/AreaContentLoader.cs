namespace Quorbly.Shell;

/// <summary>Fills the areas whose things are resources rather than part of the scene.</summary>
public sealed class AreaContentLoader : Component
{
    public required string[] paintAreaPrefabNames;
    public required SceneObject musicArea;
    public required string[] treasureIslandPrefabNames;
    public required SceneObject[] waterCameraSnapPoints;

    protected override void OnFirstFrame()
    {
        Load("toy box", "ToyBox");
        Load("paint area", paintAreaPrefabNames);
        musicArea.Send(nameof(MusicArea.loadMusicArea));
        if (AtomaticSeasonSwitcher.GetSeason() != Season.Winter) LoadBoat();
        Load("treasure island", treasureIslandPrefabNames);
    }

    void LoadBoat()
    {
        Log.Info("LoadBoat!!!!!!!!!!!!!!!!!!!!!");
        Resources.Get<Template>("IAPObjects/Leaf-Boat-Master").Instantiate();
        foreach (var snapPoint in waterCameraSnapPoints) snapPoint.Active = true;
        World.MainCamera.Send(nameof(CameraScript.updateCameraSnapPoints));
    }

    static void Load(string what, params string[] names)
    {
        Log.Info($"Loading the {what}: {string.Join(", ", names)}");
        foreach (var name in names) Resources.Get<Template>("IAPObjects/" + name).Instantiate();
    }
}
