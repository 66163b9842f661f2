namespace Quorbly.Shell;

/// <summary>The button in the world that switches the music off and on.</summary>
public sealed class MuteButton : Component
{
    /// <summary>"On" is the mute, not the music.</summary>
    public required Texture muteOffTexture, muteOffTextureDown, muteOnTexture, muteOnTextureDown;

    public required Template dialogue;

    bool isDown;

    public void OnFingerDown() => isDown = true;

    public void OnFingerUp() => isDown = false;

    public void OnFingerUpAsButton()
    {
        Mute.Toggle();
        if (GameData.muteMusic) return;

        var camera = Scene.Tagged(Tags.UIDialogueCamera);
        var notice = dialogue.Instantiate(camera);
        notice.LocalPosition = new(0f, 0f, 5f);
        camera.Send(nameof(DialogueCamera.hide), notice);
    }

    /// <summary>Every frame, because the pause menu changes the setting too.</summary>
    protected override void OnLateUpdate() => Owner.Get<Renderer>().Material.Texture =
        GameData.muteMusic ? isDown ? muteOnTextureDown : muteOnTexture : isDown ? muteOffTextureDown : muteOffTexture;
}
