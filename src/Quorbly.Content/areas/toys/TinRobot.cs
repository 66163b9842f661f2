/*
 * Models a wind-up robot and assembles it with its clips, colliders, sounds and behaviour. Parts
 * feeds Skin and PartsAtRest, which are made once; Build hands them to Clockwork, then looks up
 * the jointed children by name to attach the hands and shadow. Part names are therefore shared by
 * Parts, the clips and Build. Static fields are set in the order written, so Leg, Arm and Hand
 * must stay above Parts, and Parts above what is worked out from it.
 */
using static Quorbly.Content.Keys;

namespace Quorbly.Content;

/// <summary>A wind-up tin toy: a barrel of a body with a dial, a wide boxy head with one lamp on top, and big boots.</summary>
public static class TinRobot
{
    /// <summary>
    /// Reaches the top of the head box, 1.34 + 0.76 = 2.1, and leaves out the lamp, which rises to
    /// 2.47.
    /// </summary>
    const float Height = 2.1f;

    /// <summary>The middle of the brass hand at the end of an arm, from the shoulder.</summary>
    static readonly Vector3 Hand = new(0.16f, -0.52f, 0.05f);

    /// <summary>
    /// Sizes the drawn hand and also goes to AndroidRobot, so that what is felt for matches what is
    /// seen.
    /// </summary>
    const float HandRadius = 0.16f;

    static readonly Color Orange = Color.Hex(0xff7a2e), Teal = Color.Hex(0x22b3c4), Tin = Color.Hex(0xc9d3e6);

    /// <summary>
    /// Modelled down from the hip: the boot's sole is at -0.47 - 0.13 = -0.6, which meets the
    /// ground because the leg joints stand at 0.6. Change the two together.
    /// </summary>
    static readonly Shape Leg = Shapes.Sweep([default, new(0f, -0.4f, 0f)], 0.11f, 8, 1).Paint(Tin)
        + Shapes.RoundedBox(new(0.4f, 0.26f, 0.6f), 0.11f, 1).Paint(Palette.Violet).At(0f, -0.47f, 0.07f);

    /// <summary>
    /// This is the arm on the +x side; Parts mirrors it for the other, just as Build negates
    /// Hand.X.
    /// </summary>
    static readonly Shape Arm = Shapes.Ball(0.15f, 8).Paint(Teal)
        + Shapes.Sweep([default, new(0.14f, -0.2f, 0f), new(0.16f, -0.42f, 0.04f)], 0.075f, 6, 3).Paint(Tin)
        + Shapes.Ball(HandRadius, 10).Paint(Clockwork.Brass).At(Hand);

    /// <summary>
    /// Trunk must come first, as Dress makes it the parent of all the others, Jaw included. The key
    /// is turned to lie along z, so that Marching can spin it about its own stem.
    /// </summary>
    static readonly (string, Vector3, Shape)[] Parts =
    [
        ("Trunk", default, Shape.Join(
            Shapes.Drum(0.47f, 0.8f, 0.16f, 16).Paint(Orange.Deeper(0.12f), Orange.Lighter(0.1f)).At(0f, 0.52f, 0f),
            Shapes.Torus(0.45f, 0.06f, 16, 5).Paint(Tin).At(0f, 0.62f, 0f),
            Shapes.Drum(0.22f, 0.1f, 0.04f, 12).Turn(90f, 0f, 0f).Paint(Palette.Cream).At(0f, 0.98f, 0.41f),
            Shapes.Sweep([new(0f, 0.95f, 0.51f), new(0.09f, 1.1f, 0.51f)], 0.03f, 5, 1).Paint(Palette.Red))),
        ("Head", new(0f, 1.34f, 0f), Shape.Join(
            Shapes.RoundedBox(new(1.1f, 0.76f, 0.8f), 0.2f).Paint(Teal, Teal.Lighter(0.25f)).At(0f, 0.38f, 0f),
            Clockwork.Eye(0.18f).At(0.23f, 0.46f, 0.39f).Pair(),
            Shapes.Drum(0.14f, 0.13f, 0.04f, 8).Turn(0f, 0f, -90f).Paint(Clockwork.Brass).At(0.53f, 0.38f, 0f).Pair(),
            Shapes.Sweep([new(0f, 0.7f, 0f), new(0f, 0.95f, 0f)], 0.04f, 5, 1).Paint(Tin),
            Shapes.Ball(0.13f, 10).Paint(Palette.Red).At(0f, 1f, 0f))),
        ("Jaw", new(0f, 1.53f, 0.39f), Shapes.Sweep([new(-0.19f, 0.03f, 0f), new(0f, -0.04f, 0f), new(0.19f, 0.03f, 0f)], 0.04f, 6, 4).Paint(Palette.Ink)),
        ("ArmR", new(0.5f, 1.14f, 0f), Arm),
        ("ArmL", new(-0.5f, 1.14f, 0f), Arm.Scale(-1f, 1f, 1f)),
        ("LegR", new(0.23f, 0.6f, 0f), Leg),
        ("LegL", new(-0.23f, 0.6f, 0f), Leg),
        ("Key", new(0f, 0.95f, -0.42f), Clockwork.Key.Turn(-90f, 0f, 0f)),
    ];

