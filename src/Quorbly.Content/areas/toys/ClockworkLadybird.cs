/*
 * Draws a wind-up ladybird and fits it out as a toy. Parts lists the pieces with their joints;
 * Skin and PartsAtRest are worked out from it once, and Build puts them on the object in the slot.
 * Clips find pieces by name, so names in Parts and Scuttling must change together. Static fields
 * are set from top to bottom: Tripod must stay above Parts, and Parts above Skin and PartsAtRest.
 */
namespace Quorbly.Content;

/// <summary>A shiny red shell with a key in its back, on six legs that go three at a time.</summary>
public static class ClockworkLadybird
{
    static readonly Color Scarlet = Color.Hex(0xee2f3a), Dark = Color.Hex(0x372c4e);
    static readonly Vector3 Shell = new(0.68f, 0.64f, 0.76f), Face = new(0.42f, 0.38f, 0.36f);

    /// <summary>
    /// Front and back legs on the +x side and the middle leg on the other; mirrored in x, it gives
    /// the other three.
    /// </summary>
    static readonly Shape Tripod = Leg(1f, 0.38f) + Leg(-1f, -0.05f) + Leg(1f, -0.48f);

    /// <summary>
    /// The shell comes first because Dress hangs the later parts from it, so they tilt with it.
    /// Warp keeps a quarter of any depth below its middle: -0.64 becomes -0.16, which is 0.18 above
    /// the ground once raised by 0.34.
    /// </summary>
    static readonly (string, Vector3, Shape)[] Parts =
    [
        ("Shell", default, Shape.Join(
            Shapes.Blob(Shell.X, Shell.Y, Shell.Z, 20).Warp(point => point.WithY(MathF.Max(point.Y, point.Y * 0.25f)))
                .Paint(Scarlet.Deeper(0.1f), Scarlet.Lighter(0.1f)),
            (Spot(0.16f, 52f, 42f) + Spot(0.17f, 98f, 22f) + Spot(0.15f, 138f, 42f)).Pair(),
            Shapes.Sweep([.. Enumerable.Range(0, 7).Select(i => new Vector3(0f, float.SinPi(i / 6f), float.CosPi(i / 6f)) * Shell)], 0.022f, 4, 12)
                .Paint(Dark))
            .At(0f, 0.34f, -0.1f)),
        ("Head", new(0f, 0.48f, 0.62f), Shape.Join(
            Shapes.Blob(Face.X, Face.Y, Face.Z, 14).Paint(Dark, Dark.Lighter(0.15f)),
            Clockwork.Eye(0.15f).Turn(-12f, 24f, 0f).At(0.16f, 0.1f, 0.29f).Pair(),
            Shapes.Sweep([new(-0.13f, 0f, 0f), new(0f, -0.06f, 0f), new(0.13f, 0f, 0f)], 0.025f, 5, 4).Paint(Palette.Pink).PressedOnto(Face, 0f, -17f),
            (Shapes.Sweep([new(0.12f, 0.3f, 0f), new(0.18f, 0.52f, 0.05f), new(0.3f, 0.62f, 0.12f)], 0.028f, 4, 3).Paint(Dark)
                + Shapes.Ball(0.08f, 7).Paint(Scarlet).At(0.3f, 0.62f, 0.12f)).Pair())),
        ("LegsA", default, Tripod),
        ("LegsB", default, Tripod.Scale(-1f, 1f, 1f)),
        ("Key", new(0f, 0.92f, -0.15f), Clockwork.Key),
    ];

    static readonly Mesh Skin = Clockwork.Skin(Parts);

    static readonly Bounds[] PartsAtRest = Clockwork.AtRest(Parts);

    /// <summary>
    /// The key makes one full turn as t goes from 0 to 1, so the loop closes without a jump.
    /// </summary>
    static readonly Clip Scuttling = new(1.5f, Loops: true,
        Stepping("LegsA", 0f),
        Stepping("LegsB", 0.5f),
        new("Shell", Channel.Turn, t => new(0f, 0f, 4f * Keys.Wave(3f * t))),
        new("Head", Channel.Turn, t => new(0f, 10f * Keys.Wave(t), 0f)),
        new("Key", Channel.Turn, t => new(0f, 360f * t, 0f)));

    public static SceneObject Build((SceneObject Toy, SceneObject PressedIn) slot)
    {
        var bug = slot.Toy.Tagged(Tags.LadyBug).With(new SphereCollider { Centre = Vector3.Up * 0.45f, Radius = 0.88f });
        Clockwork.Dress(bug, Skin, Parts);
        bug.With([.. Clockwork.Reach(PartsAtRest)]);
        bug.AddShadow(2.3f);
        // This smaller sphere is the physical shape, apart from the larger one that takes touches;
        // it starts disabled, as do the body and the obstacle.
        return bug.With(
            new Animator(new AnimatorState("Scuttle", Scuttling) { SpeedParameter = LadyBug.WalkSpeed }),
            new RigidBody { Shape = bug.Add(new SphereCollider { Centre = Vector3.Up * 0.8f, Radius = 0.75f, Enabled = false }), Enabled = false },
            new NavigationObstacle { Radius = 0.7f, Enabled = false },
            new SoundSource { Sound = ToySounds.LadybirdWhirrs, Loops = true, RollOff = ToySounds.Earshot },
            new LimitDragToPlayArea { skin = 0.9f },
            new LadyBugRigidBodyScript { parentScript = bug.Add(new LadyBug { lidClosedRefTransform = slot.PressedIn, dragDistanceFromCamera = 17.5f }) });
    }

    /// <summary>
    /// Pressed onto the full ellipsoid, which the warped shell matches only above its middle, so
    /// elevations must stay positive.
    /// </summary>
    static Shape Spot(float radius, float yaw, float elevation) => Shapes.Disc(radius, 12, 2).Paint(Dark).PressedOnto(Shell, yaw, elevation, 0.012f);

    static Shape Leg(float side, float z) => (Shapes.Sweep([new(0.4f * side, 0.28f, z), new(0.64f * side, 0.1f, z)], 0.045f, 4, 1)
        + Shapes.Blob(0.11f, 0.08f, 0.13f, 7).At(0.66f * side, 0.08f, z)).Paint(Dark);

    /// <summary>
    /// Max holds the feet at rest height when Wave is negative, so that they lift but never sink
    /// into the ground.
    /// </summary>
    static Track Stepping(string legs, float lag) =>
        new(legs, Channel.Move, t => new(0f, 0.07f * MathF.Max(0f, Keys.Wave(3f * t + lag)), -0.14f * Keys.Wave(3f * t + lag + 0.25f)));
}
