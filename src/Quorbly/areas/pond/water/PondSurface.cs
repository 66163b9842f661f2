namespace Quorbly.Areas;

/// <summary>Water or ice. Unlike the ground, it takes a press of any length for a tap, as long as the finger stays put.</summary>
public abstract class PondSurface : Component
{
    Vector2 initScreenPos;

    public virtual void OnFingerDown(ArgumentTouch finger) => initScreenPos = finger.touch.position;

    public void OnFingerUp(ArgumentTouch finger)
    {
        if (!Floor.StayedPut(initScreenPos, finger)) return;

        Tapped(World.Caterpillar.Get<CaterpillarAI>(), finger.touch.worldPosition);
        World.MainCamera.Send(nameof(CameraScript.setCameraFollowUltimateTarget), finger.touch.worldPosition);
    }

    /// <summary>A press that is cut short is no tap.</summary>
    public void inputDisabled() { }

    protected abstract void Tapped(CaterpillarAI caterpillar, Vector3 point);
}
