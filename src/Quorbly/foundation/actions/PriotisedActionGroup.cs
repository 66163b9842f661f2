namespace Larkwheel.ActionManagement;

/// <summary>A group that ends as soon as, and just as, one chosen child does.</summary>
public sealed class PriotisedActionGroup : ActionGroup
{
    public PriotisedActionGroup(bool canCancel, params IAction[] actions) : this(canCancel, 0, actions) { }

    public PriotisedActionGroup(bool canCancel, int priorityIndex, params IAction[] actions) : base(canCancel, actions)
    {
        actions[priorityIndex].Finished.AddListener(() => Report(ActionState.Success));
        actions[priorityIndex].Failed.AddListener(() => Report(ActionState.Failure));
    }
}
