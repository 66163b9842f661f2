namespace Quorbly.Areas;

/// <summary>An unseen brush under the child's finger or the caterpillar. It drags paint along, takes up wet colour and dries out.</summary>
public sealed class PaintingBrush : Component
{
    const float StrokeForOneFun = 30f, ShortestTimeBetweenFun = 2f;

    public required Texture brushTexture;
    public float brushOpacity = 0.5f;

    /// <summary>Stamps to a pixel of stroke.</summary>
    public float quality = 0.5f;

    /// <summary>The load of paint. Each stamp of a moving brush spends one.</summary>
    public int colorAmount;

    public int maxColorAmount = 180, dryOutRate = 1;

    /// <summary>Pure white is a clean brush, which takes on the first wet colour at once.</summary>
    public Color brushColor = Color.White;

    public float smoothTime = 1f;
    public bool preFill, generatingFun;
    public float fun = 0.05f;

    /// <summary>It hangs on the caterpillar, which is on the paper.</summary>
    public bool painting;

    readonly Sequence paintOnCanvasID = new(), fadeColorAmountOverTimeID = new();
    PaintingCanvas canvas = null!;
    Vector3 velocity;
    float funAmount, lastTimeHadFun;

    public void SetBrushColor(Color color) => brushColor = color;

    public void refill()
    {
        if (!PaintingCanvas.clearInProcess) colorAmount = maxColorAmount;
    }

    public void clear() => colorAmount = 0;

    public void paintOnCanvasWithFinger(ArgumentTouch finger) => Start(Stroke(() => finger.IsDown, follows: Owner, byChild: true, () =>
    {
        var hit = canvas.HitUnder(finger.touch.position);
        Owner.Position = hit?.Point ?? Owner.Position;
        return hit;
    }));

    public void paintOnCanvasWithCaterpillar() => Start(Stroke(() => painting, follows: World.Caterpillar, byChild: false, () =>
        canvas.Owner.Get<Collider>().Cast(new(Owner.Position, -Vector3.Up), 10f)));

    public IEnumerable<Wait> fadeColorAmountOverTime()
    {
        for (var run = fadeColorAmountOverTimeID.Restart(); run.IsCurrent && colorAmount > 0;)
        {
            colorAmount -= dryOutRate;
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>From one texture coordinate up to another, which the next stroke begins on. Tells whether it left any paint.</summary>
    public bool blendBrushOnTexture(Vector2 from, Vector2 to)
    {
        if (!canvas.TakesPaint) return false;

        var paper = canvas.canvasTexture;
        var stamps = Math.Clamp((int)MathF.Round(quality * Vector2.Distance(from, to) * paper.Width), 1, paper.Width / 4);
        if (generatingFun) GatherFun(fun * stamps / quality);

        var (ahead, painted) = (to.X > from.X ? 1 : -1, false);
        for (var i = 0; i < stamps; i++)
        {
            var stamp = new Stamp(brushTexture, Vector2.Lerp(from, to, (float)i / stamps), paper);
            if (PaintingCanvas.IsWet(stamp.NextToMiddle(canvas.wetmapTexture, ahead))) TakeUp(stamp.NextToMiddle(paper, ahead));
            if (from != to) colorAmount--;
            if (colorAmount <= 0) continue;

            stamp.Rub(paper, brushOpacity * colorAmount / maxColorAmount, brushColor);
            painted = true;
        }
        return painted;
    }

    protected override void OnFirstFrame()
    {
        colorAmount = (int)MathF.Round(quality * colorAmount);
        if (preFill) refill();
        canvas = Scene.Tagged(Tags.Canvas).Get<PaintingCanvas>();
    }

    /// <summary>Each stroke keeps its own last point, so that a second finger isn't joined to the first by a line.</summary>
    IEnumerable<Wait> Stroke(Func<bool> goesOn, SceneObject follows, bool byChild, Func<RayHit?> touchPaper)
    {
        var run = paintOnCanvasID.Restart();
        fadeColorAmountOverTimeID.Cancel();
        var place = follows.Position;
        Vector2? prevTexCoord = null;
        while (goesOn() && run.IsCurrent)
        {
            var at = touchPaper()?.TextureCoordinate;
            if (at is { } to && follows.Position != place) canvas.markedByChild |= blendBrushOnTexture(prevTexCoord ?? to, to) && byChild;
            (prevTexCoord, place) = (at, follows.Position);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Start(fadeColorAmountOverTime());
        Log.Info("Paint Ended");
    }

    void TakeUp(Color wet)
    {
        var own = brushColor == Color.White ? wet : brushColor;
        var mixed = Smoothing.Damp(own.Vector.AsVector3(), wet.Vector.AsVector3(), ref velocity, smoothTime);
        brushColor = new(mixed.X, mixed.Y, mixed.Z, 0f);
        refill();
    }

    void GatherFun(float amount)
    {
        funAmount += amount;
        if (funAmount <= StrokeForOneFun || Clock.Now - lastTimeHadFun <= ShortestTimeBetweenFun) return;

        (funAmount, lastTimeHadFun) = (0f, Clock.Now);
        World.GameData.Send(nameof(GameData.caterpillarHadFun));
    }
}
