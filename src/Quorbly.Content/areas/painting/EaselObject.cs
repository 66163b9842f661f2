/*
 * Builds the painting area's easel: a wooden stand with a separate picture that can be touched and
 * cross-faded. The meshes, shader and first texture are made once and shared, while Build makes a
 * new material each time, so that a fade belongs to one picture. Build returns the picture, which
 * carries the Easel component, and not the stand it hangs under. Both meshes go through
 * OnTheBoard, which keeps the picture fitted to its frame.
 */
namespace Quorbly.Content;

/// <summary>The easel. Its picture's object stands at its foot.</summary>
public static class EaselObject
{
    const float Width = 4.7f, Height = Width / 2f, Middle = 3.15f, Lean = 14f;

    static readonly Texture FirstPicture = Art.File("FirstPicture.svg", 512, 256);
    static readonly Shader CrossFade = new(IsLit: false, ContentFiles.Text("CrossFade.glsl"));
    static readonly Mesh Picture = OnTheBoard(Shapes.Mapped(Shapes.Flat(Outlines.RoundedRect(Width, Height, 0.1f))).At(0f, 0f, -0.29f)).ToMesh();
    static readonly Mesh Stand = Model().ToMesh();

    public static SceneObject Build(SceneObject parent, Vector3 at)
    {
        var easel = parent.AddChild("Easel", at, new(0f, 12f, 0f)).Showing(Stand);
        easel.AddStillShadow(5.4f, 3.4f, 0.24f).Owner.LocalPosition = new(0f, 0f, 0.7f);
        // Both texture slots start with the same picture and Blend starts at 0, so there is a full
        // picture to show before any fade begins.
        var material = new Material(CrossFade)
        {
            Texture = FirstPicture,
            Textures = { [PaintNames.SecondTexture] = FirstPicture },
            Floats = { [PaintNames.Blend] = 0f },
        };
        var picture = easel.AddChild(PaintNames.EaselPicture).Showing(Picture, material)
            .With(new Easel(), new Touchable(), new BoxCollider { Centre = new(0f, Middle - 0.2f, 0.3f), Size = new(Width + 0.6f, Height + 1f, 0.6f) });
        easel.FittedObstacles(Obstacles.BodyMargin, new Vector3(0f, 0f, 0.6f));
        return picture;
    }

    /// <summary>
    /// Raising comes before turning, so that the board swings about the ground line as the front
    /// legs do. The other way round, it would tilt about its own middle and come away from them.
    /// </summary>
    static Shape OnTheBoard(Shape shape) => shape.At(0f, Middle, 0f).Turn(Lean, 0f, 0f);

    static Shape Model()
    {
        const float top = 4.85f, ledge = -Height / 2f - 0.32f;
        // The front legs and crossbar are drawn upright and then leaned, which carries their tops
        // back to about z 1.17. The back leg is added after the turn, so its points are already
        // final, and it ends close behind them at z 1.3.
        var legs = (Pole(new(1.6f, 0.05f, 0f), new(0.35f, top, 0f)).Pair() + Pole(new(-1.3f, 0.95f, -0.05f), new(1.3f, 0.95f, -0.05f))).Turn(Lean, 0f, 0f)
            + Pole(new(0f, 0.05f, 2.6f), new(0f, top - 0.5f, 1.3f));
        // The frame is 0.2 thick about z -0.18, so its front is at -0.28 and the picture, at
        // -0.29, lies just before it.
        var frame = Shapes.Extrude(Outlines.RoundedRect(Width + 0.5f, Height + 0.5f, 0.32f), 0.2f, 0.08f).At(0f, 0f, -0.18f)
            .Paint(Paints.Orange.Lighter(0.15f), Palette.Yellow);
        var shelf = Shapes.RoundedBox(new(Width + 0.1f, 0.18f, 0.7f), 0.07f, detail: 1).At(0f, ledge, -0.35f).Paint(Palette.Wood.Deeper(0.1f));
        var clip = Shapes.Extrude(Outlines.Star(0.42f, 0.24f), 0.18f, 0.06f, steps: 1).At(0f, Height / 2f + 0.24f, -0.36f).Paint(Paints.Red.Lighter(0.1f));
        var smears = Shape.Many(3, i => Shapes.Blob(0.24f, 0.1f, 0.16f, 8).At(-1.8f + 0.55f * i, ledge + 0.1f, -0.52f).Paint(Paints.All[2 * i]));
        return legs + OnTheBoard(frame + shelf + clip + smears + PaintProps.Brush(Paints.Green).Scale(0.8f).Turn(0f, 0f, 90f).At(2.2f, ledge + 0.17f, -0.55f));

        static Shape Pole(Vector3 from, Vector3 to) => Shapes.Sweep([from, to], 0.15f, steps: 1).Paint(Palette.Wood.Deeper(0.18f), Palette.Wood);
    }
}
