namespace Quorbly.Areas;

/// <summary>A needle that jumps up to each peak of a sound and falls back faster and faster. The pull is a share of its range.</summary>
sealed class LevelMeter(SoundSource source, float floor, float ceiling, float pull = 0.05f)
{
    readonly float[] samples = new float[64];
    float loudest = 0.001f, deltaS;

    /// <summary>Once a physics step.</summary>
    public void Pull() => deltaS -= pull * (ceiling - floor);

    /// <summary>Where a needle that stands here goes in this frame.</summary>
    public float Move(float needle)
    {
        source.ReadOutput(samples);
        var energy = 0f;
        foreach (var sample in samples) energy += sample * sample;
        var level = MathF.Sqrt(energy / samples.Length);
        loudest = MathF.Max(loudest, level);

        var target = float.Lerp(floor, ceiling, level / loudest);
        if (needle < target) (needle, deltaS) = (target, 0f);
        return Math.Clamp(needle + Clock.Delta * deltaS, floor, ceiling);
    }
}
