namespace Quorbly.Stages;

/// <summary>The copycat child on easy days: Return stands for the day's food and fun, and the rest is copied from the hand.</summary>
public static class EasyCopycat
{
    public static void Build() => WholeGame.With(new Copycat(), new EasyDays());
}
