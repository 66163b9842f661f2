namespace Quorbly.Content;

/// <summary>The video on white, with its controls along the bottom and the way out in the corner.</summary>
public static class VideoPlayer
{
    /// <summary>The video's sound, recorded from the game, sits at the level of the game's music that it interrupts, as its effects stood over it.</summary>
    const float VideoVolume = 0.8f;

    public static VideoScreen Build()
    {
        var screen = Widgets.Canvas("Video", Menus.Order - 1).AddImage("VideoScreen", UIRect.Filling()).Owner;
        var picture = screen.AddImage("VideoPicture", UIRect.Filling());
        picture.Fit = ImageFit.Contain;

        var controls = screen.AddPanel("Controls", Across(y: 0f, new(0f, 54f), new(-48f, 76f)), Palette.Cream.WithAlpha(0.85f), cornerSize: 38f).Owner;
        var playPause = controls.AddIconButton("VideoPlayPause", UIRect.At(new(40f, 4f), new(88f), new(0f, 0.5f)), Palette.Leaf, MenuIcons.Pause);
        var bar = controls.AddImage("SeekBar", Across(y: 0.5f, new(48f, 0f), new(-96f, 88f)), color: Color.Clear).Owner;
        var played = bar.AddPanel("Track", Across(y: 0.5f, default, new(-80f, 20f)), Palette.Lilac.Lighter(0.55f)).Owner
            .AddPanel("Played", UIRect.Filling(), Palette.Lilac);
        played.Owner.AddPanel("Knob", UIRect.At(default, new(48f), new(1f, 0.5f)), Palette.Violet).Owner.AddPanel("Spot", UIRect.Filling(14f), Palette.Butter);
        var close = screen.AddIconButton("VideoClose", UIRect.At(new(-60f), new(88f), Vector2.One), Palette.Orange, MenuIcons.Cross);

        var player = screen.Add(new VideoScreen
        {
            controls = controls.Add(new CanvasGroup()),
            picture = picture,
            playPauseImage = playPause.Owner.Child("Icon")!.Get<Image>(),
            playSprite = MenuIcons.Play,
            pauseSprite = MenuIcons.Pause,
            seekBar = bar.Add(new SeekBar { played = played.Rect }),
            speaker = screen.Add(new SoundSource { Volume = VideoVolume }),
        });
        (playPause.Clicked, player.seekBar.Sought) = (player.TogglePause, player.Seek);
        close.Does(player.Close);
        screen.With(new BackButtonSupportElement { OnEscapeKeyUp = player.Close }).Active = false;
        return player;
    }

    /// <summary>As wide as its parent, less what its size takes away.</summary>
    static UIRect Across(float y, Vector2 position, Vector2 size) =>
        new() { AnchorMin = new(0f, y), AnchorMax = new(1f, y), AnchoredPosition = position, SizeDelta = size };
}
