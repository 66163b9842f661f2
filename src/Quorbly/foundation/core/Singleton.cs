namespace Larkwheel.Core;

/// <summary>A service component that creates itself on first use and outlives scene loads.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;

    public event Action? Initialized;

    /// <summary>Not to be read from <see cref="OnInitialize"/>, which runs before the instance is stored.</summary>
    public static T Instance => instance is { Exists: true }
        ? instance
        : instance = new SceneObject($"(Singleton) {typeof(T).Name}") { KeptAcrossScenes = true }.Add(new T());

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized) return;
        OnInitialize();
        IsInitialized = true;
        Initialized?.Invoke();
    }

    protected virtual void OnInitialize() { }

    protected override void OnCreate() => Initialize();

    protected override void OnDestroyed() => instance = null;
}
