namespace Hostcore;

/// <summary>One piece of behaviour on a scene object.</summary>
public abstract class Component
{
    int launch;
    bool destroyed;

    public SceneObject Owner { get; internal set => (field, launch) = (value, Lifecycle.Launch); } = null!;

    /// <summary>A disabled component gets no frame callbacks; it still gets messages, and its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>False once destroyed.</summary>
    public bool Exists => !destroyed && launch == Lifecycle.Launch;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; internal set; }

    internal bool IsBuilt { get; set; }
    internal bool IsCreated { get; set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>Moves to end every routine that this component has started.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Starts a routine. Its first step runs inside this call.</summary>
    public Routine Start(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>Does something after so many seconds of game time.</summary>
    public Routine After(float seconds, Action action)
    {
        return Start(Later());

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Sends a message to this component's own object.</summary>
    public void Send(string message, object? argument = null) => Owner.Send(message, argument);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Scene.DestroyAtEndOfFrame(() =>
    {
        DestroyNow();
        Owner.Forget(this);
    });

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>The elapsed game time of each frame of an animation. It starts at one frame's time unless told otherwise.</summary>
    protected static FrameTimes Frames(float duration, Run run = default, float? from = null) =>
        new(duration, from ?? Clock.Delta, run, real: false);

    /// <summary>The elapsed real time of each frame of an animation, from 0. It runs on while the game is paused.</summary>
    protected static FrameTimes RealFrames(float duration, Run run = default) => new(duration, 0f, run, real: true);

    /// <summary>Once, when the object is first active. Everything built with it already stands, with its fields set.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnUpdate() { }

    /// <summary>After updates, routines and animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnAppPause(bool paused) { }
    protected internal virtual void OnAppQuit() { }

    /// <summary>When the screen has changed its size, for what was laid out to the old one; also on a component that is not active.</summary>
    protected internal virtual void OnScreenResized() { }

    /// <summary>When the renderer on this object comes into, or leaves, the view of every camera.</summary>
    protected internal virtual void OnVisibilityChanged(bool visible) { }

    internal virtual void OnAnimate() { }

    /// <summary>Last before drawing, when everything stands where it will be seen and heard.</summary>
    internal virtual void OnPresent() { }

    internal void DestroyNow()
    {
        if (destroyed) return;
        destroyed = true;
        StopRoutines();
        Lifecycle.Refresh(this);
        if (IsCreated) Lifecycle.Call(this, static c => c.OnDestroyed());
    }
}
