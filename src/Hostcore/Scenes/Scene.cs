namespace Hostcore;

/// <summary>The open scene. Searches see active objects only, in the order in which they were made.</summary>
public static class Scene
{
    static readonly List<SceneObject> objects = [];
    static readonly Queue<Action> destructions = new();
    static int? requested;

    public static string Name { get; private set; } = "";

    /// <summary>The scene's place in the build order.</summary>
    public static int Index { get; private set; }

    /// <summary>With the names of the old scene and the new.</summary>
    public static event Action<string, string>? Changed;

    public static event Action? Unloaded;

    /// <summary>Every object there is, inactive ones too.</summary>
    public static IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Opens a scene at the end of this frame.</summary>
    public static void Load(string name) => Load(App.Game.Scenes.Select(scene => scene.Name).ToList().IndexOf(name), name);

    public static void LoadNext() => Load(Index + 1, $"after {Name}");

    public static SceneObject? Find(string name)
    {
        foreach (var candidate in objects)
            if (candidate.IsActive && candidate.Name == name) return candidate;
        return null;
    }

    public static SceneObject? FindByTag(string tag)
    {
        foreach (var candidate in objects)
            if (candidate.IsActive && candidate.Tag == tag) return candidate;
        return null;
    }

    /// <summary>For an object that the scene must have.</summary>
    public static SceneObject Named(string name) => Find(name) ?? throw new InvalidOperationException($"No object is named '{name}'.");

    /// <summary>For an object that the scene must have.</summary>
    public static SceneObject Tagged(string tag) => FindByTag(tag) ?? throw new InvalidOperationException($"No object is tagged '{tag}'.");

    public static SceneObject[] FindAllByTag(string tag) => [.. objects.Where(candidate => candidate.IsActive && candidate.Tag == tag)];

    public static IEnumerable<T> FindAll<T>() where T : class =>
        objects.Where(candidate => candidate.IsActive).SelectMany(candidate => candidate.Components).OfType<T>();

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal static void Reset()
    {
        objects.Clear();
        destructions.Clear();
        (Name, Index, requested, Changed, Unloaded) = ("", 0, null, null, null);
    }

    internal static void Enter(SceneObject made) => objects.Add(made);

    internal static void DestroyAtEndOfFrame(Action destroy) => destructions.Enqueue(destroy);

    internal static void EndFrame()
    {
        RunDestructions();
        if (requested is { } index)
        {
            requested = null;
            foreach (var root in objects.FindAll(candidate => candidate.Parent == null && !candidate.KeptAcrossScenes)) root.Destroy();
            RunDestructions();
            Unloaded?.Invoke();
            Open(index);
        }
        Memory.CollectIfWanted();
    }

    internal static void Open(int index, Action? beforeCreation = null)
    {
        var (previous, definition) = (Name, App.Game.Scenes[index]);
        (Name, Index) = (definition.Name, index);
        Lifecycle.BuildWhole(definition.Build, beforeCreation);
        Changed?.Invoke(previous, Name);
        // What the scene was made of, and the scraps of making this one.
        Memory.CollectSoon($"opening {Name}");
    }

    static void Load(int index, string wanted)
    {
        if (index >= 0 && index < App.Game.Scenes.Count) requested = index;
        else Log.Error($"Scene::Load - There is no scene {wanted}.");
    }

    static void RunDestructions()
    {
        if (destructions.Count == 0) return;
        while (destructions.TryDequeue(out var destroy)) destroy();
        objects.RemoveAll(candidate => !candidate.Exists);
        Lifecycle.ForgetDestroyed();
    }
}
