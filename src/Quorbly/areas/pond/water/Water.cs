namespace Quorbly.Areas;

/// <summary>Ripples under the finger, and sends the caterpillar or its boat towards a tap.</summary>
public sealed class Water : PondSurface
{
    public required RippleGenerator rippleGeneratorScript;

    public override void OnFingerDown(ArgumentTouch finger)
    {
        base.OnFingerDown(finger);
        rippleGeneratorScript.doFingerRipple(finger.touch.worldPosition);
    }

    protected override void Tapped(CaterpillarAI caterpillar, Vector3 point) => caterpillar.tappedOnFloor(point, displayCursor: false, cameraFollow: false);
}
