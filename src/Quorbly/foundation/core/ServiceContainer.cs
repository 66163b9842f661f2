/*
 * Keeps a static registry of services keyed by the type argument used to add them, so a lookup
 * must name that same type. Services added for the active scene are also listed by type and
 * removed together at the next scene unload.
 */
namespace Larkwheel.Core;

/// <summary>One service object for each interface type.</summary>
public static class ServiceContainer
{
    static readonly Dictionary<Type, object?> collection = [];
    static readonly List<Type> activeSceneCollection = [];

    public static void AddService<T>(T? provider) where T : class => collection[typeof(T)] = provider;

    public static T? GetService<T>() where T : class
    {
        // A type registered with a null provider returns null without this warning.
        if (!collection.TryGetValue(typeof(T), out var provider)) Log.Warning($"No service exists for type {typeof(T).FullName}");
        return (T?)provider;
    }

    public static void RemoveService<T>() => RemoveService(typeof(T));

    public static void RemoveService(Type type)
    {
        if (!collection.Remove(type)) Log.Warning($"No service of type {type.FullName} to remove");
    }

    public static void AddServiceForActiveSceneDuration<T>(T provider) where T : class
    {
        AddService(provider);
        // Subscribes only for the first scene service; RemoveSceneServices unsubscribes and
        // empties the list, so there is one handler at a time.
        if (activeSceneCollection.Count == 0) Scene.Unloaded += RemoveSceneServices;
        activeSceneCollection.Add(typeof(T));
    }

    static void RemoveSceneServices()
    {
        Scene.Unloaded -= RemoveSceneServices;
        activeSceneCollection.ForEach(RemoveService);
        activeSceneCollection.Clear();
    }
}
