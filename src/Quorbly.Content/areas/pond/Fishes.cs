/*
 * Builds six fish and the one splash object that they all refer to. Each kind has a body mesh and
 * a separate tail mesh, so that the swimming clip can swing the tail on its own. Build makes the
 * splash first, then a fish for each kind, with its animator, collider, sounds and behaviour. The
 * clips find what they move by object name, so the names in the tracks and in the building methods
 * must match.
 */
namespace Quorbly.Content;

/// <summary>The fish, and the splash that they share with whatever else drops in.</summary>
public static class Fishes
{
    /// <summary>
    /// Must stay above Kinds, whose initializer calls Model, which reads this. Below it, the bodies
    /// would be built with radii of zero.
    /// </summary>
    static readonly Vector3 Radii = new(0.42f, 0.56f, 0.8f);

    static readonly (Mesh Body, Mesh Tail)[] Kinds =
    [
        Model(Palette.Orange, Palette.Red), Model(Color.Hex(0xff8fb4), Palette.Lilac), Model(Palette.Yellow, Palette.Orange),
        Model(Palette.Red, Palette.Yellow), Model(Palette.Lilac, Palette.Butter), Model(Palette.Orange, Palette.Cream),
    ];

    /// <summary>
    /// Both waves complete one cycle per loop, so the end meets the start. The tail runs 0.15 of a
    /// cycle late, about a tenth of a second.
    /// </summary>
    static readonly Clip Swim = new(0.7f, Loops: true,
        new Track("FishBody", Channel.Turn, t => new(0f, -7f * Keys.Wave(t), 0f)),
        new Track("FishTail", Channel.Turn, t => new(0f, 32f * Keys.Wave(t - 0.15f), 0f)));

    /// <summary>A ring of foam, and fat drops of water arching out of it.</summary>
    static readonly Mesh Crown = (Shapes.Torus(0.55f, 0.16f, 18, 6) + (Spout(1f) + Spout(0.62f).Turn(0f, 36f, 0f)).Around(Vector3.Up, 5))
        .Paint(Color.Hex(0xb8ecfa), Color.White).ToMesh();

    /// <summary>
    /// The first key lies before the start, so the splash is already part grown when it appears. It
    /// ends wide and nearly flat.
    /// </summary>
    static readonly Clip Burst = new(0.7f, Loops: false,
        Keys.Scale("SplashSheet", (-0.2f, new(0.3f, 0f, 0.3f)), (0.35f, new(1.1f, 1.4f, 1.1f)), (1f, new(1.7f, 0.1f, 1.7f))));

    public static SceneObject[] Build(SceneObject pond)
    {
        // Made outside the conversion below, which would otherwise give each fish a splash of its
        // own.
        var splash = BuildSplash();
        return Array.ConvertAll(Kinds, kind =>
        {
            var (fish, scales) = (pond.AddChild("Fish", new(Map.WaterB, -5f, 0f)), Materials.Clay(gloss: 0.3f));
            var body = fish.AddChild("FishBody", new(0f, 0.1f, 0.25f)).Showing(kind.Body, scales);
            // The joint is at z = -0.7, a little inside the body's end at -0.8, so no gap opens as
            // the tail swings.
            body.AddChild("FishTail", new(0f, 0f, 0.1f - Radii.Z)).Showing(kind.Tail, scales);
            return fish.With(
                new Animator(new AnimatorState("FishSwim", Swim)),
                new SphereCollider { Centre = new(0f, 0.2f, 0.3f), Radius = 1.2f },
                new SoundSource(),
                new Fish { fishRenderer = body.Get<Renderer>(), splash = splash, splashOutSound = PondSounds.Leap, juggleSounds = PondSounds.Juggles });
        });
    }

    static SceneObject BuildSplash()
    {
        var splash = Make.Object(WaterSplash.Name, new(Map.WaterB, PondBasin.WaterLevel, -40f));
        return splash.With(new Animator(new AnimatorState("Splash", Burst)), new SoundSource(), new WaterSplash
        {
            splashRenderer = splash.AddChild("SplashSheet").Showing(Crown, Materials.Flat()).Get<Renderer>(),
            splashParticles = splash.Add(Specks.Thrown(0.24f, upwards: 5.5f, Color.White, Color.Hex(0xc4f0fb))),
            splashSound = PondSounds.Splash,
        });
    }

    /// <summary>
    /// Leans outwards as it rises, from 0.45 to 1.05 from the middle, and thickens from 0.08 to
    /// 0.18 at the tip.
    /// </summary>
    static Shape Spout(float height) =>
        Shapes.Sweep([new(0f, 0f, 0.45f), new(0f, 0.6f * height, 0.62f), new(0f, height, 1.05f)], t => 0.08f + 0.1f * t * t, sides: 7, steps: 5);

    static (Mesh, Mesh) Model(Color color, Color fins)
    {
        var fin = Shapes.Extrude(
            Curves.Rounded([new(0f, -0.08f), new(0.55f, -0.12f), new(0.62f, 0.12f), new(0.3f, 0.22f), new(0f, 0.08f)], 2, closed: true), 0.08f, 0.03f, 1)
            .Turn(0f, 90f, 0f).Paint(fins, fins.Lighter(0.25f));
        // The belly is cream up to y = -0.5 and blends into the full colour by -0.05.
        var body = Shape.Join(
            Shapes.Blob(Radii.X, Radii.Y, Radii.Z, 18).Paint(point => Color.Lerp(Palette.Cream, color, Maths.Fraction(-0.5f, -0.05f, point.Y))),
            Eyes.On(Radii, 0.26f, 52f, 20f),
            Shape.Many(3, i => Shapes.Disc(0.1f, 8).Paint(color.Lighter(0.55f)).PressedOnto(Radii, 98f + 14f * i, 32f - i % 2 * 24f, 0.014f)).Pair(),
            Shapes.Torus(0.1f, 0.055f, 10, 6).Turn(90f, 0f, 0f).At(0f, -0.06f, Radii.Z).Paint(fins),
            fin.Scale(1.25f).Turn(22f, 0f, 0f).At(0f, 0.46f, 0.2f),
            fin.Scale(0.7f).Turn(-20f, -35f, 0f).At(0.38f, -0.14f, 0.15f).Pair());
        // One lobe and its copy mirrored in y make the fork. Both keep the fin's root at the
        // origin, which is the point FishTail turns about.
        var lobe = fin.Scale(1.3f).Turn(28f, 0f, 0f);
        return (body.ToMesh(), (lobe + lobe.Scale(1f, -1f, 1f)).ToMesh());
    }
}
