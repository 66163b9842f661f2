namespace Quorbly.Shell;

/// <summary>The camera's resting places, from left to right.</summary>
public static class SnapPointNames
{
    public const string Music = "CameraSnapPoint-Music";
    public const string Paint = "CameraSnapPoint-Paint";
    public const string Play = "CameraSnapPoint-Play";
    public const string Garden = "CameraSnapPoint-Garden";
    public const string Feeding = "CameraSnapPoint-Feeding";
    public const string Sleeping = "CameraSnapPoint-Sleeping";
    public const string WaterA = "CameraSnapPoint-Water-a";
    public const string WaterB = "CameraSnapPoint-Water-b";
    public const string WaterC = "CameraSnapPoint-Water-c";

    /// <summary>The child of each, which the camera looks at from there.</summary>
    public const string LookAt = "CameralookAtTargetSnapPoint";
}
