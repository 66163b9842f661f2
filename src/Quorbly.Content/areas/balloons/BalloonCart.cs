/*
 * Models the balloon stall and puts it into the scene. The meshes and sounds are static, made
 * once; Build stands the cart at its place, ties a child object to it for each balloon of the
 * bunch, and adds the colliders and the BaloonStall behaviour, which receives the held and dragged
 * templates from Balloons. Static fields are filled from top to bottom, so a colour or shape must
 * stay above the meshes that use it.
 */
using static Quorbly.Content.Tones;

namespace Quorbly.Content;

/// <summary>The balloon stall: a striped handcart with a big bunch tied to it.</summary>
public static class BalloonCart
{
    /// <summary>Far enough right of the vine that the caterpillar on the swing never passes in front of the balloons.</summary>
    public static readonly Vector3 Place = new(Map.Play + 3.5f, 0f, 6f);

    /// <summary>
    /// Relative to the cart. The bunch's meshes have their origin at the lower end of the string,
    /// so each balloon leans about this point.
    /// </summary>
    static readonly Vector3 Knot = new(0f, 2.25f, 0f);
    static readonly Color Cherry = Color.Hex(0xf0434f);

    /// <summary>The lean, the length of string and the tilt towards the child of each of the bunch.</summary>
    static readonly (float Lean, float Length, float Tilt)[] Bunch =
        [(33f, 1.35f, -8f), (-1f, 1.15f, -16f), (-34f, 1.35f, -8f), (19f, 2.4f, 5f), (-19f, 2.4f, 5f), (0f, 2.8f, 14f)];

    /// <summary>
    /// The cord is one unit long, so scaling it by the length brings its end to the balloon's knot,
    /// raised by the same amount. Lean and tilt are left to Build.
    /// </summary>
    static readonly Mesh[] BunchMeshes = [.. Bunch.Select(one => (Balloons.Body.At(0f, one.Length, 0f) + Balloons.Cord.Scale(1f, one.Length, 1f)).ToMesh())];

    /// <summary>It reaches out beyond the cart, to the right.</summary>
    static readonly Shape Handle = Shapes.Sweep([new(1.4f, 1.3f, 0f), new(1.85f, 1.55f, 0f), new(2.1f, 2f, 0f)], 0.07f, 6, 4).Paint(Palette.Wood)
        + Shapes.Ball(0.17f, 8).Paint(Cherry).At(2.1f, 2f, 0f);

    /// <summary>
    /// The seven boards are 0.44 wide but 0.41 apart, so they overlap and leave no gaps; even ones
    /// are cherry, which puts that colour at both ends. Wheels at -0.86 have spokes and a hub,
    /// those at 0.86 are bare rings.
    /// </summary>
    static readonly Mesh Mesh = Shape.Join(
        Shape.Many(7, i => Shapes.RoundedBox(new(0.44f, 1.2f, 1.5f), 0.06f, 1).Paint(i % 2 == 0 ? Cherry : Palette.Cream).At((i - 3) * 0.41f, 1.15f, 0f)),
        Shapes.RoundedBox(new(3.2f, 0.22f, 1.8f), 0.1f, 1).Paint(Palette.Yellow).At(0f, 1.82f, 0f),
        Shape.Many(7, i => Shapes.Blob(0.22f, 0.22f, 0.06f, 8).Paint(Palette.Yellow).At((i - 3) * 0.43f, 1.7f, -0.82f)),
        Shapes.Lathe(Curves.Rounded([new(0.4f, 1.9f), new(0.34f, 2.1f), new(0.12f, 2.2f), new(0.15f, 2.32f), new(0f, 2.4f)], 2), 12).Paint(Palette.Violet),
        Wheel().At(0.88f, 0.6f, -0.86f).Pair(),
        Shapes.Torus(0.5f, 0.1f, 12, 5).Turn(90f, 0f, 0f).Paint(Palette.Violet).At(0.88f, 0.6f, 0.86f).Pair(),
        Handle).ToMesh();

    static readonly Sound Pop = Synth.Effect("BalloonPops", 0.3f, tape => tape
        .Add(0f, Noise(0.07f, 1800f, 500f), 0.7f).Add(0f, Glide(0.11f, 520f, 140f)), peak: 0.45f);

    /// <summary>
    /// The tone begins 0.05 late and lasts 0.7, so it ends together with the noise at 0.75. Its
    /// pitch climbs ever faster: 260 at x = 0, 365 at 0.5 and 680 at 1.
    /// </summary>
    static readonly Sound Inflate = Synth.Effect("BalloonInflates", 0.9f, tape => tape
        .Add(0f, Noise(0.75f, 700f, 2000f, Swelling, sharpness: 3f), 0.5f).Add(0.05f, Glide(0.7f, x => 260f + 420f * x * x, Swelling, 0.3f), 0.6f), peak: 0.6f);

    static readonly Sound Bell = Synth.Effect("StallBell", 0.8f, tape => tape.Play(Instruments.Bell, "E6:.11 C6"), peak: 0.3f);

    /// <summary>
    /// The caterpillar must already have its hand bone, or First throws.
    /// </summary>
    public static void Build(SceneObject caterpillar)
    {
        var stall = Make.Object("BaloonStall", Place).Tagged(Tags.BaloonStall).Showing(Mesh);
        stall.AddStillShadow(4.8f, 3f);
        // The index picks both mesh and colour, so Balloons.Colours needs at least as many entries
        // as Bunch; both have six.
        foreach (var (i, one) in Bunch.Index())
            stall.AddChild("StallBaloon", Knot, new(one.Tilt, 0f, one.Lean)).Showing(BunchMeshes[i], Balloons.Rubber(Balloons.Colours[i]))
                .Add(new BaloonStallBaloon());
        // The box runs from the ground up to 6.6, about the top of the tallest balloon. Sideways
        // it ends at 1.9, short of the handle's knob at 2.1, hence the handle's own touch area.
        stall.With(
            new BoxCollider { Centre = Vector3.Up * 3.3f, Size = new(3.8f, 6.6f, 1.8f) },
            Fingertip.Around(Handle.Bounds),
            new NavigationObstacle { Radius = 1.7f },
            new Touchable(),
            new SoundSource(),
            new BaloonStall
            {
                boardingPosTransform = Make.Object("BaloonStallBoardingPoint", Place + new Vector3(-2.4f, 0f, -3.4f)),
                caterpillarHand = caterpillar.Family.First(bone => bone.Name == CaterpillarRig.Hand(1f)),
                heldBaloonTemplate = Balloons.Held,
                draggedBaloonTemplate = Balloons.Dragged,
                baloonTextures = Balloons.Colours,
                fans = [new((8f, 1.8f)), new((26f, 1.7f), (-2f, 2.05f)), new((47f, 1.6f), (19f, 1.85f), (-7f, 2.05f))],
                popSound = Pop,
                inflateSound = Inflate,
                tapSound = Bell,
            });
    }

    /// <summary>
    /// The ring and its thickness add up to 0.6, the height at which the cart hangs its wheels, so
    /// they touch the ground. Each of the three bars crosses the hub, which makes six spokes.
    /// </summary>
    static Shape Wheel() => Shapes.Torus(0.5f, 0.1f, 18, 6).Turn(90f, 0f, 0f).Paint(Palette.Violet)
        + Shapes.Sweep([new(0f, -0.46f, 0f), new(0f, 0.46f, 0f)], 0.04f, 4, 1).Around(Vector3.Forward, 3).Paint(Palette.Butter)
        + Shapes.Ball(0.14f, 8).Paint(Palette.Yellow);
}
