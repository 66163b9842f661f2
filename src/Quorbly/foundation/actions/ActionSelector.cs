namespace Larkwheel.ActionManagement;

/// <summary>One child after another, until one succeeds.</summary>
public sealed class ActionSelector(bool canCancel, params IAction[] actions) : ActionSeries(canCancel, actions)
{
    protected override void OnChildFinished() => finished.Trigger();
    protected override void OnChildFailed() => MoveOn(failed);
}
