namespace Larkwheel.StateMachine;

/// <summary>What is done on entering a state, in each of its frames, and on leaving it.</summary>
public class BehaviourState(Action? enterStateAction = null, Action? loopAction = null, Action? exitStateAction = null)
{
    public virtual void EnterState() => enterStateAction?.Invoke();
    public virtual void Update() => loopAction?.Invoke();
    public virtual void ExitState() => exitStateAction?.Invoke();
}

public class BehaviourState<T>(Action? enter = null, Action? loop = null, Action? exit = null) : BehaviourState(enter, loop, exit)
{
    public T? target;
}
