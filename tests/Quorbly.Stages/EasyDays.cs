namespace Quorbly.Stages;

/// <summary>The real game, in which a press of Return stands for all the food and fun of a day, and Tab ends the day at once.</summary>
public sealed class EasyDays : Component
{
    public static void Build() => WholeGame.With(new EasyDays());

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Tab)) World.GameData.Send(nameof(GameData.nextDayImmediately));
        if (!Input.WentDown(Key.Return)) return;

        for (var i = 0; i < 10 && !GameData.caterpillarIsReadyToSleep; i++)
        {
            World.GameData.Send(nameof(GameData.foodEaten), Vector3.Zero);
            World.GameData.Send(nameof(GameData.caterpillarHadFun));
        }
    }
}
