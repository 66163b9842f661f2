/*
 * Defines the four kinds of music shape and builds what the music area needs to spawn them. All
 * runs the constructor once for each kind, which models the meshes and wraps them in templates:
 * two for the twins, through the local Twin, and one for the hole, through MusicPlatform. A
 * template only calls Build or its like when an object is wanted, so copies share their mesh.
 * MusicCorner turns All into one array of twins and one of holes, in which the same index means
 * the same kind.
 */
namespace Quorbly.Content;

/// <summary>A kind of music shape: a thick biscuit with a face, in a bold twin that smiles and a pale one that sings, and their hole.</summary>
public sealed class ShapeKind
{
    const float Height = 1.7f, Thickness = 1f;

    public static readonly ShapeKind[] All =
    [
        new(Outlines.Oval(0.85f, 0.85f, 32), Color.Hex(0x4cc77c), faceHeight: 0.1f, seatHeight: 1.62f),
        new(Outlines.RoundedRect(1.62f, Height, 0.34f), Color.Hex(0x45a5f2), faceHeight: 0.16f, seatHeight: Height),
        new(Heart(), Color.Hex(0xf8566f), faceHeight: 0.12f, seatHeight: 1.56f),
        new(Star(), Color.Hex(0xffc526), faceHeight: 0f, seatHeight: 1.52f),
    ];

    /// <summary>
    /// The outline is shared by both twins and the hole's sign. The faceHeight is measured from the
    /// outline's origin, but seatHeight from the foot of the finished shape: the round one's middle
    /// ends up 0.85 above its foot, and its seat at 1.62 is a little below its top.
    /// </summary>
    ShapeKind(Vector2[] outline, Color color, float faceHeight, float seatHeight)
    {
        Twins = new(Twin(color, Smile, AnimType.UpAndDown), Twin(color.Lighter(0.42f), Song, AnimType.Rotate));
        Hole = MusicPlatform.Hole(outline, color);

        Template Twin(Color paint, Shape face, AnimType move)
        {
            var body = Shapes.Extrude(outline, Thickness, 0.17f, steps: 3).Paint(paint.Deeper(0.14f), paint.Lighter(0.12f));
            var cheeks = Shapes.Fan(Outlines.Oval(0.1f, 0.07f, 10)).At(0.38f, -0.1f, 0f).Pair().Paint(Color.Lerp(paint, Color.Hex(0xffb0b0), 0.85f));
            // The face goes on 0.01 in front of the body's front, at -0.51, so that it isn't
            // buried. Taking off the lowest Y stands any outline on the ground, and the half turn
            // comes last so that face and body turn as one.
            var mesh = (body + (face + cheeks).At(0f, faceHeight, -Thickness / 2f - 0.01f)).At(0f, -body.Bounds.Min.Y, 0f).Turn(0f, 180f, 0f).ToMesh();
            return new(() => Build(mesh, seatHeight, move));
        }
    }

    public ShapeType Twins { get; }
    public Template Hole { get; }

    /// <summary>
    /// The eyes are counted out rather than mirrored with Pair, so that the glint sits on the same
    /// side of both. As a property it is also ready when All is being filled, which a static field
    /// written below All would not be.
    /// </summary>
    static Shape Smile =>
        Shape.Many(2, i => (Oval(0.1f, 0.135f, Palette.Ink) + Oval(0.038f, 0.042f, new(1.3f, 1.3f, 1.3f)).At(-0.028f, 0.05f, -0.006f))
            .At(0.44f * i - 0.22f, 0.1f, 0f))
        + Line(0.14f, -0.09f).At(0f, -0.12f, 0f);

    static Shape Song => Line(0.1f, 0.09f).At(0.23f, 0.07f, 0f).Pair()
        + Oval(0.105f, 0.125f, Color.Hex(0x8a3552)).At(0f, -0.17f, 0f) + Oval(0.065f, 0.045f, Color.Hex(0xff8fa0)).At(0f, -0.235f, -0.006f);

    static Shape Oval(float halfWidth, float halfHeight, Color color) => Shapes.Fan(Outlines.Oval(halfWidth, halfHeight, 14)).Paint(color);

    /// <summary>
    /// A positive bow arches the line upwards, as for the singer's closed eyes; a negative one
    /// makes it sag into the smile. The ends stay at height 0.
    /// </summary>
    static Shape Line(float halfWidth, float bow) => Shapes
        .Sweep([new(-halfWidth, 0f, 0f), new(-0.55f * halfWidth, 0.8f * bow, 0f), new(0.55f * halfWidth, 0.8f * bow, 0f), new(halfWidth, 0f, 0f)], 0.03f, 5, 6)
        .Paint(Palette.Ink);

    /// <summary>Its points are blunt enough to be rounded off.</summary>
    static Vector2[] Star() => Curves.Rounded(
        [.. from point in Enumerable.Range(0, 5)
            from corner in new (float Angle, float Radius)[] { (-8f, 0.9f), (8f, 0.9f), (36f, 0.57f) }
            select Outlines.Direction(90f + 72f * point + corner.Angle) * corner.Radius * 1.04f], closed: true);

    static Vector2[] Heart()
    {
        // The right side, from the bottom up. Heart adds the tip before it and the notch after it,
        // then the same points mirrored and in reverse, so the outline runs round once without
        // crossing itself.
        Vector2[] side = [new(0.2f, -0.74f), new(0.64f, -0.32f), new(0.92f, 0.16f), new(0.86f, 0.62f), new(0.5f, 0.85f), new(0.18f, 0.74f)];
        return Curves.Rounded([new(0f, -0.85f), .. side, new(0f, 0.62f), .. side.Reverse().Select(point => point with { X = -point.X })], closed: true);
    }

    /// <summary>Its face is on its +z side, as the caterpillar's is, and it is turned to the child.</summary>
    static SceneObject Build(Mesh mesh, float seatHeight, AnimType move)
    {
        var shape = Make.Object("Shape", turned: new(0f, 180f, 0f)).Showing(mesh, Materials.Clay(gloss: 0.16f));
        var top = shape.AddChild(MusicShape.TopName, Vector3.Up * seatHeight)
            .With(new SnapToObjectActions { messageToSend = nameof(CaterpillarAI.caterpillarDraggedOnMusicShape) });
        shape.AddStillShadow(2.6f, 2f).Owner.Name = MusicShape.ShadowName;
        // Every kind gets the same upright collider, 1.8 high and from 0.05 below the foot,
        // whatever its outline.
        return shape.With(
            new MusicShape { animType = move, dragDistance = 13.5f, snapDistance = 0.13f },
            new BoxCollider { Centre = Vector3.Up * Height / 2f, Size = new(2.1f, Height + 0.1f, 1.3f) },
            new SnapToObject { snapTransform = top, snapAnimationName = Poses.Sit, addSnapTransformOnAwake = false })
            .FittedObstacles(Obstacles.BodyMargin, Vector3.Zero);
    }
}
