/*
 * Makes two resources for painting: a row of six buckets to pick a colour from, and the blob of
 * paint that is dragged. Row holds each bucket's mesh and sound, made once by Kind, and Template
 * builds the objects from them with a collider, a sound and an animator whose "Play" trigger
 * starts Twirl. Blob joins a PaintBlobDrag, which holds the pool of balls, to a Goo on a quad
 * drawn with GooShader. The pool and the shader both take their size from Balls.
 */
using static Quorbly.Content.Keys;

namespace Quorbly.Content;

/// <summary>The row of buckets behind the paper, and the blob that comes out of them.</summary>
public static class PaintBuckets
{
    const int Balls = 20;
    const float Radius = 0.7f, Height = 1.2f;

    static readonly (string Name, Color Paint, Mesh Mesh, Sound Gulp)[] Row =
    [
        Kind("Red", Paints.Red, "C5"), Kind("Orange", Paints.Orange, "D5"), Kind("Yellow", Paints.Yellow, "E5"),
        Kind("Green", Paints.Green, "G5"), Kind("Blue", Paints.Blue, "A5"), Kind("Purple", Paints.Purple, "C6"),
    ];

    /// <summary>
    /// The bucket squashes, stretches as it leaps and squashes again after landing. Height and
    /// scale end where they began and the turn is a whole 360 degrees, so going back to Still shows
    /// no jump.
    /// </summary>
    static readonly Clip Twirl = new(0.7f, false,
        Move(PaintNames.BucketModel, (0.12f, default), (0.4f, Vector3.Up * 0.55f), (0.66f, default)),
        Turn(PaintNames.BucketModel, (0.08f, default), (0.8f, Vector3.Up * 360f)),
        Scale(PaintNames.BucketModel,
            (0f, Vector3.One), (0.1f, Squash(0.22f)), (0.3f, Squash(-0.16f)), (0.7f, Squash(0.16f)), (0.86f, Squash(-0.05f)), (1f, Vector3.One)));

    /// <summary>
    /// The count is written into the shader's source, 21 for a pool of 20. The line break matters,
    /// since a #define runs to the end of its line and would swallow the start of the file.
    /// </summary>
    static readonly Shader GooShader = new(IsLit: false, $"#define BALLS {Balls + 1}\n" + ContentFiles.Text("Goo.glsl"));

    [Resource("IAPObjects/" + nameof(PaintBuckets))]
    public static readonly Template Template = new(() =>
    {
        var row = Make.Object(nameof(PaintBuckets), new(Map.Paint, 0f, 3.3f));
        foreach (var (i, (name, paint, mesh, gulp)) in Row.Index())
        {
            // Buckets stand 1.7 apart, from -5.6 to 2.9, and their colliders are 1.7 wide, so they
            // meet with neither gap nor overlap; change the two together.
            var bucket = row.AddChild($"PaintBucket-{name}", new(-5.6f + 1.7f * i, 0f, 0f)).With(
                new ColorPicker { color = paint, altDragPaintColor = paint == Paints.Yellow ? Color.Hex(0xffc814) : Color.Clear },
                new Touchable(),
                new BoxCollider { Centre = new(0f, 0.8f, 0f), Size = new(1.7f, 1.6f, 1.7f) },
                new SoundSource { Sound = gulp, RollOff = (26f, 33f) },
                new Animator(new AnimatorState("Still", new(1f, false)), new AnimatorState("Twirl", Twirl) { Trigger = "Play", FadeIn = 0f }));
            // The model is a child so that Twirl, which moves it by this name, leaves the bucket's
            // collider and shadow where they are.
            bucket.AddChild(PaintNames.BucketModel).Showing(mesh, Materials.Clay(gloss: 0.25f));
            bucket.AddStillShadow(2.2f, 2.2f);
            bucket.FittedObstacles(Obstacles.BodyMargin, Vector3.Zero);
        }
        return row;
    });

