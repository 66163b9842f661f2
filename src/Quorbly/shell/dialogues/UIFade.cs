/*
 * Eases the quad's alpha from startingFade to fadeOpacity, beginning on the first frame, and hands
 * a tap on the quad to its parent as fadeTapped.
 */
namespace Quorbly.Shell;

/// <summary>The quad that dims the world behind a dialogue.</summary>
public sealed class UIFade : Component
{
    public float startingFade, fadeOpacity = 0.75f, fadeTime = 0.5f;

    public void fadeIn() => Start(Fade(Owner.Get<Renderer>().Material));

    public void OnFingerUp()
    {
        Log.Info("Fade tapped");
        Owner.Parent!.Send(nameof(MessageGeneric.fadeTapped));
    }

    protected override void OnFirstFrame() => fadeIn();

    IEnumerable<Wait> Fade(Material material)
    {
        foreach (var t in RealFrames(fadeTime))
        {
            material.Alpha = Tween.QuadOut(t, startingFade, fadeOpacity - startingFade, fadeTime);
            yield return Wait.NextFrame;
        }
        // The last step may fall short of fadeTime, so the end value is set outright.
        material.Alpha = fadeOpacity;
    }
}
