/*
 * Restarts one shared splash at the given place, with its clip, particles and sound, and fades it
 * as the clip plays. A newer splash takes over from one still running.
 */
namespace Quorbly.Areas;

/// <summary>The one splash of the pond, which goes to wherever something drops in.</summary>
public sealed class WaterSplash : Component
{
    public const string Name = "Splash";

    public required Renderer splashRenderer;
    public required ParticleEmitter splashParticles;
    public required Sound splashSound;

    readonly Sequence splashID = new();

    public IEnumerable<Wait> splash(Vector3 splashPos)
    {
        var (run, clip) = (splashID.Restart(), Owner.Get<Animator>().Layers[0]);
        Owner.Position = splashPos.WithY(Owner.Y);
        clip.Time = 0f;
        splashParticles.Emit(20);
        Owner.Get<SoundSource>().PlayOnce(splashSound);
        while (run.IsCurrent && clip.Time / (0.95f * clip.Length) is < 1f and var progress)
        {
            // Full strength lasts for the first sixth, then it falls evenly: 0.6 at half way, 0 at
            // the end.
            splashRenderer.Material.Alpha = MathF.Min(1f, 1.2f - 1.2f * progress);
            yield return Wait.NextFrame;
        }
        // Moves the spent splash away; the next call sets Z again.
        if (run.IsCurrent) Owner.Z -= 30f;
    }
}