    /// <summary>It is drawn over the world by a camera of its own, on a view 20 units high.</summary>
    [Resource("IAPObjects/PaintBlob")]
    public static readonly Template Blob = new(() =>
    {
        var effect = new SceneObject(PaintNames.BlobEffect) { Layer = Layers.PaintBlob };
        // This camera takes in only the blob's layer, and it starts switched off.
        var camera = effect.AddChild(PaintNames.BlobCamera, -Vector3.Forward)
            .Add(new Camera { OrthographicSize = 10f, Order = 1, Layers = LayerSet.Of(Layers.PaintBlob), Enabled = false });
        var blob = effect.Add(new PaintBlobDrag { paintDragFXCamera = camera, poolSize = Balls, spread = 1.05f, ballSize = 0.85f, animLength = 0.36f });
        effect.AddChild("Goo").Showing(Mesh.Quad, new(GooShader) { Blend = Blend.Alpha, IgnoresDepth = true }).Add(new Goo { blob = blob, headSize = 1.7f });
        return effect;
    });

    static (string, Color, Mesh, Sound) Kind(string name, Color paint, string note) => (name, paint, Bucket(paint).ToMesh(), PaintSounds.Gulp(note));

    /// <summary>A white pail, brim full, with paint running down its side.</summary>
    static Shape Bucket(Color paint)
    {
        var pail = Shapes.Lathe([new(0.4f, 0f), new(Wall(0f) - 0.03f, 0.01f), new(Wall(0.08f), 0.08f), new(Wall(Height), Height)], 22)
            .Paint(Palette.Cream.Deeper(0.18f), Color.White);
        var band = Shapes.Lathe([new(Wall(0.14f) + 0.01f, 0.14f), new(Wall(0.34f) + 0.01f, 0.34f)], 22).Paint(paint);
        var rim = Shapes.Torus(Radius, 0.075f, 22, 6).At(0f, Height, 0f).Paint(paint.Lighter(0.12f));
        var pool = Shapes.Lathe([new(Radius, -0.06f), new(0.55f, -0.05f), new(0.42f, 0.02f), new(0.3f, -0.02f), new(0.16f, 0.06f), new(0f, 0.11f)], 18)
            .At(0f, Height, 0f).Paint(paint.Deeper(0.12f), paint.Lighter(0.1f));
        float[] runs = [0.52f, 0.26f, 0.4f, 0.2f, 0.56f, 0.3f, 0.44f, 0.22f, 0.36f];
        // Each drip follows the slope of the wall: a run of 0.52 ends at height 0.68, where the
        // wall's radius is about 0.63. Nine drips at 40 degrees fill the circle, so another run
        // needs a smaller step. The green part of the paint turns the whole set, so that buckets
        // differ.
        var drips = Shape.Many(runs.Length, i => Shapes
            .Sweep([new(0f, Height - 0.08f, 0.02f - Radius), new(0f, Height - runs[i], 0.025f - Wall(Height - runs[i]))],
                t => 0.11f - 0.05f * Wave(t / 2f), 6, 2)
            .Turn(0f, 14f + 40f * i + 300f * paint.G, 0f)).Paint(paint);
        // Seven points 30 degrees apart make a half circle, with the wooden grip at its top. The
        // handle is tilted before it is raised, so that it hinges about its two ends.
        var handle = Shapes.Sweep([.. Enumerable.Range(0, 7).Select(i => new Vector3(Outlines.Direction(i * 30f) * (Radius + 0.1f), 0f))], 0.04f, 5, 12)
            .Paint(Palette.Stone.Deeper(0.25f)) + Shapes.Sweep([new(-0.16f, Radius + 0.1f, 0f), new(0.16f, Radius + 0.1f, 0f)], 0.085f, 6, 1)
                .Paint(Palette.Wood);
        return pail + band + rim + pool + drips + handle.Turn(28f, 0f, 0f).At(0f, Height - 0.1f, 0f);

        static float Wall(float y) => float.Lerp(0.54f, Radius, y / Height);
    }
}
