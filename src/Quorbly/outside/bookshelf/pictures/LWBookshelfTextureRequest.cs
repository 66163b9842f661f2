namespace Quorbly.Outside;

/// <summary>A picture on its way. It is found, and decoded or painted, off the frame's thread.</summary>
public abstract class LWBookshelfTextureRequest(Func<Texture?> load)
{
    readonly Task<Texture?> loading = Worker.Start(load);

    /// <summary>Finished, with or without a picture.</summary>
    public bool IsDone => loading.IsCompleted;

    public Texture? GetTexture()
    {
        if (IsDone) return loading.Result;
        Log.Error("Operation not complete!");
        return null;
    }

    /// <summary>The first of these resources that there is. Asking for its pixels paints it.</summary>
    protected static Texture? FirstResource(params IEnumerable<string?> paths) =>
        paths.OfType<string>().Select(Resources.Find<Texture>).FirstOrDefault(picture => picture?.Pixels != null);
}
