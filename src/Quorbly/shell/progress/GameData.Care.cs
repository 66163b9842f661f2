namespace Quorbly.Shell;

// The day's food, fun and weight, and the two bars that show them.
public sealed partial class GameData
{
    public required int[] amountOfFoodToEatDaily;
    public required int[] amountOfFunNeededDaily;
    public required float[] dailyStartingWeight;
    public required float[] dailyMaxWeight;
    public required UIProgressBar foodProgressBar, funProgressBar;

    public int foodsEatenToday;
    public float funHadToday;
    public float currentWeight;

    /// <summary>While the last night falls, the day is already one past the tables.</summary>
    int Today => Math.Min(day, daysToMetamorph);

    public bool HasEatenEnough => foodsEatenToday >= amountOfFoodToEatDaily[Today];
    bool HasPlayedEnough => funHadToday >= amountOfFunNeededDaily[Today];

    public void foodEaten()
    {
        foodsEatenToday++;
        gainWeight(0.1f);
        ShowProgress(foodProgressBar, foodsEatenToday, amountOfFoodToEatDaily[Today]);
    }

    public void gainWeight(float weight)
    {
        currentWeight = Math.Clamp(currentWeight + weight, dailyStartingWeight[Today], dailyMaxWeight[Today]);
        caterpillar.Send(nameof(CaterpillarBody.setWeight), currentWeight);
    }

    public void caterpillarHadFun() => caterpillarHadpartialFun(1f);

    public void caterpillarHadpartialFun(float part)
    {
        funHadToday += part;
        ShowProgress(funProgressBar, funHadToday, amountOfFunNeededDaily[Today]);
    }

    /// <summary>Shows what is still missing before bed.</summary>
    public void wobbleProgressBar()
    {
        if (!HasEatenEnough) foodProgressBar.wobble();
        if (!HasPlayedEnough) funProgressBar.wobble();
    }

    public void slideInBothProgressBars()
    {
        SlideInBars(1.5f);
        menuButton?.appear();
    }

    void SlideInBars(float delay)
    {
        foodProgressBar.slideIn(delay);
        funProgressBar.slideIn(delay);
    }

    void ShowProgress(UIProgressBar bar, float count, int target)
    {
        bar.pop();
        bar.animateToProgress(target > 0 ? count / target : 1f);
        caterpillarIsReadyToSleep = HasEatenEnough && HasPlayedEnough;
    }
}
