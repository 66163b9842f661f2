namespace Hostcore;

/// <summary>One sound being played. The mixer's lock guards it.</summary>
sealed class Voice(Sound sound, bool loops, float gain)
{
    Vector2 heardLevel;
    bool begun;

    public Sound Sound => sound;
    public bool Loops => loops;
    public float Gain => gain;

    /// <summary>In samples of the sound.</summary>
    public double Position;

    public float Pitch = 1f;

    /// <summary>Left and right.</summary>
    public Vector2 Level;

    /// <summary>A stopped voice fades over one last block, so that it doesn't click.</summary>
    public bool Stopped;

    public bool IsOver => !loops && Position >= sound.SampleCount;

    public void Skip(int frames)
    {
        Position += (double)frames * Pitch;
        if (loops) Position %= sound.SampleCount;
    }

    public void AddTo(Span<float> stereo, short[]? samples)
    {
        var frames = stereo.Length / 2;
        var target = Stopped ? Vector2.Zero : Level / short.MaxValue;
        if (!begun && Position < 1d) heardLevel = target;
        begun = true;
        if (samples != null && (target != Vector2.Zero || heardLevel != Vector2.Zero))
        {
            for (var i = 0; i < frames; i++)
            {
                var level = Vector2.Lerp(heardLevel, target, (i + 1f) / frames) * SampleAt(samples, Position + (double)i * Pitch);
                stereo[2 * i] += level.X;
                stereo[2 * i + 1] += level.Y;
            }
        }
        heardLevel = target;
        Skip(frames);
    }

    public float SampleAt(short[] samples, double position)
    {
        var index = (int)position;
        if (index < 0 || (!loops && index + 1 >= samples.Length)) return 0f;
        return float.Lerp(samples[index % samples.Length], samples[(index + 1) % samples.Length], (float)(position - index));
    }
}
