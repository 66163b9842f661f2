/*
 * Checks the music corner: its sound parts, the shapes that play them and a level meter. Open
 * builds the scene and sets area, so it must run before Carry or TopOf. Carry plays a whole finger
 * gesture on one shape and waits for it to settle, which lets a test read as a list of moves.
 * FunCounter stands on the object tagged GameData and counts the fun that is reported there.
 */
using Quorbly.Stages;

namespace Quorbly.Tests;

public sealed class BandTests : BenchTest
{
    MusicArea area = null!;

    public sealed class FunCounter : Component
    {
        public int Count;

        public void caterpillarHadFun() => Count++;
    }

    [Fact]
    public void AllPartsShareOneLengthAndTheLoudestLineUpLeavesHeadroom()
    {
        Assert.Single(Band.Loops.Concat(Band.Harps).Append(Band.Clockwork).DistinctBy(part => part.SampleCount));

        // Only one part of each choice counts towards the loudest mix: a group's first loop is a
        // choice alone, its other loops are alternatives, and so are the harps.
        Sound[][] choices = [.. Band.Loops.Chunk(MusicArea.LoopsInAGroup).SelectMany(group => new[] { group[..1], group[1..] }), Band.Harps];
        var loudest = new float[Band.Clockwork.Samples.Length];
        // Takes each third sample and adds up the loudest part of each choice. The cast to int
        // matters, as Math.Abs throws on the lowest short.
        foreach (var parts in choices.Select(choice => Array.ConvertAll(choice, part => part.Samples)))
            for (var i = 0; i < loudest.Length; i += 3) loudest[i] += parts.Max(samples => Math.Abs((int)samples[i])) * MusicArea.Volume / short.MaxValue;
        Assert.InRange(loudest.Max(), 0.3f, 0.7f);
    }

    [Fact]
    public void LoopsAndHarpThatJoinAtAnyMomentPlayOnTheSameSample()
    {
        Open();
        // Integer division sends shapes 0, 2 and 5 to holes 0, 1 and 2.
        foreach (var shape in (int[])[0, 2, 5]) Carry(shape, to: area.holes[shape / 2]);
        Carry(1, to: TopOf(0));
        bench.Seconds(1f);

        var playing = area.audioSources.Where(source => source.IsPlaying).Append(area.Owner.Get<SoundSource>()).ToArray();
        // Four loops, one of them from the shape stacked on shape 0, and the harp.
        Assert.Equal(5, playing.Count(source => source.IsPlaying));
        // The sources run ahead of the clockwork by Lead seconds, turned into samples here, and
        // may differ by half a sample at most.
        Assert.All(playing, source => Assert.Equal(area.clockWorkAudioSource.Position + MusicArea.Lead * Sound.SampleRate, source.Position, 0.5));
    }

    [Fact]
    public void OnlyTheFirstThreeNewLineUpsAreFunAndEachBringsAnotherHarp()
    {
        var fun = Open();
        Carry(0, to: area.holes[0]);
        Carry(2, to: area.holes[1]);
        (int Fun, Sound? Harp)[] heard = [.. new[] { 4, 4, 5, 4, 5 }.Select(shape =>
        {
            Carry(shape, to: area.holes[2]);
            // Sent home again so that the third hole is free for the next shape.
            Carry(shape, to: null);
            return (fun.Count, area.Owner.Get<SoundSource>().Sound);
        })];
        // The first 4 completes a line-up, the repeated 4 is not new, and 5 and then 4 again each
        // differ from the one before. The last 5 is new too, but the count stops at 3.
        Assert.Equal([1, 1, 2, 3, 3], heard.Select(time => time.Fun));
        // The harp stays for the repeated line-up and changes for each new one, even the last,
        // which brings no more fun.
        Assert.Equal([false, true, true, true], heard.Zip(heard.Skip(1), (a, b) => a.Harp != b.Harp));
    }

