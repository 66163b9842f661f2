namespace Quorbly.Stages;

/// <summary>The real game with easy days, in which Backspace ends the day at once.</summary>
public sealed class SuddenNight : Component
{
    public static void Build()
    {
        Make.Object(nameof(SuddenNight)).With(new SuddenNight()).KeptAcrossScenes = true;
        EasyDays.Build();
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Backspace)) World.GameData.Send(nameof(GameData.nextDayImmediately));
    }
}
