namespace Hostcore;

/// <summary>Plays one sound that can be paused and sought, and any number of one-shots. The time scale doesn't touch it.</summary>
public sealed class SoundSource : Component
{
    /// <summary>The one-shots of one source that sound at once.</summary>
    const int MostOneShots = 3;

    /// <summary>What is left of a one-shot once its source starts another, 12 dB down: its tail is heard but adds little.</summary>
    const float Older = 0.25f;

    /// <summary>One-shots closer together than this many seconds share its loudness: as long as the loudness meter's shortest window.</summary>
    const float Crowded = 0.4f;

    readonly List<Voice> oneShots = [];
    (long Frame, float At, float Share) lastOneShot = (-1, float.NegativeInfinity, 1f);
    Voice? voice;
    double restingPosition;

    /// <summary>While this source is enabled, no other is heard.</summary>
    public static SoundSource? Soloist { get; set; }

    public Sound? Sound { get; set; }
    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; init; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;
    public float Pitch { get; set => field = MathF.Max(0f, value); } = 1f;

    /// <summary>Distances from the main camera between which the sound fades to nothing; null to be heard alike everywhere.</summary>
    public (float Full, float Silent)? RollOff { get; set; }

    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Seconds into the sound, the same all through a frame.</summary>
    public float Time
    {
        get => (float)(Position / Sound.SampleRate);
        set => Position = (double)value * Sound.SampleRate;
    }

    /// <summary>Like <see cref="Time"/>, in samples, for keeping loops exactly in step.</summary>
    public double Position
    {
        get
        {
            lock (Mixer.Gate) return voice is { IsOver: false } ? Inside(voice.Position - Mixer.Lead * voice.Pitch) : restingPosition;
        }
        set
        {
            if (!IsPlaying) restingPosition = Inside(value);
            else lock (Mixer.Gate) voice!.Position = Inside(value + Mixer.Lead * voice.Pitch);
        }
    }

    /// <summary>Plays from where it was paused or sought to, else from the start.</summary>
    public void Play()
    {
        if (IsPlaying) Stop();
        if (Sound == null || !IsRunning) return;
        lock (Mixer.Gate) voice = Begin(new(Sound, Loops, 1f) { Position = Inside(restingPosition + (Loops ? Mixer.Lead * Pitch : 0d)) });
        restingPosition = 0d;
    }

    public void Pause()
    {
        restingPosition = Position;
        lock (Mixer.Gate) voice?.Stopped = true;
        voice = null;
    }

    /// <summary>Ends the sound and the one-shots.</summary>
    public void Stop()
    {
        Pause();
        restingPosition = 0d;
        lock (Mixer.Gate) oneShots.ForEach(static shot => shot.Stopped = true);
    }

    /// <summary>
    /// Plays a sound over whatever else plays, at a share of the source's volume. So that a child who taps fast hears it no
    /// louder than one who taps slowly: a sound started again anywhere while it still plays starts over, the copy that was
    /// playing fading out; the one-shots of one source are one thing sounding, so each that it started in an earlier frame drops
    /// to <see cref="Older"/>, at most <see cref="MostOneShots"/> sound at once, the oldest fading out, and one that follows
    /// the last sooner than <see cref="Crowded"/> is softer, as much as keeps the taps of that time as loud as one. Those
    /// started in one frame are heard together as they were meant.
    /// </summary>
    public void PlayOnce(Sound sound, float volume = 1f)
    {
        if (!IsRunning) return;
        if (lastOneShot.Frame != Clock.Frame)
            lastOneShot = (Clock.Frame, Clock.RealNow, MathF.Sqrt(Maths.Clamp01((Clock.RealNow - lastOneShot.At) / Crowded)));
        lock (Mixer.Gate)
        {
            Mixer.StopCopies(sound);
            oneShots.RemoveAll(static shot => shot.Stopped || shot.IsOver);
            foreach (var shot in oneShots)
            {
                if (shot.Begun < Clock.Frame) shot.Gain *= Older;
            }
            if (oneShots.Count >= MostOneShots) oneShots[0].Stopped = true;
        }
        oneShots.Add(Begin(new(sound, loops: false, Maths.Clamp01(volume) * lastOneShot.Share)));
    }

    /// <summary>Fills a buffer with what is playing just now, at this source's volume.</summary>
    public void ReadOutput(Span<float> output)
    {
        output.Clear();
        if (voice is not { IsOver: false } playing || Mixer.SamplesOf(playing.Sound) is not { } samples) return;
        var from = Position;
        for (var i = 0; i < output.Length; i++) output[i] = playing.SampleAt(samples, from + i * Pitch) * Volume / short.MaxValue;
    }

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected internal override void OnDisabled() => Stop();

    internal override void OnPresent()
    {
        oneShots.RemoveAll(static shot => shot.Stopped || shot.IsOver);
        if (voice == null && oneShots.Count == 0) return;
        var level = Level();
        lock (Mixer.Gate)
        {
            if (voice != null) Tune(voice, level);
            foreach (var shot in oneShots) Tune(shot, level);
        }
    }

    Voice Begin(Voice fresh)
    {
        Tune(fresh, Level());
        Mixer.Add(fresh);
        return fresh;
    }

    void Tune(Voice playing, Vector2 level) => (playing.Level, playing.Pitch) = (level * playing.Gain, Pitch);

    Vector2 Level()
    {
        if (Soloist is { IsRunning: true, Exists: true } && Soloist != this) return Vector2.Zero;
        if (RollOff is not var (full, silent) || Camera.FindMain()?.Owner is not { } ear) return new(Volume);
        var offset = Owner.Position - ear.Position;
        var side = 0.6f * Vector3.Dot(offset.Normalized, ear.Right);
        return Volume * Maths.Fraction(silent, full, offset.Length()) * Vector2.Min(Vector2.One, new(1f - side, 1f + side));
    }

    double Inside(double position)
    {
        double length = Math.Max(1, (IsPlaying ? voice!.Sound : Sound)?.SampleCount ?? 0);
        return Loops ? position - Math.Floor(position / length) * length : Math.Clamp(position, 0d, length);
    }
}
