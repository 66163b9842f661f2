namespace Larkwheel.ActionManagement;

/// <summary>The base of an action that is a class of its own.</summary>
public abstract class CustomAction(bool canCancel) : ActionBase(canCancel)
{
    public sealed override void Start()
    {
        State = ActionState.InProgress;
        CustomStart();
    }

    public sealed override void Update() => Report(CustomUpdate());

    protected abstract void CustomStart();
    protected abstract ActionState CustomUpdate();
}
