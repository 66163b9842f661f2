using Svg.Skia;

namespace Quorbly.Content;

/// <summary>Textures from drawings. Keep each in a static field: it is painted once, when first needed.</summary>
public static class Art
{
    static readonly Lock painting = new();

    /// <summary>An SVG file, scaled to cover the texture, and changed first if need be.</summary>
    public static Texture File(string file, int width, int height, bool repeats = false, Func<string, string>? edit = null) =>
        new(width, height, () => Paint((edit ?? (source => source))(ContentFiles.Text(file)), width, height)) { Repeats = repeats };

    /// <summary>
    /// An edit for a drawing whose layers are marked with the seasons' names: as drawn it shows summer, and another
    /// season hides summer's layers and shows its own, which are drawn hidden.
    /// </summary>
    public static Func<string, string> InSeason(Season season) => svg =>
    {
        if (season == Season.Summer) return svg;
        var name = season.ToString().ToLowerInvariant();
        return svg.Replace("class=\"summer\"", "class=\"summer\" display=\"none\"").Replace($"class=\"{name}\" display=\"none\"", $"class=\"{name}\"");
    };

    /// <summary>SVG elements written in place, in the texture's own pixels from its top left.</summary>
    public static Texture Drawing(int width, int height, string elements, bool repeats = false, bool ahead = true) => new(width, height, () =>
        Paint($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{elements}</svg>""", width, height), ahead)
    { Repeats = repeats };

    /// <summary>A colour for every texture coordinate.</summary>
    public static Texture Formula(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) => new(width, height, () =>
        [.. Enumerable.Range(0, width * height).Select(i => (Pixel)colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)))])
    { Repeats = repeats };

    static Pixel[] Paint(string source, int width, int height) => Pictures.Paint(width, height, canvas =>
    {
        lock (painting)
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(source) ?? throw new FormatException("A drawing is not SVG.");
            var size = picture.CullRect.Size;
            var scale = MathF.Max(width / size.Width, height / size.Height);
            canvas.Translate((width - size.Width * scale) / 2f, (height - size.Height * scale) / 2f);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }
    });
}
