namespace Quorbly.Care;

/// <summary>A flower in a pot. It starts each day drooping, and one watering straightens it and adds the day's growth.</summary>
public sealed class Flower2 : Component
{
    const float WaterNeeded = 0.4f;

    /// <summary>From the base up. At growth step s those below s are whole, and segment s is half its size.</summary>
    public required SceneObject[] segments;

    public int initGrowthStopAtSegment = 1;

    /// <summary>The step that watering reaches, by days since planting. After these it is fully grown.</summary>
    public int[] dailyGrowthStopAtSegment = [2, 4];

    public required Sound growSound;
    public float bendStrength = 0.5f;

    readonly Sequence growID = new();
    readonly SwaySpring sway = new();
    float wateringTime;
    int plantAge;
    bool wateredToday;

    public void initGrow()
    {
        setPlantState(-1);
        Start(grow(initGrowthStopAtSegment));
    }

    public void setPlantStateFromDay(int dayWhenPlanted)
    {
        plantAge = Math.Clamp(GameData.day - dayWhenPlanted, 0, dailyGrowthStopAtSegment.Length + 2);
        setPlantState(plantAge == 0 ? initGrowthStopAtSegment : StepWhenWatered(plantAge - 1));
        wither();
    }

    public void wateringInProgress()
    {
        if (wateredToday || (wateringTime += Clock.Delta) <= WaterNeeded) return;

        wateredToday = true;
        GameData.NoteThatWateringIsKnown();
        Start(grow(StepWhenWatered(plantAge)));
        Owner.Get<SoundSource>().PlayOnce(growSound);
    }

    public void wateringFinished() { }

    /// <summary>A tap on the flower is as good as one on its pot.</summary>
    public void OnFingerDown() => Owner.FindAbove<FlowerPot>()!.Owner.FindBelow<WateringCanTarget>().First().OnFingerDown();

    public void setPlantState(int stopAtSegment)
    {
        foreach (var (i, segment) in segments.Index()) segment.LocalScale = SizeAt(i, stopAtSegment);
        FitCollider();
    }

    public void wither()
    {
        foreach (var (i, segment) in segments[^4..].Index()) segment.LocalEuler = new(10f * (i + 1), 0f, 0f);
    }

    public IEnumerable<Wait> grow(int stopAtSegment)
    {
        var run = growID.Restart();
        var (sizes, pitches) = (Array.ConvertAll(segments, segment => segment.LocalScale), Pitches());
        foreach (var t in Frames(1f, run))
        {
            Show(t);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent)
        {
            Show(1f);
            FitCollider();
            if (stopAtSegment >= segments.Length) Start(punch());
        }
        World.GameData.Send(nameof(GameData.caterpillarHadFun));

        void Show(float t)
        {
            for (var i = 0; i < segments.Length; i++)
            {
                segments[i].LocalScale = Vector3.Lerp(sizes[i], SizeAt(i, stopAtSegment), t);
                segments[i].LocalEuler = new(pitches[i] * (1f - Ease.In(t)), 0f, 0f);
            }
        }
    }

    public IEnumerable<Wait> punch()
    {
        yield return Wait.For(Bow(-2.25f, 0.5f, Ease.Out));
        yield return Wait.For(Bow(1.1f, 0.75f, Ease.InOut));
        yield return Wait.For(Bow(0f, 0.5f, Ease.InOut));
        foreach (var segment in segments) segment.LocalRotation = Quaternion.Identity;
    }

    protected override void OnPhysicsStep() => sway.Pull();

    protected override void OnUpdate() => Owner.LocalEuler = new(0f, 0f, sway.Swing() * bendStrength);

    static Vector3 SizeAt(int segment, int step) => new(segment < step ? 1f : segment == step ? 0.5f : 0f);

    int StepWhenWatered(int age) => age < dailyGrowthStopAtSegment.Length ? dailyGrowthStopAtSegment[age] : segments.Length;

    float[] Pitches() => Array.ConvertAll(segments, segment => Geometry.EulerAngleToHumanAngle(segment.LocalEuler.X));

    /// <summary>The base stands still, the next segment goes to this angle, and each above it twice as far as the one below.</summary>
    IEnumerable<Wait> Bow(float angle, float seconds, Func<float, float> ease)
    {
        var from = Pitches();
        foreach (var t in Frames(seconds))
        {
            for (var i = 1; i < segments.Length; i++) segments[i].LocalEuler = new(float.Lerp(from[i], angle * (1 << i - 1), ease(t / seconds)), 0f, 0f);
            yield return Wait.NextFrame;
        }
    }

    void FitCollider()
    {
        var (box, height) = (Owner.Get<BoxCollider>(), Owner.PointToLocal(segments[^1].Position).Y + 0.7f);
        (box.Centre, box.Size) = (Vector3.Up * height / 2f, box.Size.WithY(height));
    }
}
