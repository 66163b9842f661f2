namespace Quorbly.Areas;

/// <summary>The picture on the easel: the child's last painting, which a tap or the end of the day replaces with what is on the paper.</summary>
public sealed class Easel : Component
{
    public string imageName = "MyQuorblyMasterpiece.png";

    readonly Sequence crossFadeID = new();

    string FilePath => Path.Join(App.Device.DataFolder, "PaintingSection", imageName);

    Material Material => Owner.Get<Renderer>().Material;

    static PaintingCanvas Canvas => Scene.Tagged(Tags.Canvas).Get<PaintingCanvas>();

    public IEnumerable<Wait> OnFingerUpAsButton()
    {
        yield return Wait.EndOfFrame;
        if (PaintingCanvas.splatCount > 0 || Canvas.markedByChild) Save();
    }

    /// <summary>A day without painting leaves the old picture alone. The file is written before this returns.</summary>
    public void saveTheDaysPainting()
    {
        if (Canvas.markedByChild) Save();
    }

    protected override void OnFirstFrame()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            if (Pictures.Decode(File.ReadAllBytes(FilePath)) is { } painting) Material.Texture = painting;
            else Log.Warning("Easel::Load - The stored painting is not a picture.");
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            Log.Warning($"Easel::Load - The stored painting can't be read: {e.Message}");
        }
    }

    void Save()
    {
        // What is fading from the paper has just been saved.
        if (PaintingCanvas.clearInProcess) return;
        // Where nothing can be kept, the launch has said so already, and the painting stays on the paper.
        if (!DataFolder.IsWritable) return;

        var paper = Canvas.canvasTexture;
        try
        {
            SafeFile.Replace(FilePath, Pictures.EncodePng(paper, opaque: true));
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            Log.Error($"Easel::Save - The painting can't be saved: {e.Message}");
            return;
        }
        Start(CrossFadeTo(new(paper.Width, paper.Height, [.. paper.Pixels])));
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
