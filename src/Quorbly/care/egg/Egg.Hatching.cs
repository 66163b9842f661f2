/*
 * Plays the hatching that the last tap starts, as a timed sequence: crackEggOpen swaps the whole
 * shell for two halves, has the caterpillar hatch, pulls the camera back and then gives control
 * back to the child. It leaves fadeOutHalfs running to shrink the halves, which ends by destroying
 * the egg's own object, so anything that needs the egg must be done before that.
 */
namespace Quorbly.Care;

// From the last tap until nothing is left of the shell.
public sealed partial class Egg
{
    public const string PopTrigger = "Pop";

    public required SceneObject half1, half2;
    public required ShadowGeneric[] halfShadows;
    public required Animator eggPopAnimator;
    public required ParticleEmitter confetti;

    public IEnumerable<Wait> crackEggOpen()
    {
        const float pullBack = 4f;
        // Hiding rend also ends the wiggling, since wiggle begins another fit only while rend is
        // enabled.
        Owner.Get<Collider>().Enabled = rend.Enabled = crack.Enabled = false;
        ShowHalves(true);
        eggPopAnimator.Trigger(PopTrigger);
        After(0.3f, () => confetti.Emit(confetti.Capacity));
        caterpillar.Send(nameof(CaterpillarAI.getReadyToHatch));
        World.EnableInput(false);
        yield return Wait.Seconds(0.1f);

        caterpillar.Send(nameof(CaterpillarAI.hatch));
        Preferences.SetFlag(ProgressKeys.Hatched, GameData.hatched = true);
        Log.Info("The egg has hatched");
        yield return Wait.Seconds(2f);

        ZoomOut(pullBack);
        yield return Wait.Seconds(pullBack);

        // Turns back on what OnCreate and ZoomIn turned off, about 6.1 seconds after the halves
        // appear (0.1 + 2 + 4).
        caterpillar.Get<Collider>().Enabled = cameraScript.cameraDraggingEnabled = true;
        Start(fadeOutHalfs());
        EnableFloor(true);
        World.EnableInput(true);
        World.GameData.Send(nameof(GameData.introduceFeeding));
    }

    public IEnumerable<Wait> fadeOutHalfs()
    {
        const float duration = 0.66f;
        var shadows = Array.ConvertAll(halfShadows, shadow => shadow.Owner.Get<Renderer>().Material);
        // The first shadow's alpha is the starting strength for them all, so halfShadows must not
        // be empty.
        var strength = shadows[0].Alpha;
        foreach (var shadow in halfShadows) shadow.Enabled = false;
        foreach (var t in Frames(duration))
        {
            var left = 1f - t / duration;
            half1.LocalScale = half2.LocalScale = new(left);
            foreach (var shadow in shadows) shadow.Alpha = strength * left;
            yield return Wait.NextFrame;
        }
        foreach (var shadow in halfShadows) shadow.Owner.Destroy();
        half1.Parent!.Destroy();
        Owner.Destroy();
        Memory.CollectSoon("the egg");
    }

    /// <summary>Their shadows come and go with them.</summary>
    void ShowHalves(bool shown) => half1.Get<Renderer>().Enabled = half2.Get<Renderer>().Enabled = shown;
}
