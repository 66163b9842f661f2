namespace Quorbly.Shell;

/// <summary>The pause menu.</summary>
public sealed partial class MainMenu : ModalPanel
{
    /// <summary>Where the catalogue goes.</summary>
    public required SceneObject canvas;

    public required Image muteButtonImage;

    /// <summary>"On" is the mute, not the music.</summary>
    public required Texture muteOnSprite, muteOffSprite;

    public required SceneObject checkYourMuteSettingsGO;
    public Label? moreFromText, moreFromShadow;
    public required Image larkwheelLogo;

    public void muteButtonTapped()
    {
        Mute.Toggle();
        ShowMute();
        if (GameData.muteMusic) return;

        hide();
        checkYourMuteSettingsGO.Active = true;
    }

    public void hide() => mainPanel.Active = false;

    public void ShowPanel()
    {
        (mainPanel.Active, checkYourMuteSettingsGO.Active) = (true, false);
        animateIn();
    }

    protected override void OnEnabled()
    {
        (mainPanel.Active, checkYourMuteSettingsGO.Active) = (true, false);
        ShowMute();
        Log.Warning($"MainMenu Start(), Input.touchCount: {Input.Touches.Count}");
        base.OnEnabled();
    }

    protected override void OnFirstFrame()
    {
        moreFromText?.Text = Terms.Text(InGameTerms.MoreFrom);
        moreFromShadow?.Text = Terms.Text(InGameTerms.MoreFrom);
        if (Terms.Text(InGameTerms.Language) != "ko") return;

        // Korean names the maker first.
        PutAt(moreFromText, -64f);
        PutAt(moreFromShadow, -66f);
        PutAt(larkwheelLogo, 28f);

        static void PutAt(Graphic? graphic, float y) => graphic?.Rect.AnchoredPosition = graphic.Rect.AnchoredPosition with { Y = y };
    }

    void ShowMute() => muteButtonImage.Texture = GameData.muteMusic ? muteOnSprite : muteOffSprite;
}
