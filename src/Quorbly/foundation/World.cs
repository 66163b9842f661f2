/*
 * Gives static access to shared objects, asking the camera or the scene anew on each access, so no
 * reference is kept here that could go stale.
 */
namespace Quorbly.Foundation;

/// <summary>The objects that nearly everything sends messages to.</summary>
public static class World
{
    public static SceneObject MainCamera => Camera.Main.Owner;
    public static SceneObject Caterpillar => Scene.Tagged(Tags.Caterpillar);
    public static SceneObject GameData => Scene.Tagged(Tags.GameData);

    /// <summary>
    /// The message name comes from the method itself, so the two can't drift apart in a rename.
    /// </summary>
    public static void EnableInput(bool enabled) => MainCamera.Send(nameof(TapAndSwipeController.enableInput), enabled);
}
