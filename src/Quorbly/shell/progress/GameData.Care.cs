namespace Quorbly.Shell;

// The day's food, fun and weight.
public sealed partial class GameData
{
    public required int[] amountOfFoodToEatDaily;
    public required int[] amountOfFunNeededDaily;
    public required float[] dailyStartingWeight;
    public required float[] dailyMaxWeight;

    public int foodsEatenToday;
    public float funHadToday;
    public float currentWeight;

    bool HasEatenEnough => foodsEatenToday >= amountOfFoodToEatDaily[day];
    bool HasPlayedEnough => funHadToday >= amountOfFunNeededDaily[day];

    public void foodEaten()
    {
        foodsEatenToday++;
        gainWeight(0.1f);
        CheckReadiness();
    }

    public void gainWeight(float weight)
    {
        currentWeight = Math.Clamp(currentWeight + weight, dailyStartingWeight[day], dailyMaxWeight[day]);
        caterpillar.Send(nameof(CaterpillarBody.setWeight), currentWeight);
    }

    public void caterpillarHadFun() => caterpillarHadpartialFun(1f);

    public void caterpillarHadpartialFun(float part)
    {
        funHadToday += part;
        CheckReadiness();
    }

    void CheckReadiness() => caterpillarIsReadyToSleep = HasEatenEnough && HasPlayedEnough;
}
