namespace Larkwheel.Events;

/// <summary>The owner's side of an event slot.</summary>
public interface IEventTrigger
{
    void Trigger();
}

public interface IEventTrigger<in T>
{
    void Trigger(T a);
}

public interface IEventTrigger<in T1, in T2>
{
    void Trigger(T1 a, T2 b);
}
