namespace Quorbly.Outside;

/// <summary>A picture on its way. It is found, and decoded or painted, off the frame's thread.</summary>
public abstract class LWBookshelfTextureRequest(Func<Texture?> load)
{
    // The pictures come in a size for each screen, so smaller copies would only blur them.
    readonly Task<Texture?> loading = Worker.Start(() => load() is { } found ? new Texture(found.Width, found.Height, found.Pixels) { Mipmaps = false } : null);

    /// <summary>Finished, with or without a picture.</summary>
    public bool IsDone => loading.IsCompleted;

    public Texture? GetTexture()
    {
        if (IsDone) return loading.Result;
        Log.Error("Operation not complete!");
        return null;
    }

    protected static Texture? FirstResource(params IEnumerable<string?> paths) =>
        paths.OfType<string>().Select(Resources.Find<Texture>).FirstOrDefault(picture => picture != null);
}
