namespace Hostcore.Tests;

public sealed class AudioTests : BenchTest
{
    static readonly Sound Steady = new("Steady", 1f, samples => Array.Fill(samples, 0.5f));

    [Fact]
    public void TimeRunsByPitchWithoutASpeakerAndHoldsInAPause()
    {
        var source = Playing(new() { Sound = Steady, Loops = true, Pitch = 2f });
        Clock.Scale = 0f;
        bench.Seconds(0.6f);
        Assert.Equal(0.2f, source.Time, 0.001f);

        source.Pause();
        bench.Seconds(0.3f);
        source.Play();
        Assert.Equal(0.2f, source.Time, 0.001f);

        var once = Playing(new() { Sound = Steady, Time = 0.9f });
        bench.Seconds(0.15f);
        Assert.False(once.IsPlaying);

        // The sound that has ended doesn't limit where the next one starts.
        (once.Sound, once.Time) = (new("Longer", 3f, _ => { }), 2f);
        Assert.Equal(2f, once.Time);
    }

    [Fact]
    public void LoopsStartedInOneFrameStayInStepThoughTheSpeakerRunsOn()
    {
        var first = Playing(new() { Sound = Steady, Loops = true });
        Mixer.Mix(new float[2000]);
        var second = Playing(new() { Sound = Steady, Loops = true });
        bench.Frames(3);
        Assert.Equal(first.Position, second.Position);
    }

