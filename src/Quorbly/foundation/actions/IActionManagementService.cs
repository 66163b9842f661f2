using Larkwheel.Events;

namespace Larkwheel.ActionManagement;

public interface IActionManagementService
{
    IEventRegister<IActionAgent, IAction> FinishedAction { get; }
    IEventRegister<IActionAgent, IAction> FailedAction { get; }

    void Enqueue(IActionAgent agent, IAction action);

    /// <summary>Replaces everything queued, and waits only behind a running action that refuses to be cancelled.</summary>
    void SetAction(IActionAgent agent, IAction action);

    int Count(IActionAgent agent);
}
