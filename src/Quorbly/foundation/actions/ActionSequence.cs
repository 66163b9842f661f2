namespace Larkwheel.ActionManagement;

/// <summary>One child after another, failing with the first that fails.</summary>
public sealed class ActionSequence(bool canCancel, params IAction[] actions) : ActionSeries(canCancel, actions)
{
    public override void Start()
    {
        base.Start();
        actions[0].Start();
    }

    protected override void OnChildFinished() => MoveOn(finished);
    protected override void OnChildFailed() => failed.Trigger();
}
