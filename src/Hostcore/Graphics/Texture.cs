namespace Hostcore;

/// <summary>A picture, in rows from the bottom. Edit <see cref="Pixels"/> in place, then call <see cref="Changed"/>.</summary>
public sealed class Texture
{
    public static readonly Texture White = new(1, 1, [Color.White]);

    /// <summary>For whoever shows textures: one that won't be shown again, whose copy can go at once.</summary>
    public static event Action<Texture>? Freed;

    readonly Func<Pixel[]>? paint;
    Lazy<Pixel[]> pixels;

    /// <summary>Whether the game has had the pixels, to read or to edit: then they are kept.</summary>
    bool handedOut;

    public Texture(int width, int height, Pixel[]? content = null) =>
        (Width, Height, pixels) = (width, height, new(content ?? new Pixel[width * height]));

    /// <summary>
    /// A texture that is painted when its pixels are first needed, or ahead by <see cref="PrepareAhead"/> once what shows it is
    /// near. A large one is painted ahead only once the camera heads for it, since most days don't show it; and one that only
    /// some days show never is, unless whoever knows which has <see cref="Prepare"/> it.
    /// </summary>
    public Texture(int width, int height, Func<Pixel[]> paint, bool ahead = true) =>
        (Width, Height, this.paint, pixels, paintsAhead) = (width, height, paint, new(paint), ahead);

    /// <summary>More pixels than this make a large picture.</summary>
    const int LargePixels = 512 * 512;

    readonly bool paintsAhead;

    bool IsLarge => Width * Height > LargePixels;

    /// <summary>Whoever shows it has had its pixels once: then they are never painted ahead again.</summary>
    volatile bool shown;

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public Pixel[] Pixels
    {
        get
        {
            handedOut = true;
            return pixels.Value;
        }
    }

    /// <summary>Whether the pixels are there now, painted or given.</summary>
    public bool IsPainted => pixels.IsValueCreated;

    /// <summary>Repeats outside 0..1, instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for a calm look from afar. Switch it off for a texture that changes often.</summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>The rows changed since the picture was last shown. Whoever shows it empties this.</summary>
    public (int From, int To) ChangedRows { get; set; }

    public ref Pixel this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Paints the pixels now, on this thread, and still lets them go once they are shown.</summary>
    public void Prepare() => _ = pixels.Value;

    /// <summary>
    /// On another thread than the frame's, for a texture that may soon be seen: paints it now if it is small and its area near,
    /// or large and <paramref name="headedFor"/> by the camera; unless it is made to be painted only when shown, or shown already.
    /// </summary>
    public void PrepareAhead(bool headedFor = false)
    {
        if (!paintsAhead || shown || IsLarge != headedFor) return;
        Prepare();
        // As it is shown, a large picture's colours are multiplied by their alpha and its smaller copies made: on the frame's
        // thread, that held it 10 to 40 ms.
        if (!IsLarge) return;
        Volatile.Write(ref shownLevels, ShownLevels.Of(this));
        if (shown) shownLevels = null;
    }

    /// <summary>A large picture as it is shown, made ready ahead, until whoever shows it takes it.</summary>
    Pixel[][]? shownLevels;

    /// <summary>
    /// For whoever shows the texture as a whole: the picture and its smaller copies as <see cref="ShownLevels"/> makes them, if
    /// they were made ahead from pixels that the game has not had since.
    /// </summary>
    public Pixel[][]? TakeShownLevels() => Interlocked.Exchange(ref shownLevels, null) is { } levels && !handedOut ? levels : null;

    /// <summary>For whoever shows the texture: some rows, read without keeping the pixels from being let go.</summary>
    public ReadOnlySpan<Pixel> Rows(int first, int count) => pixels.Value.AsSpan(first * Width, count * Width);

    /// <summary>
    /// Lets the pixels go once whoever shows the texture has a copy of its own, unless the game has had them or they can't be
    /// painted again. Most drawings are only ever shown, and keeping them twice would double their memory.
    /// </summary>
    public void LetGoOfPixels()
    {
        (shown, shownLevels) = (true, null);
        if (paint == null || handedOut || !pixels.IsValueCreated) return;
        pixels = new(paint);
        // A large picture is painted as it is first shown, in a frame that is long already; at rest nothing would collect it.
        if (IsLarge) Memory.CollectSoon("a large picture was shown");
    }

    /// <summary>
    /// Lets whoever shows the texture drop its copy now, for a large picture that is done with: left to the collector, the copy
    /// stays until the texture itself is found, which may be never in a quiet game. Shown again, it is copied again.
    /// </summary>
    public void Free()
    {
        LetGoOfPixels();
        Freed?.Invoke(this);
    }

    /// <summary>Shows the edits, in all rows or only in those from one up to another.</summary>
    public void Changed(int fromRow = 0, int toRow = int.MaxValue)
    {
        var (from, to) = ChangedRows.To > ChangedRows.From ? ChangedRows : (Height, 0);
        ChangedRows = (Math.Clamp(fromRow, 0, from), Math.Clamp(toRow, to, Height));
    }
}
