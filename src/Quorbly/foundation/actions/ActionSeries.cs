/*
 * Shares the stepping between ActionSequence and ActionSelector. It listens to the ends of all its
 * children, and the derived class decides in OnChildFinished and OnChildFailed whether to announce
 * an end or to call MoveOn. Update drives the child at index alone.
 */
using Larkwheel.Events;

namespace Larkwheel.ActionManagement;

/// <summary>Runs one child at a time. It announces its end by events alone: its own state stays in progress.</summary>
public abstract class ActionSeries : ActionBase
{
    protected readonly IAction[] actions;
    int index;

    protected ActionSeries(bool canCancel, IAction[] actions) : base(canCancel)
    {
        this.actions = actions;
        foreach (var action in actions)
        {
            action.Finished.AddListener(OnChildFinished);
            action.Failed.AddListener(OnChildFailed);
            action.Cancelled.AddListener(Cancel);
        }
    }

    public override void Start() => (index, State) = (0, ActionState.InProgress);

    public override void Update()
    {
        // MoveOn only raises the index, so the next child is still idle here and is started by the
        // following Update.
        if (actions[index].State == ActionState.Idle) actions[index].Start();
        else actions[index].Update();
    }

    protected abstract void OnChildFinished();
    protected abstract void OnChildFailed();

    protected void MoveOn(EventSlot afterTheLast)
    {
        if (index == actions.Length - 1) afterTheLast.Trigger();
        else index++;
    }
}
