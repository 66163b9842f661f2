namespace Larkwheel.ActionManagement;

/// <summary>Runs its children all at once, and succeeds when none is in progress, however they ended.</summary>
public class ActionGroup(bool canCancel, params IAction[] actions) : ActionBase(canCancel)
{
    public override void Start()
    {
        foreach (var action in actions) action.Start();
        State = ActionState.InProgress;
    }

    public override void Update()
    {
        var (before, running) = (State, 0);
        foreach (var action in actions)
        {
            action.Update();
            if (action.State == ActionState.InProgress) running++;
        }
        // A child that has just decided the outcome has announced it already.
        if (running == 0 && State == before) Report(ActionState.Success);
    }

    protected override void OnCancel(bool forceCancel)
    {
        State = ActionState.Cancelled;
        foreach (var action in actions) action.Cancel(forceCancel);
    }
}
