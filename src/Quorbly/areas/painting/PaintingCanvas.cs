namespace Quorbly.Areas;

/// <summary>The big sheet of paper on the floor: its picture, where that is wet, and what a finger or a dropped blob does to it.</summary>
public sealed partial class PaintingCanvas : Component
{
    const string NewSplatMadeKey = "NewSplatMade";

    /// <summary>Marks since the paper was last blank, counting the splat that each day starts with.</summary>
    public static int splatCount;

    public static bool newSplatMade, colorPicked, pictureSaved, clearInProcess;

    public int textureWidth = 1024, textureHeight = 512;
    public required Texture[] fingerPrintTextures, splatTextures;
    public required Sound splatAudioClip, savePictureAudioClip;
    public required SceneObject easelPicture, fingerSmudgingBrush;
    public Color splattingColor = new(1f, 0f, 0f);

    public Texture canvasTexture = null!;

    /// <summary>Never shown: its alpha tells where the paint is wet.</summary>
    public Texture wetmapTexture = null!;

    /// <summary>The child's own work is on the paper, and not only the first splat and the caterpillar's trail.</summary>
    public bool markedByChild;

    /// <summary>Its picture has been taken for the easel, and the paper is not yet blank.</summary>
    bool isBeingSaved;

    readonly Sequence activityCounter = new();

    /// <summary>The finger carries paint from a bucket, for one splat.</summary>
    bool loaded;

    CaterpillarAI caterpillarScript = null!;
    SceneObject dummyObjectOfInterest = null!;

    PaintingBrush FingerBrush => fingerSmudgingBrush.Get<PaintingBrush>();

    bool CameraIsNear => MathF.Abs(World.MainCamera.X - Owner.X) < 25f;

    /// <summary>Paint put on between the picture taken for the easel and the blank paper would be wiped unsaved.</summary>
    public bool TakesPaint => !isBeingSaved && !clearInProcess;

    public static bool IsWet(Pixel ofWetMap) => ofWetMap.A > 127;

    public RayHit? HitUnder(Vector2 screenPoint) => Owner.Get<Collider>().Cast(Camera.Main.RayThrough(screenPoint), 100f);

    public void pickColor(Color color)
    {
        (splattingColor, loaded, colorPicked) = (color, true, true);
        FingerBrush.SetBrushColor(color);
        FingerBrush.refill();
    }

    public void OnFingerDown(ArgumentTouch finger)
    {
        activityCounter.Cancel();
        if (HitUnder(finger.touch.position) is not { } hit) return;

        if (TakesPaint)
        {
            if (loaded) Start(GrowUnderFinger(NewSplat(hit.TextureCoordinate), finger));
            else PrintFinger(hit.TextureCoordinate);
            markedByChild = true;
        }
        fingerSmudgingBrush.Send(nameof(PaintingBrush.paintOnCanvasWithFinger), finger);
        caterpillarScript.lookAtObjectOfInterest(fingerSmudgingBrush);
        caterpillarScript.tappedOnFloor(finger.touch.worldPosition, displayCursor: false, cameraFollow: false);
    }

    public IEnumerable<Wait> OnFingerUp()
    {
        var untouched = activityCounter.Current;
        yield return Wait.Seconds(2f);
        if (untouched.IsCurrent && CaterpillarAI.currentActivity == Activity.SittingOnChair) caterpillarScript.makeObjOfInterestNull();
    }

    /// <summary>A blob that the paper doesn't take leaves the colour on the finger, as one let go beside it does.</summary>
    public void paintBlobDragged(Vector2 screenPoint)
    {
        if (!TakesPaint || HitUnder(screenPoint) is not { } hit) return;

        activityCounter.Cancel();
        Start(SpreadBlob(NewSplat(hit.TextureCoordinate)));
        markedByChild = true;
        if (CaterpillarAI.currentActivity == Activity.SittingOnChair)
        {
            dummyObjectOfInterest.Position = hit.Point;
            caterpillarScript.lookAtObjectOfInterest(dummyObjectOfInterest);
        }
        caterpillarScript.tappedOnFloor(hit.Point, displayCursor: false, cameraFollow: false);
    }

    /// <summary>The picture for the easel. Until the paper is blank again, or the picture can't be kept, no paint goes on.</summary>
    public Texture TakePicture()
    {
        isBeingSaved = true;
        return new(canvasTexture.Width, canvasTexture.Height, [.. canvasTexture.Pixels]);
    }

    /// <summary>The picture wasn't kept, and the painting goes on where it is.</summary>
    public void GoOnPainting() => isBeingSaved = false;

    public IEnumerable<Wait> clear()
    {
        if (clearInProcess) yield break;

        (splatCount, pictureSaved, clearInProcess) = (0, true, true);
        if (CameraIsNear) Owner.Get<SoundSource>().PlayOnce(savePictureAudioClip);
        Scene.Named(PaintNames.FrontBrush).Send(nameof(PaintingBrush.clear));
        Scene.Named(PaintNames.BackBrush).Send(nameof(PaintingBrush.clear));

        var properties = Owner.Get<Renderer>().Material.Floats;
        foreach (var t in Frames(1f))
        {
            properties[PaintNames.Blend] = t;
            yield return Wait.NextFrame;
        }
        MakeBlank();
        (properties[PaintNames.Blend], clearInProcess) = (0f, false);
    }

    protected override void OnCreate()
    {
        Owner.Get<Renderer>().Material.Texture = canvasTexture = new(textureWidth, textureHeight) { Mipmaps = false };
        wetmapTexture = new(textureWidth, textureHeight);
        MakeBlank();
    }

    protected override void OnFirstFrame()
    {
        clearInProcess = false;
        caterpillarScript = World.Caterpillar.Get<CaterpillarAI>();
        dummyObjectOfInterest = new("PaintObjectOfInterest");
        makeInitSplat();
        newSplatMade |= Preferences.GetFlag(NewSplatMadeKey);
    }

    void MakeBlank()
    {
        Array.Fill<Pixel>(canvasTexture.Pixels, Color.White);
        canvasTexture.Changed();
        Array.Clear(wetmapTexture.Pixels);
        (splatCount, markedByChild, isBeingSaved) = (0, false, false);
    }
}
