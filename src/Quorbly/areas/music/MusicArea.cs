namespace Quorbly.Areas;

/// <summary>
/// The band: three holes and three pairs of shapes, each with a loop that plays in time with the clock while it stands in its
/// hole or on its twin there. Three filled holes bring in the harp, and the caterpillar dances.
/// </summary>
public sealed class MusicArea : Component
{
    public const string ObjectName = "MusicShapes";
    public const int Pairs = 3, LoopsInAGroup = 4;
    public const float RingRadius = 2.4f, Volume = 0.7f;

    /// <summary>How many seconds every loop runs ahead of the clock.</summary>
    public const float Lead = 0.5f;

    public static bool fullMusicPlaying;
    public static Vector3 position;

    static int harpIndexPointer;

    public required ShapeType[] shapeTemplates;
    public required Template[] holeTemplates;
    public required Sound[] musicLoopsInstrument, musicLoopsHarp;
    public required Vector3[] shapeInitPositions;
    public required SceneObject plattform;
    public required SoundSource clockWorkAudioSource;
    public required DotParticleBurst burst;

    public SceneObject[] shapes = [], holes = [];
    public SoundSource[] audioSources = [];

    readonly Sequence fadeInHarpID = new();
    int activeHoles, caterpillarHarpFun;

    /// <summary>The sum of the indices of the shapes in the holes tells one line-up from another.</summary>
    int sumOfActiveShapes, lastSumOfActiveShapes;

    SoundSource Harp => Owner.Get<SoundSource>();

    public void loadMusicArea()
    {
        foreach (var old in shapes.Concat(holes).Concat(audioSources.Select(source => source.Owner))) old.Destroy();
        StopHarp();
        (activeHoles, position, harpIndexPointer) = (0, Owner.Position, Dice.Whole(0, musicLoopsHarp.Length));

        var kinds = RandomExtras.PickNumbers(0, shapeTemplates.Length, Pairs);
        var spots = RandomExtras.PickNumbers(0, shapeInitPositions.Length, shapeInitPositions.Length);
        var indices = Enumerable.Range(0, 2 * Pairs).ToArray();
        shapes = [.. indices.Select(i => shapeTemplates[kinds[i / 2]].shapeTemplates[i % 2].Instantiate(Owner.PointToWorld(shapeInitPositions[spots[i]])))];
        holes = [.. kinds.Select(NewHole)];
        audioSources = [.. indices.Select(NewSource)];
        foreach (var i in indices)
        {
            shapes[i].Name = $"Shape{i}";
            shapes[i].Send(nameof(MusicShape.fillOtherShapeTop), shapes[i ^ 1]);
            shapes[i].Send(nameof(MusicShape.fillSnapPoint), holes[i / 2]);
            shapes[i].Send(nameof(MusicShape.fillAudio), audioSources[i]);
        }
    }

    /// <summary>
    /// Has the clock, the line-up's loops and the harps made on another thread, once the area is open and the camera first comes
    /// near it: until then none is heard, and by the time the child can put a shape in, all are ready. The loops of other days'
    /// line-ups are let go.
    /// </summary>
    public void prepareBand()
    {
        var lineUp = audioSources.Select(source => source.Sound!).ToArray();
        foreach (var sound in musicLoopsInstrument.Except(lineUp)) sound.Forget();
        foreach (var sound in lineUp.Concat(musicLoopsHarp).Prepend(clockWorkAudioSource.Sound!)) sound.Prepare();
    }

    public void shapeInserted(SceneObject shape)
    {
        activeHoles = Math.Min(activeHoles + 1, Pairs);
        sumOfActiveShapes += Array.IndexOf(shapes, shape);
        JoinIn(shape);
        if (activeHoles < Pairs) return;

        if (sumOfActiveShapes != lastSumOfActiveShapes)
        {
            harpIndexPointer = (harpIndexPointer + 1) % musicLoopsHarp.Length;
            if (++caterpillarHarpFun <= 3) World.GameData.Send(nameof(GameData.caterpillarHadFun));
        }
        Harp.Sound = musicLoopsHarp[harpIndexPointer];
        Start(fadeInHarp());
        lastSumOfActiveShapes = sumOfActiveShapes;
    }

    /// <summary>Also when a stack goes into the hole: a twin that still plays from being carried over keeps its place in the loop.</summary>
    public void shapePutOnTop(SceneObject bottom, SceneObject shape)
    {
        if (SourceOf(bottom).IsPlaying && !SourceOf(shape).IsPlaying) JoinIn(shape);
    }

    public void shapeRemoved(SceneObject shape)
    {
        activeHoles = Math.Max(activeHoles - 1, 0);
        sumOfActiveShapes -= Array.IndexOf(shapes, shape);
        SourceOf(shape).Stop();
        StopHarp();
        World.Caterpillar.Send(nameof(CaterpillarAI.stopDance));
    }

    public void shapeRemovedFromTop(SceneObject shape) => SourceOf(shape).Stop();

    public IEnumerable<Wait> fadeInHarp()
    {
        var run = fadeInHarpID.Restart();
        yield return Wait.Seconds(0.75f);
        if (!run.IsCurrent) yield break;

        (Harp.Volume, fullMusicPlaying) = (0f, true);
        PlayInTime(Harp);
        World.Caterpillar.Send(nameof(CaterpillarAI.dance));
        yield return Wait.For(Harp.FadeTo(Volume, 1f, run));
    }

    /// <summary>Every hole faces the child, and so does whatever stands or sits in it.</summary>
    SceneObject NewHole(int kind, int pair)
    {
        var hole = holeTemplates[kind].Instantiate(plattform);
        hole.LocalPosition = Rotations.About(Vector3.Up, 360f / Pairs * pair).Turn(Vector3.Forward) * RingRadius;
        (hole.Name, hole.Tag) = ($"Hole{pair}", Tags.MusicShapeHole);
        return hole;
    }

    /// <summary>The first twin always plays its group's first loop, and the second one of the others.</summary>
    SoundSource NewSource(int shape) => new SceneObject($"AudioSourceGO({shape})", Owner) { LocalPosition = new(0f, 0f, -20f) }.Add(new SoundSource
    {
        Sound = musicLoopsInstrument[shape / 2 * LoopsInAGroup + (shape % 2 == 0 ? 0 : Dice.Whole(1, LoopsInAGroup))],
        Loops = true,
        Volume = Volume,
        RollOff = (22f, 35f),
    });

    SoundSource SourceOf(SceneObject shape) => audioSources[Array.IndexOf(shapes, shape)];

    void JoinIn(SceneObject shape)
    {
        PlayInTime(SourceOf(shape));
        burst.Owner.Position = shape.Get<Renderer>().Bounds.Centre;
        burst.burstSingleColour(0, 16);
    }

    void PlayInTime(SoundSource source)
    {
        source.Stop();
        source.Position = clockWorkAudioSource.Position + Lead * Sound.SampleRate;
        source.Play();
    }

    void StopHarp()
    {
        fadeInHarpID.Cancel();
        Harp.Stop();
        fullMusicPlaying = false;
    }
}
