namespace Quorbly.Content;

/// <summary>The pieces of the overlay. A canvas is 720 units high, so a target needs at least 72.</summary>
public static class Widgets
{
    static readonly Texture Round = Art.Formula(256, 256, uv => Color.White.WithAlpha(Maths.Fraction(0.5f, 0.488f, Vector2.Distance(uv, new(0.5f)))));

    public static SceneObject Canvas(string name, int order = 0) => Make.Object(name).With(new Canvas { Order = order });

    extension(SceneObject parent)
    {
        public SceneObject AddRect(string name, UIRect rect) => parent.AddChild(name).With(rect);

        public Image AddImage(string name, UIRect rect, Texture? texture = null, Color? color = null) =>
            parent.AddRect(name, rect).Add(new Image { Texture = texture, Color = color ?? Color.White });

        /// <summary>Rounded, and cream unless told otherwise. Corners of half its size make it a disc.</summary>
        public Image AddPanel(string name, UIRect rect, Color? color = null, float cornerSize = 36f) =>
            parent.AddRect(name, rect).Add(new Image { Texture = Round, CornerSize = cornerSize, Color = color ?? Palette.Cream });

        public Label AddLabel(string name, UIRect rect, string text, float size, Color? color = null, bool bold = true) =>
            parent.AddRect(name, rect).Add(new Label { Text = text, FontSize = size, Color = color ?? Palette.Ink, Bold = bold });
    }
}
