namespace Quorbly.Foundation;

/// <summary>Bursts of dots, with an emitter for each colour.</summary>
public sealed class DotParticleBurst : Component
{
    public required ParticleEmitter[] dotParticles;

    public void burst(int count)
    {
        foreach (var dots in dotParticles) dots.Emit(count / dotParticles.Length);
    }

    public void burstSingleColour(int colorIndex, int count) => dotParticles[Math.Abs(colorIndex % dotParticles.Length)].Emit(count);
}
