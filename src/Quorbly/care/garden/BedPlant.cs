namespace Quorbly.Care;

/// <summary>What grows in a bed: one watering a day takes it from yesterday's size to today's.</summary>
public abstract class BedPlant : Component
{
    /// <summary>The growth, 0 to 1, that each day's watering reaches. At least two entries.</summary>
    public required float[] dailyGrow;

    public Sound? growSound;
    public int dayOfPlanting;

    protected bool fullyWateredToday;

    float refillTime;

    protected float DueToday => dailyGrow[Math.Clamp(GameData.day, 0, dailyGrow.Length - 1)];

    public abstract void initGrow(float progress);

    /// <summary>Comes in every frame of a watering.</summary>
    public abstract void grow();

    public void setDayOfPlanting(int i) => dayOfPlanting = i;

    protected float DueYesterday(float onFirstDay) => GameData.day <= 0 ? onFirstDay : dailyGrow[Math.Min(GameData.day - 1, dailyGrow.Length - 2)];

    protected void ReportTo(SceneObject driver, string start)
    {
        driver.Send(nameof(ProgressBarPointer.fillDailyGrowVar), dailyGrow);
        driver.Send(nameof(ProgressBarPointer.fillDayOfPlantingVar), dayOfPlanting);
        driver.Send(start);
    }

    /// <summary>Takes this frame's water. True in the one frame in which it has had enough.</summary>
    protected bool Drinks(float soundVolume)
    {
        if (fullyWateredToday || (refillTime += Clock.Delta) < 0.1f) return false;
        if (growSound != null) Owner.Get<SoundSource>().PlayOnce(growSound, soundVolume);
        return fullyWateredToday = true;
    }
}
