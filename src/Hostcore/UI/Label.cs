namespace Hostcore;

/// <summary>Text in a rectangle, wrapped between words and cut off at its edges.</summary>
public sealed class Label : Graphic
{
    (string, TextStyle, Vector2) setAs;

    public Label() => TakesTouches = false;

    public string Text { get; set; } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    /// <summary>From (0, 0), bottom left, to (1, 1), top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Bold { get; set; }

    /// <summary>Obeys colour and bold tags.</summary>
    public bool Markup { get; set; }

    private protected override Mesh? Shape(Rect area, out Matrix4x4 toLocal)
    {
        toLocal = QuadOnto(area);
        var scale = Owner.FindAbove<Canvas>()!.Scale;
        var pixels = Vector2.Round(area.Size * scale);
        if (Text.Length == 0 || pixels.X < 1f || pixels.Y < 1f) return null;

        var style = new TextStyle(FontSize * scale, Color.White, Alignment, Bold, Markup);
        if (setAs != (Text, style, pixels)) Material.Texture = Typesetter.Set(Text, style, (int)pixels.X, (int)pixels.Y);
        setAs = (Text, style, pixels);
        return Mesh.Quad;
    }
}
