namespace Quorbly.Stages;

/// <summary>
/// The real game, in which a press of Return stands for all the food and fun of a day, Backspace for a chase that runs
/// the caterpillar down to the day's lightest, and Tab for the developer's next-day button.
/// </summary>
public sealed class EasyDays : Component
{
    Action? nextDayButton;

    public static void Build() => WholeGame.With(new EasyDays());

    // The button is gone by the end of the day's first frame.
    protected override void OnCreate() => Scene.Changed += (_, _) => nextDayButton = Scene.Find("NextDayButton")?.Get<Button>().Clicked;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Tab)) nextDayButton!();
        if (Input.WentDown(Key.Backspace)) World.GameData.Send(nameof(GameData.gainWeight), -10f);
        if (!Input.WentDown(Key.Return)) return;

        for (var i = 0; i < 10 && !GameData.caterpillarIsReadyToSleep; i++)
        {
            World.GameData.Send(nameof(GameData.foodEaten), Vector3.Zero);
            World.GameData.Send(nameof(GameData.caterpillarHadFun));
        }
    }
}
