/*
 * Holds one state and updates it each frame; ChangeState leaves the old one before entering the
 * new, and null leaves none running.
 */
namespace Larkwheel.StateMachine;

public class StateMachine : Component
{
    public BehaviourState? CurrentState { get; private set; }

    public virtual void ChangeState(BehaviourState? state)
    {
        if (state == CurrentState) return;

        CurrentState?.ExitState();
        CurrentState = state;
        state?.EnterState();
    }

    protected override void OnUpdate() => CurrentState?.Update();
}