    [Fact]
    public void AStackOutsideItsHoleIsSilentAndCannotBeStackedOnItself()
    {
        Open();
        Carry(1, to: TopOf(0));
        Assert.False(area.audioSources[1].IsPlaying);

        // Shape 1 already stands on shape 0, so this would close a ring of parents; shape 0 must
        // end up on the ground, with shape 1 still on top.
        Carry(0, to: TopOf(1));
        Assert.Equal((null, TopOf(0), 0f), (area.shapes[0].Parent, area.shapes[1].Parent, area.shapes[0].Y));
    }

    [Fact]
    public void ThePlainMovementsTurnAndDipAShapeUntilItLeavesItsHole()
    {
        Open();
        var shape = area.shapes[0].Get<MusicShape>();
        // The lowest point of the dip lies 1.15 times half the shape's height below its rest.
        var (rest, yaw, depth) = (shape.hole.Y - MusicShape.HoleDepth, shape.Owner.Yaw, 1.15f * shape.Owner.Get<Renderer>().Bounds.Size.Y / 2f);
        // Set by hand because no Carry has put the shape in; clearing it below must stop both
        // movements where they are.
        shape.inTheHole = true;
        shape.Send(nameof(MusicShape.animateRotate));
        shape.Send(nameof(MusicShape.animateUpAndDown));
        bench.Seconds(2f);
        // At 2 seconds the shape has turned by 100 degrees and is at the bottom of its dip; at 4
        // it is back at rest height.
        Assert.Equal(100f, Maths.TurnBetween(yaw, shape.Owner.Yaw), 2f);
        Assert.Equal(rest - depth, shape.Owner.Y, 0.03f);
        bench.Seconds(2f);
        Assert.Equal(rest, shape.Owner.Y, 0.03f);

        shape.inTheHole = false;
        var left = (shape.Owner.Y, shape.Owner.Yaw);
        bench.Seconds(1f);
        Assert.Equal(left, (shape.Owner.Y, shape.Owner.Yaw));
    }

    [Fact]
    public void AMeterJumpsToAPeakAndFallsBackToItsFloor()
    {
        var beep = new Sound("Beep", 0.2f, samples => Array.Fill(samples, 0.5f));
        var meter = Make.Object("Meter").With(new SoundSource { Sound = beep, PlaysWhenEnabled = true }, new SpectrumTest());
        // Read at 0.1, 0.6 and 1.6 seconds: during the 0.2 second beep, while falling, and at the
        // floor.
        bench.Seconds(0.1f);
        Assert.InRange(meter.Y, 9.9f, 10f);
        bench.Seconds(0.5f);
        Assert.InRange(meter.Y, 6f, 9f);
        bench.Seconds(1f);
        Assert.Equal(0f, meter.Y);
    }

    /// <summary>
    /// The counter is added last, so it counts from an area that is already loaded.
    /// </summary>
    FunCounter Open()
    {
        Studio.SetUp(new(Map.Music, 2f, 2f), height: 10f);
        new Template(() => CaterpillarObject.Build(Vector3.Zero)).Instantiate();
        area = new Template(MusicCorner.Build).Instantiate().Get<MusicArea>();
        area.loadMusicArea();
        bench.Frames();
        return Make.Object("GameData").Tagged(Tags.GameData).Add(new FunCounter());
    }

    SceneObject TopOf(int shape) => area.shapes[shape].Child(MusicShape.TopName)!;

    /// <summary>To nowhere, it hops home.</summary>
    void Carry(int index, SceneObject? to)
    {
        var shape = area.shapes[index].Get<MusicShape>();
        shape.OnFingerDown();
        // With no target, the finger goes to the corner of the screen at zero, where the shape
        // finds no place.
        shape.OnFingerDrag(new() { touch = { position = to == null ? Vector2.Zero : Camera.Main.WorldToScreen(to.Position).XY } });
        shape.OnFingerUp();
        // A target right under plattform, such as a hole, needs only 0.37 seconds; stacking and
        // hopping home get 3.
        bench.Seconds(to?.Parent == area.plattform ? 0.37f : 3f);
    }
}