    [Theory]
    [InlineData(0f, 5f, 1, 0.5f, 0.5f)]
    [InlineData(0f, 20f, 1, 0.25f, 0.25f)]
    [InlineData(20f, 0f, 1, 0.1f, 0.25f)]
    [InlineData(0f, 40f, 1, 0f, 0f)]
    [InlineData(0f, 5f, 6, 0.98f, 0.98f)]
    public void ASoundFadesWithDistanceAndACrowdDoesNotClip(float x, float z, int sources, float left, float right)
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera());
        for (var i = 0; i < sources; i++) Playing(new() { Sound = Steady, RollOff = (10f, 30f) }).Owner.Position = new(x, 0f, z);
        var heard = Mixer.Recording = [];
        bench.Frames(3);
        AssertNear(new(left, right, 0f), new(heard[^2], heard[^1], 0f));
        Assert.Equal(sources * 0.5f > Mixer.Knee, Mixer.Softened > 0);
    }

    /// <summary>Taps on one thing, the same sound from many, and a one-shot asked to be louder than its source: none adds up.</summary>
    [Fact]
    public void OneShotsStartedFastDoNotAddUp()
    {
        var taps = Enumerable.Range(0, 8).Select(i => new Sound($"Tap{i}", 0.3f, samples => Array.Fill(samples, 0.4f))).ToArray();
        var thing = Playing(new());

        // Slow taps are each heard whole; fast ones, two frames apart, together no louder than one.
        foreach (var tap in taps[..3])
        {
            thing.PlayOnce(tap);
            Assert.Equal(0.4f, Level(2), 0.002f);
            Level(30);
        }
        var loudest = taps[3..].Max(tap =>
        {
            thing.PlayOnce(tap);
            return Level(2);
        });
        Assert.InRange(loudest, 0.1f, 0.4f);

        // The same sound from three places in one frame is heard once, and again from one of them starts it over.
        Level(30);
        var seeds = Enumerable.Range(0, 3).Select(_ => Playing(new())).ToArray();
        foreach (var seed in seeds) seed.PlayOnce(taps[0], 0.5f);
        Assert.Equal(0.2f, Level(2), 0.002f);
        Level(30);
        seeds[1].PlayOnce(taps[0], 0.5f);
        seeds[2].PlayOnce(taps[0], 0.5f);
        Assert.Equal(0.2f, Level(2), 0.002f);

        Level(30);
        thing.PlayOnce(taps[1], 1.1f);
        Assert.Equal(0.4f, Level(2), 0.002f);

        // What is heard once the older one-shots have been turned down, which takes one block.
        float Level(int frames)
        {
            var heard = Mixer.Recording = [];
            bench.Frames(frames);
            Mixer.Recording = null;
            return heard[^2];
        }
    }

    /// <summary>A speaker pulls blocks of its own size; the fades run across them, a step a sample, and the background holds its place.</summary>
    [Fact]
    public void GoingToTheBackgroundAndBackFadesTheSoundOutAndInOverAFewMillisecondsAndIsSilentBetween()
    {
        var source = Playing(new() { Sound = Steady, Loops = true });
        bench.Frames(1);
        // A voice that the speaker first meets rises over that block.
        Speaker(256);
        var before = Speaker(100);
        Assert.All(before, sample => Assert.Equal(0.5f, sample, 0.001f));

        bench.Host.SetBackground(true);
        var fading = Speaker(Mixer.HushFrames + 200);
        Assert.Equal(0.5f, fading[0], 0.01f);
        AssertSmooth(fading);
        Assert.Equal(0f, fading[Mixer.HushFrames]);
        var heldAt = source.Position;
        Assert.All(Speaker(500), sample => Assert.Equal(0f, sample));
        Assert.Equal(heldAt, source.Position);

        bench.Host.SetBackground(false);
        var back = Speaker(Mixer.HushFrames + 200);
        Assert.Equal(0f, back[0], 0.01f);
        AssertSmooth(back);
        Assert.Equal(0.5f, back[^1], 0.001f);
        Assert.True(Mixer.HushFrames < 0.01f * Sound.SampleRate);
    }

    [Fact]
    public void ASoundThatIsNotMadeAheadIsMadeOnceOnAnotherThreadWhenPreparedAndAgainOnceForgotten()
    {
        var (makings, game) = (0, Environment.CurrentManagedThreadId);
        var madeOn = game;
        var part = new Sound("Part", 1f, samples =>
        {
            madeOn = Environment.CurrentManagedThreadId;
            Interlocked.Increment(ref makings);
            Array.Fill(samples, 0.5f);
        }, ahead: false);
        Deferred.MakeAll();
        Assert.Equal(0, makings);

        part.Prepare();
        part.Prepare();
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref makings) > 0, TimeSpan.FromSeconds(10)));
        Assert.Equal(short.MaxValue / 2, part.Samples[0]);
        Assert.Equal(1, makings);
        Assert.NotEqual(game, madeOn);

        part.Forget();
        part.Prepare();
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref makings) > 1, TimeSpan.FromSeconds(10)));
        Assert.Equal(short.MaxValue / 2, part.Samples[0]);
        Assert.Equal(2, makings);
    }

    [Fact]
    public void ASoundMadeAheadIsKeptWhenForgotten()
    {
        var makings = 0;
        var always = new Sound("Always", 0.1f, _ => makings++);
        Deferred.MakeAll();
        always.Forget();
        _ = always.Samples;
        Assert.Equal(1, makings);
    }

    [Fact]
    public void ASoundIsMadeInTheBufferThatTheOneBeforeItLeftAndHearsNothingOfIt()
    {
        float[]? loud = null, quiet = null;
        _ = new Sound("Loud", 1.234f, samples => Array.Fill(loud = samples, 0.5f), ahead: false).Samples;
        var silence = new Sound("Quiet", 1.234f, samples => quiet = samples, ahead: false).Samples;
        Assert.Same(loud, quiet);
        Assert.All(silence, sample => Assert.Equal(0, sample));
    }

    /// <summary>The left channel of so many frames, pulled in blocks of 256 as a speaker does.</summary>
    static float[] Speaker(int frames)
    {
        var heard = new List<float>();
        var block = new float[512];
        for (var pulled = 0; pulled < frames; pulled += 256)
        {
            Mixer.Mix(block);
            for (var i = 0; i < 512; i += 2) heard.Add(block[i]);
        }
        return [.. heard.Take(frames)];
    }

    /// <summary>No step from one sample to the next is more than a fade's share: nothing clicks.</summary>
    static void AssertSmooth(float[] heard)
    {
        for (var i = 1; i < heard.Length; i++) Assert.True(MathF.Abs(heard[i] - heard[i - 1]) <= 0.5f / Mixer.HushFrames + 1e-4f, $"a step of {heard[i] - heard[i - 1]} at {i}");
    }

    static SoundSource Playing(SoundSource source)
    {
        new SceneObject("Source").Add(source).Play();
        return source;
    }
}
