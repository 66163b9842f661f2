/*
 * Covers painting from the pixels of one stamp to the picture file that outlives a launch. The
 * canvas tests call Open first, which builds the corner and sets canvas, and then paint with
 * FingerAt, the blob or the brush. They compare three places: Paper, the live texture; Shown, the
 * picture on the easel; and PaintingFile in the bench's own folder. A tap on the easel saves the
 * paper and then wipes it, and several tests step in between those two.
 */
using Quorbly.Stages;

namespace Quorbly.Tests;

public sealed class PaintingTests : IDisposable
{
    static readonly Pixel Blank = Color.White, Red = Paints.Red;

    /// <summary>Saves and loads are waited for, as in a playtest.</summary>
    readonly Bench bench = new(folder => new() { DataFolder = folder, Seed = 1, WaitsForWorkers = true });

    PaintingCanvas canvas = null!;

    string PaintingFile => Path.Join(bench.Folder, "PaintingSection", "MyQuorblyMasterpiece.png");

    /// <summary>
    /// Read through canvas each time, so it follows the new canvas when a test calls Open again.
    /// </summary>
    Texture Paper => canvas.canvasTexture;

    static SceneObject EaselPicture => Scene.Named(PaintNames.EaselPicture);

    static Texture Shown => EaselPicture.Get<Renderer>().Material.Texture!;

    /// <summary>
    /// The stamp is 10 by 10 and centred on the given point. In a corner only 5 × 5 = 25 pixels
    /// land on the paper, at the middle of an edge 10 × 5 = 50, and in the centre all 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0, 0, 25)]
    [InlineData(1f, 1f, 39, 19, 25)]
    [InlineData(0.5f, 1f, 20, 19, 50)]
    [InlineData(0.5f, 0.5f, 20, 10, 100)]
    public void AStampIsClippedAtTheEdgesAndDoesNotWrap(float u, float v, int x, int y, int painted)
    {
        var paper = new Texture(40, 20);
        new Stamp(Art.Formula(10, 10, _ => Color.White), new(u, v), paper).Fill(paper, 0.5f, Red);
        Assert.Equal((Red, painted), (paper[x, y], paper.Pixels.Count(Red)));
    }

    [Fact]
    public void RubbingTakesAShareByLightnessAndWeightAlikeForPixelsTakenTogetherAndOneByOne()
    {
        // One full vector and three pixels more, so that both the vector loop and the single-pixel
        // remainder have work to do.
        var (width, paper) = (Vector<uint>.Count + 3, new Pixel(200, 220, 240, 255));
        var texture = new Texture(width, 1, [.. Enumerable.Repeat(paper, width)]);
        // Pixel 1 has no weight and must stay as it was, although its neighbours in the same
        // vector change.
        var mask = new Texture(width, 1, [.. Enumerable.Range(0, width).Select(i => new Pixel(0, 0, 0, i == 1 ? (byte)0 : (byte)180))]);
        new Stamp(mask, new(0.5f, 0.5f), texture).Rub(texture, 0.8f, Red);

        // 0.8 × (0.333 × 660 / 255)² × 180 / 255 of the way to red.
        Assert.Equal((paper, 1), (texture[1, 0], texture.Pixels.Where((_, i) => i != 1).Distinct().Count()));
        // The share comes to about 0.42. Either rounding of a channel is accepted, but the check
        // above wants all the rubbed pixels equal.
        Assert.True(texture[0, 0] is { R: 218 or 219, G: 155 or 156, B: 172 or 173, A: 255 }, $"It is {texture[0, 0]}.");
    }