    static readonly Mesh Skin = Clockwork.Skin(Parts);

    static readonly Bounds[] PartsAtRest = Clockwork.AtRest(Parts);

    /// <summary>
    /// Has no tracks, so a layer resting in it moves no part.
    /// </summary>
    static readonly Clip Still = new(1f, Loops: true);

    /// <summary>
    /// The head is a child of the trunk and nearly cancels its roll: 6 - 5 leaves about 1 degree,
    /// so the face stays almost level while the body rocks.
    /// </summary>
    static readonly Clip Rocking = new(0.8f, Loops: true, Swing("Trunk", new(0f, 4f, 6f)), Swing("Head", new(0f, -8f, -5f)));

    /// <summary>
    /// Each arm swings against the leg on its own side, by the opposite signs of their angles.
    /// </summary>
    static readonly Clip Marching = new(1.2f, Loops: true,
        Swing("LegR", new(30f, 0f, 0f)), Swing("LegL", new(-30f, 0f, 0f)), Swing("ArmR", new(-35f, 0f, 0f)), Swing("ArmL", new(35f, 0f, 0f)),
        new("Key", Channel.Turn, t => new(0f, 0f, 360f * t)));

    /// <summary>
    /// SmoothStep raises the arm over the first fifth of the clip and lowers it over the last: at t
    /// = 0.1 it is halfway up, and at t = 0.5 fully up. Starting and ending at zero, it meets the
    /// rest pose without a jump.
    /// </summary>
    static readonly Clip Waving = new(1.3f, Loops: false,
        new Track("ArmR", Channel.Turn, t => new(0f, 0f, (120f + 24f * Wave(4f * t)) * Maths.SmoothStep(0f, 0.2f, MathF.Min(t, 1f - t)))));

    /// <summary>
    /// Abs lets the jaw only stretch and the head only rise: where Wave is 1 or -1, the jaw is 2.6
    /// times its height and the head is up by 0.08.
    /// </summary>
    static readonly Clip Talking = new(0.9f, Loops: false,
        new("Jaw", Channel.Scale, t => new(1f, 1f + 1.6f * MathF.Abs(Wave(2f * t)), 1f)),
        new("Head", Channel.Move, t => Vector3.Up * 0.08f * MathF.Abs(Wave(2f * t))));

    public static SceneObject Build((SceneObject Toy, SceneObject PressedIn) slot)
    {
        var robot = slot.Toy.Tagged(Tags.Robot).With(new SphereCollider { Centre = Vector3.Up * 1.35f, Radius = 1.05f });
        Clockwork.Dress(robot, Skin, Parts);
        // The round collider spans heights 0.3 to 2.4, so these boxes are what catches a finger on
        // the boots or the tip of the lamp.
        robot.With([.. Clockwork.Reach(PartsAtRest)]);
        // Dress must have run by now, since it creates Trunk and the children looked up below.
        var trunk = robot.Child("Trunk")!;
        trunk.Child("Key")!.AddShadow(2f, 0.95f);
        // Where the hands are as the arms swing: they reach out beyond the solid body, and feel for walls themselves.
        SceneObject[] hands = [trunk.Child("ArmR")!.AddChild("RobotHandR", Hand), trunk.Child("ArmL")!.AddChild("RobotHandL", Hand with { X = -Hand.X })];
        var solid = robot.Add(new BoxCollider { Centre = Vector3.Up * Height / 2f, Size = new(1.1f, Height, 0.95f), Enabled = false });
        // Separate layers let the robot rock, march, wave and talk at once. Marching and Waving
        // both turn ArmR. The voice has its own child and source, apart from the looping ticks.
        return robot.With(
            new Animator(
                new AnimatorLayer(new(AndroidRobot.Empty, Still), new(AndroidRobot.Pendulum, Rocking)),
                new AnimatorLayer(new(AndroidRobot.Empty, Still), new(AndroidRobot.Legs, Marching) { SpeedParameter = AndroidRobot.LegSpeed }),
                Gesture(AndroidRobot.Wave, Waving),
                Gesture(AndroidRobot.Talk, Talking)),
            new RigidBody { Shape = solid, Mass = 0.6f, Bounce = 0.15f, Enabled = false },
            new SoundSource { Sound = ToySounds.RobotTicks, Loops = true, RollOff = ToySounds.Earshot },
            new LimitDragToPlayArea { skin = 1f },
            new AndroidRobot
            {
                lidClosedRefTransform = slot.PressedIn,
                dragDistanceFromCamera = 17.5f,
                height = Height,
                hands = hands,
                handRadius = HandRadius,
                voices = [ToySounds.RobotTopples, ToySounds.RobotChatters],
                voicesAS = robot.AddChild("Voice").Add(new SoundSource { RollOff = ToySounds.Earshot }),
            });
    }

    static Track Swing(string part, Vector3 angles) => new(part, Channel.Turn, t => angles * Wave(t));

    /// <summary>
    /// The state's name is also its trigger; when the clip has played, Next returns the layer to
    /// rest.
    /// </summary>
    static AnimatorLayer Gesture(string name, Clip clip) => new(new(AndroidRobot.Empty, Still), new(name, clip) { Trigger = name, Next = AndroidRobot.Empty });
}
