namespace Quorbly.Foundation;

public static class ObjectFinding
{
    public static SceneObject FindTopParent(SceneObject t) => t.Parent == null ? t : FindTopParent(t.Parent);

    /// <summary>The first active object of that name, depth first, starting with the object itself.</summary>
    public static SceneObject? FindInChildren(SceneObject go, string name) =>
        go.Family.FirstOrDefault(member => member.IsActive && member.Name == name);

    /// <summary>An object is its own transform.</summary>
    public static SceneObject? FindTransformInChildren(SceneObject go, string name) => FindInChildren(go, name);

    /// <summary>Null, not an empty array, when there are none.</summary>
    public static SceneObject[]? FindGameObjectsWithLayer(int layer) =>
        Scene.Objects.Where(candidate => candidate.IsActive && candidate.Layer == layer).ToArray() is { Length: > 0 } found ? found : null;

    public static int IndexOf<T>(T item, T[] array) => Array.IndexOf(array, item);

    /// <summary>The first of equals; null when there are none.</summary>
    public static SceneObject? NearestTo(this IEnumerable<SceneObject> candidates, Vector3 point) =>
        candidates.MinBy(candidate => Vector3.DistanceSquared(candidate.Position, point));
}
