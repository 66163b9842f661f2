namespace Quorbly.Content;

/// <summary>What menus and dialogues are put together from.</summary>
public static class MenuWidgets
{
    public static readonly Color Dimmed = Palette.Dusk.WithAlpha(0.55f);

    static readonly Sound Click = Synth.Effect("MenuClick", 0.3f,
        tape => tape.Add(0f, Tones.Glide(0.07f, 420f, 760f)).Play(Instruments.Marimba, "-:.03 G5", 0.4f), peak: 0.3f);

    /// <summary>Makes a button do something, with a click.</summary>
    public static void Does(this Button button, Action action) => button.Clicked = () =>
    {
        // The canvas plays it, since most buttons close their own screen.
        var canvas = button.Owner.FindAbove<Canvas>()!.Owner;
        (canvas.Find<SoundSource>() ?? canvas.Add(new SoundSource())).PlayOnce(Click);
        action();
    };

    extension(SceneObject parent)
    {
        public DimmedBackground AddDimmedBackground() => parent.AddImage("DimmedBackground", UIRect.Filling(), color: Dimmed).Owner.Add(new DimmedBackground());

        /// <summary>A rounded slab on a darker edge. Its face is its child "Face".</summary>
        public SceneObject AddSlab(string name, UIRect rect, Color color, float cornerSize = 200f)
        {
            var slab = parent.AddRect(name, rect);
            slab.AddPanel("Edge", UIRect.Filling(), color.Deeper(0.55f), cornerSize).Rect.AnchoredPosition = new(0f, -8f);
            slab.AddPanel("Face", UIRect.Filling(), color, cornerSize);
            return slab;
        }

        /// <summary>Round, unless it is given corners. Its picture is its child "Icon".</summary>
        public Button AddIconButton(string name, UIRect rect, Color color, Texture icon, float cornerSize = 200f)
        {
            var slab = parent.AddSlab(name, rect, color, cornerSize);
            slab.AddImage("Icon", UIRect.Filling(), icon).Fit = ImageFit.Contain;
            return slab.Add(new BSMultiImageButton { TargetGraphic = slab.Child("Face")!.Get<Image>() });
        }

        /// <summary>The cream panel of a menu, with Quorbly looking over it.</summary>
        public SceneObject AddMenuPanel(Vector2 size)
        {
            var panel = parent.AddSlab("Panel", UIRect.At(new(0f, -60f), size), Palette.Cream, cornerSize: 56f);
            panel.AddImage("Quorbly", UIRect.At(new(0f, 74f), new(190f), new(0.5f, 1f)), MenuIcons.Peeking).TakesTouches = false;
            return panel;
        }
    }
}
