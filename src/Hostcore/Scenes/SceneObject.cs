namespace Hostcore;

/// <summary>A thing in a scene: a name, a place in the hierarchy, a pose and components.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    /// <summary>A child starts on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Scene.Enter(this);
        SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31. Cameras and rays choose layers by a <see cref="LayerSet"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Set on a top-level object to let it outlive scene loads.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>False once destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>This object's own switch. Switching off ends the routines of everything from here down.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Switched on, as is everything above it.</summary>
    public bool IsActive { get; private set; } = true;

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Lifecycle.Added(component);
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>For a component that the object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest one above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object and everything below it, inactive objects too.</summary>
    public IEnumerable<T> FindBelow<T>() where T : class => Family.SelectMany(member => member.components).OfType<T>();

    /// <summary>This object and everything below it, depth first, inactive objects too.</summary>
    public IEnumerable<SceneObject> Family => children.SelectMany(child => child.Family).Prepend(this);

    /// <summary>The direct child of that name, or null.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>Moves this object to the end of a parent's children, or to the top level.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Moved();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Calls the method of that name on every component that has one, and logs an error when none has.</summary>
    public void Send(string message, object? argument = null)
    {
        if (Exists && !Offer(message, argument)) Log.Error($"The message '{message}' has no receiver on '{Name}'.");
    }

    /// <summary>Like <see cref="Send"/>, for a message that needs no receiver. Tells whether it had one.</summary>
    public bool Offer(string message, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsCreated: true, Exists: true } component) received |= Messages.Deliver(component, message, argument);
        return received;
    }

    /// <summary>Destroys this object and everything below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(DestroyNow);

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);

    void DestroyNow()
    {
        if (!Exists) return;
        foreach (var component in components.ToArray()) component.DestroyNow();
        foreach (var child in children.ToArray()) child.DestroyNow();
        Parent?.children.Remove(this);
        Exists = IsActive = false;
    }

    void RefreshActivity()
    {
        var active = Exists && Active && Parent?.IsActive != false;
        if (active == IsActive) return;

        IsActive = active;
        // Children first, so that a component that wakes finds what is below it active.
        foreach (var child in children.ToArray()) child.RefreshActivity();
        foreach (var component in components.ToArray())
        {
            if (!active) component.StopRoutines();
            Lifecycle.Refresh(component);
        }
    }
}
