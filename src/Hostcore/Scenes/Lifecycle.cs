using System.Reflection;

namespace Hostcore;

/// <summary>Calls components back. An exception is logged and ends that call alone.</summary>
static class Lifecycle
{
    static readonly List<Component> created = [];
    static readonly List<Component> awaitingFirstFrame = [];
    static readonly List<Component>[] byPhase = [.. Enum.GetValues<Phase>().Select(_ => new List<Component>())];
    static readonly Dictionary<Type, Phase[]> phasesOfType = [];

    /// <summary>The components added by the build under way, whose callbacks wait for its end.</summary>
    static List<Component>? building;

    /// <summary>Counts launches, so that a component left over from an earlier one reads as gone.</summary>
    public static int Launch { get; private set; }

    public static List<Component> Created => created;

    /// <summary>Moves whenever a component is created or destroyed.</summary>
    public static int Version { get; private set; }

    public static void Reset()
    {
        Launch++;
        Version++;
        building = null;
        created.Clear();
        awaitingFirstFrame.Clear();
        foreach (var list in byPhase) list.Clear();
    }

    public static void BuildWhole(Action build, Action? beforeCreation = null)
    {
        if (building != null)
        {
            build();
            return;
        }

        var added = building = [];
        try
        {
            build();
        }
        finally
        {
            building = null;
        }
        beforeCreation?.Invoke();
        // The host's own components come to life first, so that a game component finds its camera or animator ready.
        foreach (var component in added.OrderBy(component => component.GetType().Assembly != typeof(Component).Assembly))
        {
            component.IsBuilt = true;
            Refresh(component);
        }
    }

    public static void Added(Component component)
    {
        component.IsBuilt = building == null;
        building?.Add(component);
        Refresh(component);
    }

    /// <summary>Brings a component's callbacks into line with whether it and its object are switched on.</summary>
    public static void Refresh(Component component)
    {
        if (!component.IsBuilt) return;
        if (!component.IsCreated && component.Exists && component.Owner.IsActive) Create(component);

        var running = component.IsCreated && component.Exists && component.Enabled && component.Owner.IsActive;
        if (running == component.IsRunning) return;

        component.IsRunning = running;
        if (running && !component.HadFirstFrame) awaitingFirstFrame.Add(component);
        Call(component, running ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    public static void RunFirstFrames()
    {
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
        {
            var component = awaitingFirstFrame[i];
            if (!component.IsRunning || component.HadFirstFrame) continue;
            component.HadFirstFrame = true;
            Call(component, static c => c.OnFirstFrame());
        }
        awaitingFirstFrame.Clear();
    }

    public static void Run(Phase phase)
    {
        // What the last phase made gets its first frame now, and so is never drawn unprepared.
        RunFirstFrames();
        Action<Component> callback = phase switch
        {
            Phase.PhysicsStep => static c => c.OnPhysicsStep(),
            Phase.Update => static c => c.OnUpdate(),
            Phase.Animate => static c => c.OnAnimate(),
            Phase.LateUpdate => static c => c.OnLateUpdate(),
            _ => static c => c.OnPresent(),
        };
        var list = byPhase[(int)phase];
        for (var i = 0; i < list.Count; i++)
            if (list[i] is { IsRunning: true, HadFirstFrame: true } component) Call(component, callback);
    }

    public static void TellAll(Action<Component> callback, bool inactiveToo = false)
    {
        foreach (var component in created.FindAll(candidate => inactiveToo || candidate.Owner.IsActive)) Call(component, callback);
    }

    public static void ForgetDestroyed()
    {
        Version++;
        created.RemoveAll(component => !component.Exists);
        foreach (var list in byPhase) list.RemoveAll(component => !component.Exists);
    }

    public static void Call(Component component, Action<Component> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    static void Create(Component component)
    {
        Version++;
        component.IsCreated = true;
        created.Add(component);
        foreach (var phase in PhasesOf(component.GetType())) byPhase[(int)phase].Add(component);
        Call(component, static c => c.OnCreate());
    }

    static Phase[] PhasesOf(Type type)
    {
        if (phasesOfType.TryGetValue(type, out var phases)) return phases;
        return phasesOfType[type] = Array.FindAll(Enum.GetValues<Phase>(), phase =>
            type.GetMethod("On" + phase, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
    }
}
