namespace Quorbly.Areas;

/// <summary>
/// The picture on the easel: the child's last painting, which a tap, the end of the day or the end of the game replaces with
/// what is on the paper.
/// </summary>
public sealed class Easel : Component
{
    public string imageName = "MyQuorblyMasterpiece.png";

    readonly Sequence crossFadeID = new();

    /// <summary>A tap's save, which is written away from the frames so that the game doesn't stop for it.</summary>
    Task<bool>? writing;

    string FilePath => Path.Join(App.Device.DataFolder, "PaintingSection", imageName);

    Material Material => Owner.Get<Renderer>().Material;

    static PaintingCanvas Canvas => Scene.Tagged(Tags.Canvas).Get<PaintingCanvas>();

    static bool HasSomethingToSave => PaintingCanvas.splatCount > 0 || Canvas.markedByChild;

    public IEnumerable<Wait> OnFingerUpAsButton()
    {
        yield return Wait.EndOfFrame;
        // What is fading from the paper has just been saved, and a second tap waits for nothing.
        if (!HasSomethingToSave || PaintingCanvas.clearInProcess || writing is { IsCompleted: false }) yield break;

        var painting = Canvas.TakePicture();
        var write = writing = Worker.Start(() => Write(painting));
        while (!write.IsCompleted) yield return Wait.NextFrame;
        Show(painting, write.Result);
    }

    /// <summary>A day without painting leaves the old picture alone. The file is written before this returns.</summary>
    public void saveTheDaysPainting()
    {
        writing?.Wait();
        if (!Canvas.markedByChild || PaintingCanvas.clearInProcess) return;

        var painting = Canvas.TakePicture();
        Show(painting, Write(painting));
    }

    protected override void OnFirstFrame() => Start(Load());

    /// <summary>However the game ends, what is on the paper is kept as at the end of a day.</summary>
    protected override void OnAppQuit() => saveTheDaysPainting();

    IEnumerable<Wait> Load()
    {
        if (!File.Exists(FilePath)) yield break;

        var shown = crossFadeID.Current;
        yield return Worker.Do(ReadStored, stored =>
        {
            // A save made meanwhile is newer.
            if (stored != null && shown.IsCurrent) Material.Texture = stored;
        });
    }

    Texture? ReadStored()
    {
        try
        {
            if (Pictures.Decode(File.ReadAllBytes(FilePath)) is { } painting) return painting;
            Log.Warning("Easel::Load - The stored painting is not a picture.");
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            Log.Warning($"Easel::Load - The stored painting can't be read: {e.Message}");
        }
        return null;
    }

    /// <summary>Whether the painting is safely kept. It may run on another thread.</summary>
    bool Write(Texture painting)
    {
        // Where nothing can be kept, the launch has said so already, and the painting stays on the paper.
        if (!DataFolder.IsWritable) return false;

        try
        {
            SafeFile.Replace(FilePath, Pictures.EncodePng(painting, opaque: true));
            return true;
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            Log.Error($"Easel::Save - The painting can't be saved: {e.Message}");
            return false;
        }
    }

    /// <summary>Only a painting that is safely kept leaves the paper.</summary>
    void Show(Texture painting, bool saved)
    {
        if (!saved)
        {
            Canvas.GoOnPainting();
            return;
        }

        Start(CrossFadeTo(painting));
        Canvas.Send(nameof(PaintingCanvas.clear));
    }

    IEnumerable<Wait> CrossFadeTo(Texture painting)
    {
        var run = crossFadeID.Restart();
        Material.Textures[PaintNames.SecondTexture] = painting;
        foreach (var t in Frames(1f, run, from: 0f))
        {
            Material.Floats[PaintNames.Blend] = t;
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) (Material.Texture, Material.Floats[PaintNames.Blend]) = (painting, 0f);
    }
}
