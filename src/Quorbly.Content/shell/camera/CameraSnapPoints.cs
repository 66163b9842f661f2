/*
 * Makes the resting places as soon as an instance is created, one object for each area and three
 * for the water. Point gives such an object its tag, the name of its music and a child to look at,
 * and leaves it active only if it is open. Other code tells the areas apart by these objects, and
 * a closed one must be activated before it counts as open.
 */
namespace Quorbly.Content;

/// <summary>Where the camera rests in each area. Three are open from the start.</summary>
public sealed class CameraSnapPoints
{
    public SceneObject Music { get; } = Point(SnapPointNames.Music, new(Map.Music, 9.5f, -14.6f), lookHeight: 2.6f);
    public SceneObject Paint { get; } = Point(SnapPointNames.Paint, new(Map.Paint, 13f, -16f), lookHeight: 1.6f);
    public SceneObject Play { get; } = Point(SnapPointNames.Play, new(Map.Play, 8f, -16f), lookHeight: 3.3f);
    public SceneObject Garden { get; } = Point(SnapPointNames.Garden, new(Map.Garden, 7.5f, -17f), lookHeight: 2.5f, open: true);
    public SceneObject Feeding { get; } = Point(SnapPointNames.Feeding, WorldCamera.Home, WorldCamera.HomeLookHeight, open: true);
    public SceneObject Sleeping { get; } = Point(SnapPointNames.Sleeping, new(Map.Sleeping, 7.5f, -17f), lookHeight: 2.5f, open: true, MusicNames.Sleep);
    public SceneObject WaterA { get; } = Point(SnapPointNames.WaterA, new(Map.WaterA, 9.5f, -20f), lookHeight: 2.2f, music: MusicNames.Water);
    public SceneObject WaterB { get; } = Point(SnapPointNames.WaterB, new(Map.WaterB, 9.5f, -20f), lookHeight: 2.2f, music: MusicNames.Water);
    public SceneObject WaterC { get; } = Point(SnapPointNames.WaterC, new(Map.WaterC, 9.5f, -20f), lookHeight: 2.2f, music: MusicNames.Water);

    static SceneObject Point(string name, Vector3 eye, float lookHeight, bool open = false, string music = MusicNames.Generic)
    {
        var point = Make.Object(name, eye).Tagged(Tags.CameraSnapPoint).With(new MusicClipNameHolder { musicClipName = music });
        // The target shares the eye's x and lies at z 0, so the camera tilts without turning
        // aside: Garden looks from (-28.5, 7.5, -17) to (-28.5, 2.5, 0).
        point.AddChild(SnapPointNames.LookAt).Tagged(Tags.CameraLookAtTargetSnapPoint).Position = new(eye.X, lookHeight, 0f);
        point.Active = open;
        return point;
    }
}
