using Larkwheel.Events;

namespace Larkwheel.ActionManagement;

/// <summary>Something that is started once and then updated until it says how it ended.</summary>
public interface IAction : IUpdatable
{
    ActionState State { get; }
    bool CanCancel { get; }
    IEventRegister Finished { get; }
    IEventRegister Failed { get; }
    IEventRegister<bool> Cancelled { get; }

    void Start();
    void Cancel(bool forceCancel);
}
