namespace Quorbly.Shell;

// How the areas open, one after another.
public sealed partial class GameData
{
    public void caterpillarSat() { }

    public void introduceFeeding()
    {
        SlideInBars(0f);
        menuButton?.appear();
    }

    public void introduceSleepingArea() { }

    void OpenIntroducedAreas()
    {
        Open(ProgressKeys.PlayAreaIntroduced, playCameraSnapPoint);
        Open(ProgressKeys.WaterAreaIntroduced, waterCameraSnapPointA, waterCameraSnapPointB, waterCameraSnapPointC);
        Open(ProgressKeys.PaintAreaIntroduced, paintCameraSnapPoint);
        Open(ProgressKeys.MusicAreaIntroduced, musicCameraSnapPoint);
        World.MainCamera.Send(nameof(CameraScript.updateCameraSnapPoints));

        static void Open(string key, params SceneObject[] snapPoints)
        {
            foreach (var snapPoint in snapPoints) snapPoint.Active |= Preferences.GetFlag(key);
        }
    }
}
