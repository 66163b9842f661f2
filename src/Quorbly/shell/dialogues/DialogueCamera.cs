namespace Quorbly.Shell;

/// <summary>The camera of the dialogues that are made of meshes. It and its own touch router work only while one is up.</summary>
public sealed class DialogueCamera : Component
{
    /// <summary>Hides the world from the fingers for as long as the dialogue lasts.</summary>
    public IEnumerable<Wait> hide(SceneObject dialogue)
    {
        TakeTouches(true);
        yield return Wait.Until(() => !dialogue.Exists);
        TakeTouches(false);
    }

    void TakeTouches(bool taken)
    {
        Owner.Get<Camera>().Enabled = Owner.Get<TapAndSwipeController>().Enabled = taken;
        World.MainCamera.Get<TapAndSwipeController>().Enabled = !taken;
    }
}
