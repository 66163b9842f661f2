/*
 * Builds the two flying creatures as templates. Flier puts together what they share: a body with a
 * pair of wings, the animation layers, a collider, a wing sound and the DragonFly behaviour; the
 * firefly then gets a tail that can light up. The clips reach the body and wings by name, so the
 * child names and the track names must stay the same constants. Meshes, textures and clips are
 * static and shared by whatever the templates build.
 */
namespace Quorbly.Content;

/// <summary>The dragonfly and the firefly. Each stands on its origin and looks along +z.</summary>
public static class Fliers
{
    const string Body = "FlierBody", LeftWings = "LeftWings", RightWings = "RightWings";

    static readonly Color Teal = Color.Hex(0x2fc4b2), Plum = Color.Hex(0x6a58b8);
    /// <summary>
    /// Bulbs and Halos are made from this array, entry by entry, so one index gives a matching
    /// pair. Static fields are set in the order they are written, so this must stay above them.
    /// </summary>
    static readonly Color[] Lamps = [Color.Hex(0xffe23c), Color.Hex(0xff6fb5), Color.Hex(0x6df57a), Color.Hex(0xff9a3c)];

    /// <summary>
    /// Six shrinking beads make the tail, from z = -0.42 back to -1.47. The lift grows with the
    /// square of i, from 0 to 0.3, so the tail curls upwards at its end.
    /// </summary>
    static readonly Mesh DragonflyBody = (
        Shape.Many(6, i =>
            Shapes.Blob(0.15f - 0.012f * i, 0.15f - 0.012f * i, 0.16f, 8).Paint(i % 2 == 0 ? Palette.Violet : Teal).At(0f, 0.012f * i * i, -0.42f - 0.21f * i))
        + Shapes.Blob(0.24f, 0.24f, 0.36f, 12).Paint(Teal.Deeper(0.2f), Teal.Lighter(0.15f)) + Head(Teal.Lighter(0.35f), Palette.Pink) + Legs()).ToMesh();

    static readonly Mesh FireflyBody = (Shapes.Blob(0.3f, 0.29f, 0.33f, 12).Paint(Plum, Plum.Lighter(0.2f)) + Head(Color.Hex(0xffb98a), Palette.Red) + Legs())
        .ToMesh();

    static readonly Mesh Tail = Shapes.Blob(0.38f, 0.37f, 0.48f, 14).ToMesh();
    static readonly Mesh LongWings = (Wing(1.25f, 0.46f, -14f) + Wing(1.05f, 0.42f, 22f)).ToMesh(), ShortWings = Wing(0.9f, 0.55f, 28f).ToMesh();

    static readonly Texture Unlit = Bulb(Color.Hex(0x7d7898));
    static readonly Texture[] Bulbs = Array.ConvertAll(Lamps, Bulb), Halos = Array.ConvertAll(Lamps, Halo);

    /// <summary>
    /// With a wave value of 1 the right wings of Flap stand at 62 degrees, with 0 at 32 and with -1
    /// at 2. Fan is the slow beat used at rest.
    /// </summary>
    static readonly Clip Flap = Beating(0.13f, raised: 32f, swing: 30f), Fan = Beating(1.6f, raised: 28f, swing: 12f);
    static readonly Clip Bob = new(1.3f, Loops: true, new Track(Body, Channel.Move, t => Vector3.Up * 0.13f * Keys.Wave(t)));

    [Resource("IAPObjects/Dragonfly")]
    public static readonly Template Dragonfly = new(() => Flier("Dragonfly", DragonflyBody, LongWings));

    [Resource("IAPObjects/" + PondAreaContentManager.Firefly)]
    public static readonly Template Firefly = new(() =>
    {
        // The tail hangs from the body, not from the root, so that it moves with the body when
        // that bobs. It starts with the unlit texture and an inactive glow, which agree with each
        // other; change one and the firefly starts half lit.
        var firefly = Flier(PondAreaContentManager.Firefly, FireflyBody, ShortWings);
        var tail = firefly.Child(Body)!.AddChild("Tail", new(0f, -0.08f, -0.55f)).Showing(Tail, Materials.Flat(Unlit));
        var glow = tail.AddChild("Glow").Showing(Mesh.Quad, Materials.Sticker());
        (glow.LocalScale, glow.Active) = (new(2.6f), false);
        return firefly.With(new FireflyLight
        {
            lightTransform = glow,
            buttRenderer = tail.Get<Renderer>(),
            lightTextures = Halos,
            buttTextures = Bulbs,
            buttOffTexture = Unlit,
            clicker = tail.Add(new SoundSource()),
            click1 = PondSounds.LightOn,
            click2 = PondSounds.LightOff,
        });
    });

