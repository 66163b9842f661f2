namespace Quorbly.Shell;

/// <summary>A developer's short cut to tomorrow. It removes itself before a child can see it.</summary>
public sealed class NextDayButton : Component
{
    public void NextDayImmediately() => World.GameData.Send(nameof(GameData.nextDayImmediately));

    protected override void OnFirstFrame() => Owner.Destroy();
}
