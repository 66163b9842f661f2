namespace Quorbly.Caterpillar;

/// <summary>Turns a short tap on the ground into a walk.</summary>
public sealed class Floor : Component
{
    const float LongestTap = 0.3f;

    float tapTime;
    Vector2 initScreenPos;

    /// <summary>Whether a finger has stayed near enough to where it went down to be a tap and not a swipe.</summary>
    public static bool StayedPut(Vector2 downAt, ArgumentTouch finger) => Vector2.Distance(downAt, finger.touch.position) < 0.05f * Screen.Height;

    public void OnFingerDown(ArgumentTouch finger) => (tapTime, initScreenPos) = (Clock.Now, finger.touch.position);

    public void OnFingerUp(ArgumentTouch finger)
    {
        if (!StayedPut(initScreenPos, finger) || Clock.Now - tapTime >= LongestTap) return;

        var point = finger.touch.worldPosition;
        World.Caterpillar.Get<CaterpillarAI>().tappedOnFloor(point, displayCursor: true, cameraFollow: true);
        World.MainCamera.Send(nameof(CameraScript.setCameraFollowUltimateTarget), point);
        Log.Info($"tappedOnFloor pos: {point}");
    }

    /// <summary>A press that is cut short is no tap.</summary>
    public void inputDisabled() { }
}
