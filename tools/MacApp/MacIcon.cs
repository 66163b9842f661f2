using Larkwheel.AppIcons;

namespace Quorbly.MacApp;

/// <summary>
/// The game's store icon made into a Mac one. A phone rounds an icon's corners itself, but a Mac shows the picture as it is, so
/// a Mac icon is a square with rounded corners standing in a clear margin, which this paints from the square store picture.
/// </summary>
public static class MacIcon
{
    const int Largest = 1024, Body = 824, Corner = 185;

    /// <summary>The picture in every size from 1024 down to 16, halving each time, so that a small one still gathers from the large.</summary>
    public static Dictionary<int, Texture> Sizes(AppIconSet set)
    {
        var sizes = new Dictionary<int, Texture> { [Largest] = Shaped(set) };
        for (var size = Largest / 2; size >= 16; size /= 2)
            sizes[size] = TextureScaler.ScaleTexture(sizes[size * 2], size, size, set.Settings.FilterMode);
        return sizes;
    }

    static Texture Shaped(AppIconSet set)
    {
        var body = set.GetDefaultTexture(set.name, Body, Body) ?? throw new InvalidOperationException($"The icon set '{set.name}' has no store picture.");
        var shaped = new Texture(Largest, Largest);
        const int margin = (Largest - Body) / 2;
        for (var y = 0; y < Largest; y++)
        {
            for (var x = 0; x < Largest; x++)
            {
                // Outside the square the colour carries on from its edge, so that scaling down blends the edge with clear
                // pixels of its own colour rather than with black.
                var colour = body[Math.Clamp(x - margin, 0, Body - 1), Math.Clamp(y - margin, 0, Body - 1)];
                var alpha = colour.A * Coverage(x + 0.5f - Largest / 2f, y + 0.5f - Largest / 2f);
                shaped[x, y] = colour with { A = (byte)MathF.Round(alpha) };
            }
        }
        return shaped;
    }

    /// <summary>How much of a pixel, by its centre's distance from the edge, lies inside the rounded square about the middle.</summary>
    static float Coverage(float x, float y)
    {
        const float inner = Body / 2f - Corner;
        var (outX, outY) = (MathF.Max(MathF.Abs(x) - inner, 0f), MathF.Max(MathF.Abs(y) - inner, 0f));
        var outside = MathF.Sqrt(outX * outX + outY * outY) - Corner;
        return Math.Clamp(0.5f - outside, 0f, 1f);
    }
}
