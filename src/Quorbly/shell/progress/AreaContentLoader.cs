namespace Quorbly.Shell;

/// <summary>
/// Fills the areas whose things are resources rather than part of the scene, each once the camera first comes near it
/// (<see cref="AreaPreparation"/> asks) or its introduction needs it: a day makes nothing for an area that it doesn't visit.
/// The models are made off the frame's thread, and then one thing a frame is put in place, so that no frame waits long.
/// </summary>
public sealed class AreaContentLoader : Component
{
    public const string ObjectName = nameof(AreaContentLoader), ToyBox = "toy box", PaintArea = "paint area";

    public required AreaContent[] areas;
    public required SceneObject musicArea;
    public required SceneObject[] waterCameraSnapPoints;

    readonly HashSet<AreaContent> started = [], loaded = [];

    protected override void OnFirstFrame()
    {
        musicArea.Send(nameof(MusicArea.loadMusicArea));
        // The pond is open whenever there is water for the boat.
        if (AtomaticSeasonSwitcher.GetSeason() == Season.Winter) return;
        foreach (var snapPoint in waterCameraSnapPoints) snapPoint.Active = true;
        World.MainCamera.Send(nameof(CameraScript.updateCameraSnapPoints));
    }

    /// <summary>Loads what is seen from a snap point, if it isn't yet, and waits until it is in place.</summary>
    public Wait Load(SceneObject snapPoint)
    {
        AreaContent[] seen = [.. areas.Where(area => area.SnapPoints.Contains(snapPoint))];
        foreach (var area in seen) Begin(area);
        return Wait.Until(() => seen.All(loaded.Contains));
    }

    /// <summary>Does something to an area's things as soon as they are in place, loading them now if need be.</summary>
    public void WhenLoaded(string what, Action then)
    {
        var area = areas.Single(area => area.What == what);
        if (loaded.Contains(area))
        {
            then();
            return;
        }
        Begin(area);
        Start(Then());

        IEnumerable<Wait> Then()
        {
            yield return Wait.Until(() => loaded.Contains(area));
            then();
        }
    }

    void Begin(AreaContent area)
    {
        if (started.Add(area)) Start(Loading(area));
    }

    IEnumerable<Wait> Loading(AreaContent area)
    {
        Log.Info($"Loading the {area.What}: {string.Join(", ", area.Names)}");
        yield return Worker.Do(area.Model);
        foreach (var name in area.Names)
        {
            Resources.Get<Template>("IAPObjects/" + name).Instantiate();
            yield return Wait.NextFrame;
        }
        // The things stand still from the start, so the ground is cut round them now, before the caterpillar crawls in among them.
        foreach (var ground in Scene.FindAll<NavigationSurface>()) ground.Foresee();
        area.Then?.Invoke();
        loaded.Add(area);
    }
}
