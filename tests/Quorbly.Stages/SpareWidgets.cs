/*
 * Hangs the strip and the plain button from the camera object itself and puts the mute button on a
 * canvas of its own. FingerRelay turns the finger messages it gets on the strip into
 * UIArgumentTouch ones and sends them on under the same names. StripHost keeps the last values it
 * was given and DragCounter adds up drag messages, both in public fields that can be read from
 * outside.
 */
namespace Quorbly.Stages;

/// <summary>The widgets that no scene of the game uses: the draggable strip, the plain world buttons and the lone mute button.</summary>
public static class SpareWidgets
{
    public static void Build()
    {
        var camera = Make.Object("Main Camera").Tagged(Camera.MainTag).With(
            new Camera { OrthographicSize = 4.5f, Background = Palette.Sky },
            new TapAndSwipeController(),
            new GameMusic { genericAudioClip = Musics.Garden, sleepAudioClip = Musics.Sleep, waterAudioClip = Musics.Water },
            new StripHost());
        // Card i is centred at 3i - 6, so the nine run from -6 to 18 with gaps of 0.4 between
        // their widths of 2.6, and i / 8 reaches exactly 1 at the last.
        var cards = Shape.Many(9, i => Shapes.Flat(Outlines.RoundedRect(2.6f, 3f, 0.4f)).At(i * 3f - 6f, 0f, 0f)
            .Paint(Color.Lerp(Palette.Lilac, Palette.Butter, i / 8f)));
        camera.AddChild("Strip", new(0f, 0f, 5f)).Showing(cards.ToMesh(), Materials.Flat())
            .With(new BoxCollider { Size = new(60f, 3f, 0.1f) }, new FingerRelay()).Add(new Navigation()).setLimits(new(0f, -12f));
        var button = camera.AddChild("PlainButton", new(0f, -3f, 5f)).Showing(Mesh.Quad, Materials.Flat())
            .With(new BoxCollider(), new ButtonsGeneral(), new DummyButton(), new DragCounter());
        button.AddChild("Handle", Vector3.Right * 2f).With(new BoxCollider(), new ColliderSendMessagesUpwards { sendMessagesTo = button });

        var canvas = Widgets.Canvas("Overlay");
        var mute = canvas.AddIconButton("LoneMuteButton", UIRect.At(new(-70f), new(100f), Vector2.One), Palette.Lilac, MenuIcons.MusicOn);
        // The controller needs the button's Icon image, so the button is made first and gets its
        // action afterwards.
        mute.Does(canvas.Add(new SoundController
        {
            muteButton = mute.Owner.Child("Icon")!.Get<Image>(),
            muteOnTexture = MenuIcons.MusicOff,
            muteOffTexture = MenuIcons.MusicOn,
            checkYourMuteSettingsGO = Dialogues.BuildMusicNotice(canvas).Notice,
        }).muteButtonTapped);
    }

    public sealed class StripHost : Component
    {
        /// <summary>
        /// Null until the first tappedItem, which tells a tap at 0 from no tap.
        /// </summary>
        public float? tappedX;
        public FilterMode filter;

        public void tappedItem(float x) => tappedX = x;

        public void changeTextureFilterMode(FilterMode mode) => filter = mode;
    }

    public sealed class DragCounter : Component
    {
        public int drags;

        public void OnFingerDrag() => drags++;
    }

    public sealed class FingerRelay : Component
    {
        public void OnFingerDown(ArgumentTouch finger) => Relay(nameof(OnFingerDown), finger);

        public void OnFingerDrag(ArgumentTouch finger) => Relay(nameof(OnFingerDrag), finger);

        public void OnFingerUp(ArgumentTouch finger) => Relay(nameof(OnFingerUp), finger);

        /// <summary>
        /// Copies only the delta and the two positions; whatever else the new argument holds keeps
        /// its default.
        /// </summary>
        void Relay(string message, ArgumentTouch finger) => Send(message, new UIArgumentTouch
        {
            delta = finger.delta,
            touch = { position = finger.touch.position, worldPosition = finger.touch.worldPosition },
        });
    }
}