    [Fact]
    public void ACleanBrushPaintsOnlyOnceItHasCrossedWetPaintAndMakesNoGarbage()
    {
        Open();
        var brush = Scene.Named(PaintNames.FrontBrush).Get<PaintingBrush>();
        Assert.False(brush.blendBrushOnTexture(new(0.1f, 0.5f), new(0.3f, 0.5f)));

        // Runs from right to left over the red mark near 921 that the opened paper already
        // carries, so pixel 700 lies in the trail behind it.
        brush.blendBrushOnTexture(new(1f, 0.5f), new(0f, 0.5f));
        Assert.True(Paper[700, 256] is { R: > 230, G: < 190 }, $"The trail is {Paper[700, 256]}.");

        // The stroke above has already done any first-time work, so the same stroke again must not
        // allocate a byte on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        brush.blendBrushOnTexture(new(1f, 0.5f), new(0f, 0.5f));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ASecondFingerIsNotJoinedToTheFirstByALine()
    {
        Open();
        canvas.OnFingerDown(FingerAt(-5f));
        bench.Frames(2);
        canvas.OnFingerDown(FingerAt(3f));
        bench.Frames(2);
        // This pixel lies between the two marks, where a joining line would have crossed.
        Assert.Equal(Blank, Paper[450, 256]);
    }

    [Fact]
    public void ABlobOfAnyColourFromAPlainSourceSplatsInTheCanvassOwnColour()
    {
        Open();
        var finger = FingerAt(0f);
        Make.Object("Source").Add(new ColorDragSource { paintColor = Paints.Green }).OnFingerDown(finger);
        // The blob takes this yellow over the source's green, and the splat on the paper takes
        // neither.
        PaintBlobDrag.InScene.changeColor(Paints.Yellow);
        bench.Frames(2);
        Assert.Equal(Paints.Yellow, Scene.Find<Goo>()!.Owner.Get<Renderer>().Material.Color);

        // No call follows: the blob notices the end of the touch through the finger object that it
        // was given at the start.
        finger.touch.phase = TouchPhase.Ended;
        bench.Frames(2);
        Assert.Equal(Red, Paper[512, 256]);
    }

    [Fact]
    public void AFailedSaveLeavesThePaperAndTheOldFile()
    {
        // A folder at the .new path makes the save fail, since no file can be written there.
        Directory.CreateDirectory(PaintingFile + ".new");
        File.WriteAllText(PaintingFile, "not a picture");
        Open();
        Assert.NotEqual(Paper.Width, Shown.Width);

        TapEasel();
        bench.TakeError("can't be saved");
        Assert.Equal((Red, 1, "not a picture"), (Paper[921, 256], PaintingCanvas.splatCount, File.ReadAllText(PaintingFile)));

        // The painting goes on, and the end of the game tries once more.
        canvas.OnFingerDown(FingerAt(-5f));
        Assert.Equal(2, PaintingCanvas.splatCount);
        // Ending the game tries the save again, and the folder is still in the way, so a second
        // error has to be taken.
        bench.Host.Dispose();
        bench.TakeError("can't be saved");
    }

    [Fact]
    public void WhatIsOnThePaperIsKeptWhenTheGameEndsAndShownAtTheNext()
    {
        Open();
        canvas.OnFingerDown(FingerAt(-5f));
        bench.Frames(2);
        // A copy, because the texture itself goes on changing.
        Pixel[] painting = [.. Paper.Pixels];
        Assert.Contains(painting, pixel => pixel != Blank);

        bench.Relaunch();
        Assert.Equal(painting, Pictures.Decode(File.ReadAllBytes(PaintingFile))!.Pixels);
        // The relaunch ends the old scene, so the corner has to be built again before the easel
        // can show the file.
        Open();
        bench.Frames(2);
        Assert.Equal(painting, Shown.Pixels);
    }

    [Fact]
    public void AMarkThatFadesWithThePaperDoesNotLetABlankSheetBeSaved()
    {
        Open();
        EaselPicture.Send(FingerMessages.OnFingerUpAsButton);
        bench.Seconds(0.5f);
        // Lands half a second after the tap, while the paper is fading, and must vanish with it.
        canvas.paintBlobDragged(FingerAt(0f).touch.position);
        bench.Seconds(1f);
        Assert.All(Paper.Pixels.Distinct(), pixel => Assert.Equal(Blank, pixel));

        TapEasel();
        // The paper is blank by now, so neither this nor the tap may replace the first picture,
        // whose red at 921 is looked for below.
        EaselPicture.Send(nameof(Easel.saveTheDaysPainting));
        Assert.Equal((Red, Red), (Pictures.Decode(File.ReadAllBytes(PaintingFile))![921, 256], Shown[921, 256]));
    }

    [Fact]
    public void NothingPutOnWhileThePictureIsWrittenIsWipedUnsaved()
    {
        Open();
        // Holds the write back, so that the paper stays in the middle of a save for as long as the
        // test needs.
        Worker.Hold();
        EaselPicture.Send(FingerMessages.OnFingerUpAsButton);
        bench.Frames(2);
        Pixel[] painting = [.. Paper.Pixels];
        canvas.OnFingerDown(FingerAt(-5f));
        canvas.paintBlobDragged(FingerAt(3f).touch.position);
        var brush = Scene.Named(PaintNames.FrontBrush).Get<PaintingBrush>();
        brush.refill();
        // Finger, blob and refilled brush have now all tried to paint, and the paper must still
        // equal the copy.
        brush.blendBrushOnTexture(new(1f, 0.5f), new(0f, 0.5f));
        bench.Seconds(1.5f);
        Assert.False(File.Exists(PaintingFile));
        Assert.Equal(painting, Paper.Pixels);

        Worker.LetGo();
        bench.Seconds(1.2f);
        Assert.Equal(painting, Pictures.Decode(File.ReadAllBytes(PaintingFile))!.Pixels);
        Assert.All(Paper.Pixels.Distinct(), pixel => Assert.Equal(Blank, pixel));

        canvas.OnFingerDown(FingerAt(-5f));
        // The wipe starts the count afresh, so the first mark on the new sheet makes it 1.
        Assert.Equal(1, PaintingCanvas.splatCount);
    }

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Takes x in world units from the paper's middle and needs the main camera, so Open must have
    /// run.
    /// </summary>
    static ArgumentTouch FingerAt(float x) => new()
    {
        touch = { phase = TouchPhase.Stationary, position = Camera.Main.WorldToScreen(PaintingArea.PaperMiddle.WithX(Map.Paint + x)).XY },
    };

    /// <summary>
    /// The activity is static and is set by hand once the caterpillar exists, so painting can start
    /// with it seated. The canvas can be looked up only after the area is built.
    /// </summary>
    void Open()
    {
        Studio.SetUp(new(Map.Paint, 0f, 0f), height: 12f);
        new Template(() => CaterpillarObject.Build(Vector3.Zero)).Instantiate();
        CaterpillarAI.currentActivity = Activity.SittingOnChair;
        PaintBuckets.Blob.Instantiate();
        PaintingArea.Template.Instantiate();
        bench.Frames();
        canvas = Scene.Find<PaintingCanvas>()!;
    }

    /// <summary>
    /// The wait is long enough for the save and the wipe to finish.
    /// </summary>
    void TapEasel()
    {
        EaselPicture.Send(FingerMessages.OnFingerUpAsButton);
        bench.Seconds(1.2f);
    }
}
