namespace Quorbly.Care;

/// <summary>Drives the growth of whatever stands in one bed. Each day it starts the plant at the size that was due the day before.</summary>
public sealed class ProgressBarPointer : Component
{
    public SceneObject? plant;
    public float progress;
    public float growSpeed = 1f;

    /// <summary>In autumn the strawberry plant may have begun its day before the pumpkin takes its place.</summary>
    readonly Sequence morning = new();

    float[] dailyGrow = [];
    int dayOfPlanting, days;

    public void SetPlant(SceneObject newPlant) => plant = newPlant;

    public void fillPlantVar(SceneObject newPlant) => plant = newPlant;

    public void fillDailyGrowVar(float[] caps) => dailyGrow = caps;

    public void fillDayOfPlantingVar(int day) => dayOfPlanting = day;

    public void updateProgress(float p) => progress = p;

    public IEnumerable<Wait> initGrow() => StartDay(isFlower: true);

    public IEnumerable<Wait> strawberryInitGrow() => StartDay(isFlower: false);

    public void wateringInProgress(float factor)
    {
        if (plant == null) return;

        GameData.NoteThatWateringIsKnown();
        progress += growSpeed * Clock.Delta * (progress < 0.5f ? 0.1f : 0.2f) * factor;
        progress = days < dailyGrow.Length ? Math.Clamp(progress, 0f, dailyGrow[days]) : 1f;
        plant.Send(nameof(BedPlant.grow), progress);
    }

    public void wateringFinished() { }

    IEnumerable<Wait> StartDay(bool isFlower)
    {
        var run = morning.Restart();
        yield return Wait.Seconds(0.4f);
        days = Math.Clamp(GameData.day - dayOfPlanting, 0, dailyGrow.Length);
        if (days < 1 && !isFlower) yield break;

        var target = days < 1 ? dailyGrow[0] * Flower.SeedlingShare : dailyGrow[days - 1];
        foreach (var t in Frames(1f, run))
        {
            plant!.Send(nameof(BedPlant.initGrow), progress = target * Ease.Out(t));
            yield return Wait.NextFrame;
        }
        if (!run.IsCurrent) yield break;

        plant!.Send(nameof(BedPlant.initGrow), progress = target);
        if (isFlower && target == 1f) plant.Send(nameof(Flower.wither));
    }
}
