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
    }

    [Fact]
    public void TheBackgroundIsSilent()
    {
        Playing(new() { Sound = Steady });
        bench.Host.SetBackground(true);
        float[] block = [1f, 1f];
        Mixer.Mix(block);
        Assert.Equal([0f, 0f], block);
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

    static SoundSource Playing(SoundSource source)
    {
        new SceneObject("Source").Add(source).Play();
        return source;
    }
}
