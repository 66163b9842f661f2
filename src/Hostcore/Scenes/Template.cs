namespace Hostcore;

/// <summary>A recipe for an object with its children and components.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Builds the object whole and then runs its creation callbacks. Under a parent, the built pose is the local one.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Make(made => made.SetParent(parent, keepWorldPose: false));

    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null) => Make(made =>
    {
        made.Position = position;
        made.Rotation = rotation ?? made.Rotation;
    });

    SceneObject Make(Action<SceneObject> place)
    {
        SceneObject made = null!;
        Lifecycle.BuildWhole(() => place(made = build()));
        return made;
    }
}
