using Larkwheel.Events;

namespace Larkwheel.ActionManagement;

/// <summary>The state and the three announcements that every kind of action has.</summary>
public abstract class ActionBase(bool canCancel) : IAction
{
    protected readonly EventSlot finished = new(), failed = new();
    protected readonly EventSlot<bool> cancelled = new();

    public ActionState State { get; protected set; }
    public bool CanCancel => canCancel;
    public IEventRegister Finished => finished;
    public IEventRegister Failed => failed;
    public IEventRegister<bool> Cancelled => cancelled;

    public abstract void Start();
    public abstract void Update();

    public void Cancel(bool forceCancel)
    {
        if (!canCancel && !forceCancel) return;
        OnCancel(forceCancel);
        cancelled.Trigger();
    }

    protected virtual void OnCancel(bool forceCancel) { }

    /// <summary>Takes a state, and announces it if it is an end.</summary>
    protected void Report(ActionState state) => ((State = state) switch
    {
        ActionState.Success => finished,
        ActionState.Failure => failed,
        ActionState.Cancelled => cancelled,
        _ => null,
    })?.Trigger();
}
