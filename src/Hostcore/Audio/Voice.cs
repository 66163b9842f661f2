namespace Hostcore;

/// <summary>One sound being played. The mixer's lock guards it.</summary>
sealed class Voice(Sound sound, bool loops, float gain)
{
    Vector2 heardLevel;
    bool begun;

    public Sound Sound => sound;
    public bool Loops => loops;
    /// <summary>Its share of its source's volume.</summary>
    public float Gain = gain;

    /// <summary>The frame in which it was started.</summary>
    public readonly long Begun = Clock.Frame;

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

    /// <summary>On a smooth curve through the four nearest samples.</summary>
    public float SampleAt(short[] samples, double position)
    {
        var place = position * samples.Length / sound.SampleCount;
        var (index, x) = ((int)place, (float)(place % 1d));
        float a = Kept(index - 1), b = Kept(index), c = Kept(index + 1), d = Kept(index + 2);
        return b + 0.5f * x * (c - a + x * (2f * a - 5f * b + 4f * c - d + x * (3f * (b - c) + d - a)));

        short Kept(int i) => (uint)i < samples.Length ? samples[i] : loops ? samples[(i + samples.Length) % samples.Length] : default;
    }
}
