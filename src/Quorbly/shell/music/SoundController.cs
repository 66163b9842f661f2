namespace Quorbly.Shell;

/// <summary>A mute button that stands alone on an overlay.</summary>
public sealed class SoundController : Component
{
    public required Image muteButton;
    public required Texture muteOnTexture, muteOffTexture;
    public required SceneObject checkYourMuteSettingsGO;

    public void muteButtonTapped()
    {
        Mute.Toggle();
        ShowMute();
        if (!GameData.muteMusic) checkYourMuteSettingsGO.Active = true;
    }

    protected override void OnEnabled() => ShowMute();

    void ShowMute() => muteButton.Texture = GameData.muteMusic ? muteOnTexture : muteOffTexture;
}
