/*
 * Turns a toy slot into a bubble wand and sets up what its bubbles need. The wand carries the
 * colliders, the body and the BubbleMaker, which gets a template for single bubbles, the film as
 * the place they come from, and a sheet for them. The burst emitter and the sheet are objects of
 * their own, not children of the wand.
 */
namespace Quorbly.Content;

/// <summary>A flower-shaped ring on a striped stick, held by the middle of the stick; and its bubbles.</summary>
public static class BubbleWand
{
    static readonly Color Magenta = Color.Hex(0xea3f9c);
    /// <summary>
    /// Flower and film are both centred here, so the film stays in the ring if this moves.
    /// </summary>
    static readonly Vector3 Ring = new(0f, 0.92f, 0f);
    static readonly Shader Soap = new(IsLit: false, ContentFiles.Text("Bubble.glsl"));

    /// <summary>The flower, and the stick with its knob.</summary>
    static readonly Shape[] Parts =
    [
        (Shapes.Torus(0.5f, 0.11f, 22, 8).Turn(90f, 0f, 0f).Paint(Magenta)
            + Shapes.Ball(0.13f, 8).At(0f, 0.62f, 0f).Around(Vector3.Forward, 9).Paint(Palette.Yellow)).At(Ring),
        Shape.Many(5, i => Shapes.Drum(0.12f, 0.26f, 0.03f, 8).Paint(i % 2 == 0 ? Palette.Violet : Palette.Cream).At(0f, 0.12f - 0.24f * i, 0f))
            + Shapes.Ball(0.22f, 12).Paint(Magenta).At(0f, -0.9f, 0f),
    ];

    /// <summary>
    /// One mesh is drawn, but Parts is kept apart because Build fits a touch box to each part's
    /// bounds. One box round the whole would also take in the empty space beside the stick.
    /// </summary>
    static readonly Mesh Mesh = Shape.Join(Parts).ToMesh();

    static readonly Texture Droplet = Art.Drawing(64, 64, """<circle cx="32" cy="32" r="24" fill="#ffffffa0" stroke="#fff" stroke-width="10"/>""");

    static readonly Template OneBubble = new(() => Make.Object("Bubble").Tagged(Tags.Bubble).With(new SphereCollider { Radius = 0.55f }, new Bubble()));

    /// <summary>
    /// Each call also makes a burst emitter and a bubble sheet, so a second wand would bring a
    /// second of both.
    /// </summary>
    public static SceneObject Build((SceneObject Toy, SceneObject PressedIn) slot)
    {
        Make.Object("BubbleBurst").Tagged(Tags.BubbleBurst).With(new SoundSource { Sound = ToySounds.BubbleBursts }, new ParticleEmitter
        {
            Material = Materials.Sticker(Droplet),
            Life = (0.35f, 0.55f),
            Size = (0.3f, 0.5f),
            Scatter = (3f, 4f),
            Drag = 3f,
            Colors = [Color.White, Palette.Pink, Palette.Lilac],
        });

        var wand = slot.Toy.Tagged(Tags.BubbleMaker).Showing(Mesh, Materials.Clay(gloss: 0.25f));
        // The ball takes a finger on the film too; the boxes reach the top of the flower and the foot of the stick.
        wand.With([new SphereCollider { Centre = Vector3.Up * 0.6f, Radius = 1f }, .. Parts.Select(part => Fingertip.Around(part.Bounds))])
            .AddShadow(1.8f, 0.2f, 0.22f, 6f);
        var film = wand.AddChild("Film", Ring).Showing(Mesh.Quad, Film());
        // The solid box spans y = -1.1 to 1.6, nearly the whole wand, whose knob ends at -1.12. It
        // starts disabled along with the body that uses it, while the touch colliders are on.
        var solid = wand.Add(new BoxCollider { Centre = Vector3.Up * 0.25f, Size = new(1.35f, 2.7f, 0.22f), Enabled = false });
        return wand.With(
            new RigidBody { Shape = solid, Bounce = 0.25f, Enabled = false },
            new NavigationObstacle { Centre = solid.Centre, Enabled = false },
            new LimitDragToPlayArea { skin = 0.6f },
            new BubbleMaker
            {
                lidClosedRefTransform = slot.PressedIn,
                dragDistanceFromCamera = 16.5f,
                bubbleTemplate = OneBubble,
                bubbleSpawnerTransform = film,
                bubbleSheet = Make.Object("Bubbles").With(new Renderer { Material = Film(), SortingOrder = 1 }).Add(new BubbleSheet()),
            });
    }

    /// <summary>
    /// Each call gives a new material, so the wand's film and the bubble sheet can be changed
    /// apart. It is double-sided because a flat film is seen from both sides.
    /// </summary>
    static Material Film() => new(Soap) { Blend = Blend.Alpha, DoubleSided = true };
}
