/*
 * Builds the pause menu's screen and ties its buttons to a MainMenu. The widgets come first,
 * because the MainMenu takes them as fields; Menus.Install then leaves the screen closed, and only
 * after that can the buttons be given the menu's methods. Menus.Build opens it from the corner
 * button.
 */
namespace Quorbly.Content;

/// <summary>For the child, the music and a big way back into the game; below them, the two cards for parents.</summary>
public static class PauseMenu
{
    static readonly Texture Emblem = Art.File("Larkwheel.svg", 256, 256);

    public static MainMenu Build(SceneObject canvas, SceneObject catalogueCanvas)
    {
        var screen = canvas.AddRect("MainMenu", UIRect.Filling());
        var background = screen.AddDimmedBackground();
        var panel = screen.AddMenuPanel(new(560f, 490f));
        var mute = panel.AddIconButton("MenuMuteButton", UIRect.At(new(-125f, 118f), new(170f)), Palette.Lilac, MenuIcons.MusicOn);
        var resume = panel.AddIconButton("ResumeButton", UIRect.At(new(125f, 118f), new(170f)), Palette.Leaf, MenuIcons.Play);
        var catalogue = panel.AddIconButton("CatalogueButton", UIRect.At(new(-125f, -105f), new(220f, 190f)), Palette.Sky.Lighter(0.45f), Emblem, 36f);
        var promotion = PromotionCard.Add(panel, new(125f, -105f));

        // The picture filled the card of 220 by 190. Taking 64 off each way makes it 156 by 126,
        // and moving it down 22 puts its top at 41, just under the title.
        var logo = catalogue.Owner.Child("Icon")!.Get<Image>();
        (logo.Rect.SizeDelta, logo.Rect.AnchoredPosition) = (new(-64f), new(0f, -22f));
        var (musicNotice, musicOkay) = Dialogues.BuildMusicNotice(screen);
        // muteOnSprite is the struck note, since mute on means no music. The white label is added
        // before the violet one and sits 2 lower, so it shows beneath as a shadow.
        var menu = Menus.Install(screen, background, new MainMenu
        {
            canvas = catalogueCanvas,
            mainPanel = panel,
            muteButtonImage = mute.Owner.Child("Icon")!.Get<Image>(),
            muteOnSprite = MenuIcons.MusicOff,
            muteOffSprite = MenuIcons.MusicOn,
            checkYourMuteSettingsGO = musicNotice,
            moreFromShadow = catalogue.Owner.AddLabel("MoreFromShadow", UIRect.At(new(0f, 62f), new(210f, 44f)), "", 28f, Color.White),
            moreFromText = catalogue.Owner.AddLabel("MoreFrom", UIRect.At(new(0f, 64f), new(210f, 44f)), "", 28f, Palette.Violet),
            larkwheelLogo = logo,
            bookShelfPanelTemplate = ShelfScreen.Template,
            parentsOnlyDialogue = Dialogues.ParentsOnly,
            noConnectionDialogue = Dialogues.NoConnection,
        });
        mute.Does(menu.muteButtonTapped);
        resume.Does(menu.Close);
        catalogue.Does(menu.bookShelfButtonTapped);
        promotion.Does(menu.DRUVPromoButtonTapped);
        musicOkay.Does(menu.ShowPanel);
        return menu;
    }
}
