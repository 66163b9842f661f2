/*
 * Keeps a queue of actions for each agent and drives the head alone: Update starts it when idle
 * and updates it while in progress. An action leaves through its own Finished or Failed event, to
 * which Enqueue subscribes, and is then announced together with its agent. SetAction drops what
 * waits and cancels the head if it allows that.
 */
using Larkwheel.Events;

namespace Larkwheel.ActionManagement;

/// <summary>A queue of actions for each agent, of which the head runs.</summary>
public sealed class ActionManagementService : IActionManagementService, IUpdatable
{
    readonly Dictionary<IActionAgent, Queue<IAction>> enqueuedActions = [];
    readonly EventSlot<IActionAgent, IAction> finishedAction = new(), failureAction = new();

    public IEventRegister<IActionAgent, IAction> FinishedAction => finishedAction;
    public IEventRegister<IActionAgent, IAction> FailedAction => failureAction;

    public int Count(IActionAgent agent) => enqueuedActions.GetValueOrDefault(agent)?.Count ?? 0;

    public void Enqueue(IActionAgent agent, IAction action)
    {
        enqueuedActions.TryAdd(agent, new());
        var queue = enqueuedActions[agent];
        action.Finished.AddListener(() => End(finishedAction));
        action.Failed.AddListener(() => End(failureAction));
        queue.Enqueue(action);

        // An action that reports twice, or after it was replaced, must not take another one's place in the queue with it.
        void End(EventSlot<IActionAgent, IAction> announcement)
        {
            if (!queue.TryPeek(out var head) || head != action) return;
            // The action is dequeued before the announcement goes out, so a listener that counts
            // or enqueues sees the queue without it.
            announcement.Trigger(agent, queue.Dequeue());
        }
    }

    public void SetAction(IActionAgent agent, IAction action)
    {
        if (enqueuedActions.TryGetValue(agent, out var queue) && queue.TryPeek(out var head))
        {
            // With A running that can't be cancelled and B and C waiting, setting D leaves A, D.
            queue.Clear();
            // The queue is empty by now, so if the head reports an end while it is cancelled, End
            // ignores it.
            if (head.CanCancel) head.Cancel(forceCancel: false);
            else queue.Enqueue(head);
        }
        Enqueue(agent, action);
    }

    public void Update()
    {
        // Loops over a copy, since an action or listener may enqueue for a new agent meanwhile,
        // and adding to the dictionary would break its enumeration.
        foreach (var (agent, queue) in enqueuedActions.ToArray())
        {
            if (!queue.TryPeek(out var head)) continue;

            if (!agent.IsValid)
            {
                // Forced, so that a head with CanCancel false stops too; the actions behind it are
                // dropped without a Cancel.
                head.Cancel(forceCancel: true);
                queue.Clear();
            }
            else if (head.State == ActionState.Idle)
            {
                head.Start();
            }
            else if (head.State == ActionState.InProgress)
            {
                head.Update();
            }
        }
    }
}
