/*
 * Assembles the painting area when its template is built: the easel first, then the paper with its
 * brushes, the stool, and invisible obstacles for the props that PaintYard draws. The paper is one
 * object with two sheets, a drawn one and a slightly higher one for its collider. Its canvas gets
 * the easel picture and the finger brush, while its trigger pairs two belly brushes with two
 * segments of the caterpillar.
 */
namespace Quorbly.Content;

/// <summary>The paper with its brushes, the easel, and a stool from which the caterpillar can watch without treading in the paint.</summary>
public static class PaintingArea
{
    public static readonly string[] ResourceNames = ["PaintBlob", "PaintCanvas", nameof(PaintBuckets)];

    /// <summary>
    /// Must stay above Sheet and TouchedSheet: static fields are set in the order they are written,
    /// and SheetAt reads this. Set later, it would still be zero and both sheets would shrink to a
    /// point.
    /// </summary>
    public static readonly Vector2 PaperSize = new(13f, 6.5f);
    public static readonly Vector3 PaperMiddle = new(0f, 0f, -1.5f);

    static readonly Shader PaperShader = new(IsLit: false, ContentFiles.Text("Paper.glsl"));

    /// <summary>It is seen just under the shadows, and touched just above the floor.</summary>
    static readonly Mesh Sheet = SheetAt(-0.008f), TouchedSheet = SheetAt(0.01f);

    static readonly Mesh Stool = PaintProps.Stool().ToMesh();

    [Resource("IAPObjects/PaintCanvas")]
    public static readonly Template Template = new(() =>
    {
        var area = Make.Object("PaintingArea", new(Map.Paint, 0f, 0f));
        // The easel is built as an argument, and so before the paper, whose canvas needs its
        // picture.
        AddPaper(area, EaselObject.Build(area, new(6.2f, 0f, 4.6f)));
        AddStool(area, new(-8.3f, 0f, 4.7f));
        // These places are measured from the area's middle, as child positions are, so Map.Paint
        // is not added again here.
        foreach (var (x, z, radius, margin) in PaintYard.InTheWay)
            area.AddChild("Prop", new(x, 0f, z)).Add(new NavigationObstacle { Radius = radius, Margin = margin });
        return area;
    });

    static Mesh SheetAt(float height) => Shapes.Sheet(1, 1, (u, v) => new((u - 0.5f) * PaperSize.X, height, (v - 0.5f) * PaperSize.Y)).ToMesh();

    static void AddPaper(SceneObject area, SceneObject easelPicture)
    {
        // The finger starts with a colour, so that the very first touch leaves a print.
        var finger = area.AddChild("FingerBrush").With(new PaintingBrush
        {
            brushTexture = PaintMasks.Finger,
            brushColor = Paints.Blue,
            preFill = true,
            brushOpacity = 0.62f,
            quality = 0.3f,
            maxColorAmount = 800,
            dryOutRate = 5,
            smoothTime = 0.1f,
            generatingFun = true,
            fun = 0.025f,
        });
        var paper = area.AddChild("Paper", PaperMiddle).Tagged(Tags.Canvas)
            .Showing(Sheet, new(PaperShader) { Color = new(1f, 0.995f, 0.975f), Floats = { [PaintNames.Blend] = 0f } });
        paper.With(
            new MeshCollider { Mesh = TouchedSheet },
            new SoundSource(),
            new PaintingCanvas
            {
                splatTextures = PaintMasks.Splats,
                fingerPrintTextures = PaintMasks.FingerPrints,
                splatAudioClip = PaintSounds.Splat,
                savePictureAudioClip = PaintSounds.Saved,
                splattingColor = Paints.Red,
                easelPicture = easelPicture,
                fingerSmudgingBrush = finger,
            },
            new CanvasTrigger
            {
                brushScript1 = BellyBrush(PaintNames.FrontBrush),
                brushScript2 = BellyBrush(PaintNames.BackBrush),
                caterpillarFront = Segment(3),
                caterpillarBack = Segment(6),
            });

        // Made as objects of their own rather than children of the area, and much fainter than the
        // finger: 0.2 opacity against 0.62.
        static PaintingBrush BellyBrush(string name) => Make.Object(name)
            .Add(new PaintingBrush { brushTexture = PaintMasks.Belly, brushOpacity = 0.2f, quality = 0.35f, maxColorAmount = 220, smoothTime = 0.15f });

        // Looks in the living caterpillar, so World.Caterpillar must be there, with nodes 3 and 6,
        // before the template is built.
        static SceneObject Segment(int node) => ObjectFinding.FindInChildren(World.Caterpillar, CaterpillarRig.Node(node))!;
    }

    static void AddStool(SceneObject area, Vector3 at)
    {
        // The obstacle reaches to x = -7.2 and the paper begins at -6.5, so the way round the
        // stool on that side is not on the paper.
        var stool = area.AddChild("Stool", at).Showing(Stool)
            .With(new SnapToObject { snapAnimationName = Poses.Sit }, new NavigationObstacle { Radius = 1.1f });
        stool.AddChild("SnapToPoint", new(0.05f, PaintProps.SeatHeight, -0.5f), new(0f, 135f, 0f))
            .Add(new SnapToObjectActions { messageToSend = nameof(CaterpillarAI.caterpillarDraggedOnChair) });
        stool.AddStillShadow(3f, 3f);
    }
}
