namespace Quorbly.Areas;

/// <summary>A firefly's lamp. One tap puts it out, and the next lights it in another colour.</summary>
public sealed class FireflyLight : Component
{
    /// <summary>Moved on by every firefly, so that they don't all start in one colour.</summary>
    static int firefliesAmount;

    public required SceneObject lightTransform;
    public required Renderer buttRenderer;
    public required Texture[] lightTextures, buttTextures;
    public required Texture buttOffTexture;
    public required Sound click1, click2;

    /// <summary>Not the source of the wings, which is silent on a perch.</summary>
    public required SoundSource clicker;

    bool isLightTurnedOn;

    /// <summary>Counts taps, two to a colour.</summary>
    int pointer;

    public void autoLightOn()
    {
        firefliesAmount = firefliesAmount % 3 + 1;
        (pointer, isLightTurnedOn) = (firefliesAmount <= lightTextures.Length ? 2 * firefliesAmount - 2 : 0, true);
        turnOn();
    }

    public void OnFingerDown()
    {
        if (isLightTurnedOn) turnOff();
        pointer = (pointer + 1) % (2 * lightTextures.Length);
        clicker.PlayOnce(click2);
    }

    public void OnFingerUp()
    {
        isLightTurnedOn = !isLightTurnedOn;
        if (!isLightTurnedOn) return;

        turnOn();
        clicker.PlayOnce(click1);
    }

    public void turnOn()
    {
        Log.Info($"{pointer}");
        lightTransform.Active = true;
        (lightTransform.Get<Renderer>().Material.Texture, buttRenderer.Material.Texture) = (lightTextures[pointer / 2], buttTextures[pointer / 2]);
    }

    public void turnOff() => (lightTransform.Active, buttRenderer.Material.Texture) = (false, buttOffTexture);

    protected override void OnFirstFrame() => firefliesAmount++;

    protected override void OnLateUpdate()
    {
        if (isLightTurnedOn) lightTransform.Rotation = Rotations.Facing(lightTransform.Position - World.MainCamera.Position);
    }
}