    /// <summary>
    /// The collider starts disabled and the wing sound at volume 0, so a new flier can't be touched
    /// or heard until something turns these up.
    /// </summary>
    static SceneObject Flier(string name, Mesh mesh, Mesh wings)
    {
        var flier = Make.Object(name);
        var body = flier.AddChild(Body, Vector3.Up * 0.36f).Showing(mesh, Materials.Clay(gloss: 0.25f));
        body.AddChild(RightWings, new(0.08f, 0.2f, 0f)).Showing(wings, Materials.Sticker());
        // The same mesh serves both sides: a scale of -1 along x mirrors it, which is why Beating
        // gives this side the opposite angle.
        body.AddChild(LeftWings, new(-0.08f, 0.2f, 0f)).Showing(wings, Materials.Sticker()).LocalScale = new(-1f, 1f, 1f);
        // Flying and resting share one layer, so one replaces the other. Bobbing has a layer of
        // its own, with weight 0 at the start, so it can be blended in over either.
        return flier.With(
            new Animator(new AnimatorLayer(new(DragonFly.Flying, Flap), new(DragonFly.Resting, Fan)),
                new AnimatorLayer(new AnimatorState(DragonFly.Bobbing, Bob)) { Weight = 0f }),
            new SphereCollider { Centre = Vector3.Up * 0.4f, Radius = 1.15f, Enabled = false },
            new SoundSource { Sound = PondSounds.Wings, Loops = true, Volume = 0f, RollOff = PondSounds.Nearby },
            new DragonFly
            {
                localPosInTreasureChest = TreasureChestObject.Inside * 2f, scaleInTreasureChest = 0.45f, minFlightHeight = 2.5f,
                maxFlightHeight = 6f
            });
    }

    static Clip Beating(float seconds, float raised, float swing) => new(seconds, Loops: true,
        new Track(RightWings, Channel.Turn, t => new(0f, 0f, raised + swing * Keys.Wave(t))),
        new Track(LeftWings, Channel.Turn, t => new(0f, 0f, -raised - swing * Keys.Wave(t))));

    static Shape Head(Color skin, Color bobbles)
    {
        // Skin, eyes and smile all take these radii, so the face stays on the surface when the
        // head is resized. The feelers have fixed points and would have to be moved by hand.
        var head = new Vector3(0.36f, 0.33f, 0.32f);
        var feeler = Shapes.Sweep([new(0.1f, 0.28f, 0f), new(0.14f, 0.46f, 0.04f), new(0.24f, 0.57f, 0.12f)], 0.02f, 4, 3).Paint(Palette.Ink)
            + Shapes.Ball(0.065f, 6).Paint(bobbles).At(0.24f, 0.57f, 0.12f);
        return (Shapes.Blob(head.X, head.Y, head.Z, 16).Paint(skin) + Eyes.On(head, 0.135f, 32f, 12f) + Eyes.Smile(head, 0.1f, -28f) + feeler.Pair())
            .At(0f, 0.14f, 0.5f);
    }

    /// <summary>
    /// Two legs on one side, at z = 0.12 and -0.1, are mirrored to make four. They reach down to
    /// -0.38, and as the body is raised by 0.36 the feet come out about level with the flier's
    /// origin.
    /// </summary>
    static Shape Legs() => Shape.Many(2, i =>
        Shapes.Sweep([new(0.12f, -0.15f, 0f), new(0.13f, -0.38f, 0.04f)], 0.03f, 4, 1).At(0f, 0f, 0.12f - 0.22f * i)).Pair().Paint(Palette.Ink);

    /// <summary>Reaching along +x, with its front edge tipped up so that it shows from ahead too.</summary>
    static Shape Wing(float length, float width, float sweptBack) => Shapes.Fan(Outlines.Oval(0.5f, 0.5f, 16), rings: 3)
        .Paint(point => point.Length() > 0.45f ? Color.Hex(0xb9a6f5, 0.95f) : Color.White.WithAlpha(0.75f))
        .At(0.5f, 0f, 0f).Scale(length, width, 1f).Turn(55f, 0f, 0f).Turn(0f, sweptBack, 0f);

    /// <summary>
    /// Squaring uv.Y keeps most of the bulb near its deeper colour: halfway along, only a quarter
    /// of the blend is done.
    /// </summary>
    static Texture Bulb(Color color) => Art.Formula(2, 16, uv => Color.Lerp(color.Deeper(0.15f), color.Lighter(0.7f), uv.Y * uv.Y));

    /// <summary>
    /// The limits run from far to near, so alpha is 0 at a distance of 0.5, the edge of the quad,
    /// and rises to 0.9 near the middle. The square corners therefore stay unseen.
    /// </summary>
    static Texture Halo(Color color) =>
        Art.Formula(64, 64, uv => color.Lighter(0.2f).WithAlpha(0.9f * Maths.SmoothStep(0.5f, 0.06f, Vector2.Distance(uv, new(0.5f)))));
}
