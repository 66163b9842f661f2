namespace Hostcore;

/// <summary>A picture, in rows from the bottom. Edit <see cref="Pixels"/> in place, then call <see cref="Changed"/>.</summary>
public sealed class Texture
{
    public static readonly Texture White = new(1, 1, [Color.White]);

    readonly Lazy<Pixel[]> pixels;

    public Texture(int width, int height, Pixel[]? content = null) =>
        (Width, Height, pixels) = (width, height, new(content ?? new Pixel[width * height]));

    /// <summary>A texture that is painted when its pixels are first needed. A large one is never painted ahead: most days don't show it.</summary>
    public Texture(int width, int height, Func<Pixel[]> paint) =>
        (Width, Height, pixels) = (width, height, width * height > 512 * 512 ? new(paint) : Deferred.Make(paint));

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public Pixel[] Pixels => pixels.Value;

    /// <summary>Repeats outside 0..1, instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for a calm look from afar. Switch it off for a texture that changes often.</summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>The rows changed since the picture was last shown. Whoever shows it empties this.</summary>
    public (int From, int To) ChangedRows { get; set; }

    public ref Pixel this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Shows the edits, in all rows or only in those from one up to another.</summary>
    public void Changed(int fromRow = 0, int toRow = int.MaxValue)
    {
        var (from, to) = ChangedRows.To > ChangedRows.From ? ChangedRows : (Height, 0);
        ChangedRows = (Math.Clamp(fromRow, 0, from), Math.Clamp(toRow, to, Height));
    }
}
