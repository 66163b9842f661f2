/*
 * Makes a new texture of the asked size by mapping each target pixel back to a point in the source
 * and blending the four pixels around it, first along two rows and then between them.
 */
namespace Larkwheel.AppIcons;

public static class TextureScaler
{
    /// <summary>Bilinear, from a texture of at least 2 by 2. The filter mode says only how the result is shown.</summary>
    public static Texture ScaleTexture(Texture texture, int width, int height, FilterMode fmode)
    {
        var scaled = new Texture(width, height) { Mipmaps = fmode == FilterMode.Trilinear };
        for (var i = 0; i < height; i++)
        {
            for (var j = 0; j < width; j++)
                scaled[j, i] = Sample(texture, j * (texture.Width - 1f) / width, i * (texture.Height - 1f) / height);
        }
        return scaled;
    }

    public static Color ColorLerpUnclamped(Color color1, Color color2, float value)
    {
        var mixed = Vector4.Lerp(color1.Vector, color2.Vector, value);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>
    /// Both coordinates stay below the source's last index, so column + 1 and row + 1 exist: from
    /// 1024 to 76 pixels the last x is 75 * 1023 / 76, about 1009.5.
    /// </summary>
    static Color Sample(Texture texture, float x, float y)
    {
        var (column, row) = ((int)x, (int)y);
        return ColorLerpUnclamped(Along(row), Along(row + 1), y - row);

        Color Along(int line) => ColorLerpUnclamped(texture[column, line], texture[column + 1, line], x - column);
    }
}
