namespace Quorbly.Areas;

/// <summary>Has the camera keep up with the boat or the skate, for as long as it is under way.</summary>
static class RideCamera
{
    /// <summary>A ride that is called from another area must first be well inside the picture, or a swerve would pull the camera back there.</summary>
    public static IEnumerable<Wait> Follow(Vector3 target, Run leg)
    {
        while (leg.IsCurrent && IsComingIn(World.Caterpillar.Position, target)) yield return Wait.NextFrame;
        if (leg.IsCurrent) World.MainCamera.Send(nameof(CameraScript.followCaterpillar));
    }

    /// <summary>The camera leads a ride on a little beyond its target, but may not turn it from a new course.</summary>
    public static bool MayLeadOn(Vector3 target, Vector3 further) => MathF.Abs(further.X - target.X) < 2f;

    /// <summary>A shore can stop the ride while the camera is between two areas.</summary>
    public static void Rest()
    {
        var camera = World.MainCamera.Get<CameraScript>();
        camera.stopFollowingCaterpillar();
        if (CaterpillarAI.isOnScreen && Input.PointerCount == 0 && camera.cameraFieldPos % 1f != 0f) camera.settleOnCaterpillar();
    }

    static bool IsComingIn(Vector3 at, Vector3 target) =>
        CameraScript.ScreenEdgeAt(Camera.Main.WorldToScreen(at).X, CameraScript.FollowingBand) * (target.X - at.X) < 0f;
}
