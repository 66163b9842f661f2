namespace Quorbly.Content;

/// <summary>The toy box with all that is in it: three toys in front, and two on a step behind.</summary>
public static class ToyChest
{
    public const float Width = 4.7f, Depth = 2.9f, Height = 1.7f;

    public static readonly Vector3 Place = new(Map.Play - 3.4f, 0f, 3.3f);

    /// <summary>
    /// Where each toy sits in the open box, from the middle of the chest's foot: x along the front, y up, z back (the step
    /// behind is at z = 0.66); how it is turned there; and how far the shut lid presses it down.
    /// </summary>
    public static readonly ToySlot Ball = new("Ball", new(-1.45f, 2.15f, -0.55f), new(-35f, 0f, 25f), Sinks: 1.35f),
        LadyBug = new("LadyBug", new(-0.02f, 1.8f, -0.48f), new(16f, 160f, 0f), Sinks: 1.5f),
        Vine = new("Vine", new(1.85f, 3.6f, -0.75f), new(0f, 0f, -70f), Sinks: 2.7f),
        BubbleMaker = new("BubbleMaker", new(0.5f, 2.85f, 0.66f), new(0f, 0f, -4f), Sinks: 2.5f),
        Robot = new("Robot", new(-0.95f, 1.9f, 0.66f), new(0f, 168f, 0f), Sinks: 2.2f);

    [Resource("IAPObjects/ToyBox")]
    public static readonly Template Template = new(Build);

    static readonly Color Blue = Color.Hex(0x3d8be8), Coral = Color.Hex(0xf4574f), Trim = Color.Hex(0xffc933);

    static readonly Mesh BodyMesh = Shape.Join(
        Shapes.RoundedBox(new(Width - 0.2f, Height - 0.3f, Depth - 0.2f), 0.12f, 1).Paint(Blue.Deeper(0.2f), Blue.Lighter(0.12f)).At(0f, Height / 2f, 0f),
        Shapes.Flat(Outlines.RoundedRect(Width - 0.4f, Depth - 0.4f, 0.05f, 1)).LaidFlat().Paint(Blue.Deeper(0.9f)).At(0f, Height - 0.14f, 0f),
        Shapes.RoundedBox(new(Width - 0.7f, 0.5f, 1.05f), 0.12f, 1).Paint(Blue.Deeper(0.55f)).At(0f, Height - 0.05f, 0.66f),
        Frame(0.26f).At(0f, Height - 0.13f, 0f),
        Frame(0.3f).At(0f, 0.15f, 0f),
        Shapes.RoundedBox(new(0.3f, Height - 0.2f, 0.3f), 0.1f, 1).Paint(Trim).At(Width / 2f - 0.18f, Height / 2f, 0.18f - Depth / 2f).Pair(),
        Shapes.RoundedBox(new(0.3f, Height - 0.2f, 0.3f), 0.1f, 1).Paint(Trim).At(Width / 2f - 0.18f, Height / 2f, Depth / 2f - 0.18f),
        Badge(Outlines.Star(0.56f, 0.3f), Palette.Butter).At(0f, 0.84f, 0.08f - Depth / 2f),
        Badge(Outlines.Oval(0.38f, 0.38f), Coral).At(-1.25f, 0.86f, 0.08f - Depth / 2f),
        Badge(Outlines.RoundedRect(0.66f, 0.66f, 0.16f, 2), Palette.Mint).Turn(0f, 0f, 12f).At(1.25f, 0.86f, 0.08f - Depth / 2f),
        Shapes.Torus(0.3f, 0.07f, 14, 6).Turn(0f, 0f, 90f).Paint(Trim).At(Width / 2f - 0.04f, 0.85f, 0f)).ToMesh();

    /// <summary>It runs along z from its hinge.</summary>
    static readonly Mesh LidMesh = Shape.Join(
        Vault(Depth - 0.1f, 0.72f, Width - 0.1f).Paint(Coral.Deeper(0.1f), Coral.Lighter(0.15f)).At(0f, 0.08f, Width / 2f),
        Shape.Many(2, i => Vault(Depth, 0.78f, 0.4f).Paint(Trim).At(0f, 0.08f, Width * (0.2f + 0.6f * i))),
        Frame(0.2f).Turn(0f, 90f, 0f).At(0f, 0.1f, Width / 2f),
        Shapes.Flat(Outlines.RoundedRect(Depth - 0.4f, Width - 0.4f, 0.05f, 1)).Turn(-90f, 0f, 0f).Paint(Blue.Lighter(0.35f)).At(0f, 0.06f, Width / 2f),
        Badge(Outlines.Star(0.95f, 0.5f), new Color(1.25f, 1.1f, 0.4f)).Turn(0f, 0f, 180f).Turn(-90f, 0f, 0f).At(0f, 0.08f, Width / 2f),
        Shapes.Ball(0.24f, 12).Paint(Trim).At(0f, 0.32f, Width + 0.08f)).ToMesh();

    static Shape Frame(float height)
    {
        var side = Shapes.RoundedBox(new(Width, height, 0.26f), 0.1f, 1).At(0f, 0f, Depth / 2f - 0.13f);
        var end = Shapes.RoundedBox(new(0.26f, height, Depth), 0.1f, 1).At(Width / 2f - 0.13f, 0f, 0f);
        return (side + end).Around(Vector3.Up, 2).Paint(Trim);
    }

    static Shape Badge(Vector2[] outline, Color color) => Shapes.Extrude(outline, 0.16f, 0.05f, 1).Paint(color);

    static Shape Vault(float width, float height, float length) =>
        Shapes.Extrude([.. Enumerable.Range(0, 13).Select(i => Outlines.Direction(i * 15f) * new Vector2(width / 2f, height))], length, 0.06f, 1);

    static SceneObject Build()
    {
        var box = Make.Object("ToyBox", Place).Showing(BodyMesh, Materials.Clay(gloss: 0.18f));
        box.AddStillShadow(Width * 1.55f, Depth * 1.7f);
        foreach (var x in new[] { -1.3f, 0f, 1.3f }) box.Add(new NavigationObstacle { Radius = 1.45f, Centre = new(x, 0f, 0.2f) });

        var robot = TinRobot.Build(Slot(box, Robot));
        SceneObject[] toys =
        [
            BeachBall.Build(Slot(box, Ball)),
            ClockworkLadybird.Build(Slot(box, LadyBug)),
            JointedVine.Build(Slot(box, Vine)),
            BubbleWand.Build(Slot(box, BubbleMaker)),
            robot,
        ];
        var lid = box.AddChild("Hinge", new(-Width / 2f, Height, 0f), new(0f, 90f, 0f)).AddChild("ToyBoxLid").Tagged(Tags.ToyBox);
        lid.Showing(LidMesh, Materials.Clay(gloss: 0.18f)).With(
            new BoxCollider { Centre = new(0f, 0.45f, Width / 2f), Size = new(Depth + 0.3f, 1.1f, Width + 0.4f) },
            new SoundSource(),
            new ToyBoxLid
            {
                chestOpenSound = ToySounds.LidOpens,
                chestCloseSound = ToySounds.LidShuts,
                toys = toys,
                // From the front of the lid, round its hinge as far as a finger need lift it: the hand stays over the box.
                hintPointA = lid.AddChild("ToyboxHintA", new(1f, 0.4f, Width - 1.3f)),
                hintPointB = lid.AddChild("ToyboxHintB", new(1f, 2.5f, 0.9f)),
            });
        return box.With(new BoxCollider { Centre = Vector3.Up * (Height - 0.1f) / 2f, Size = new(Width, Height - 0.1f, Depth) },
            new Toybox { AndroidRobotGO = robot });
    }

    /// <summary>An empty toy in its place, and the marker of where the lid presses it to: lower, and nearer the middle.</summary>
    static (SceneObject Toy, SceneObject PressedIn) Slot(SceneObject box, ToySlot slot)
    {
        var pressedIn = new Vector3(slot.At.X * 0.75f, slot.At.Y - slot.Sinks, 0.25f);
        return (box.AddChild(slot.Name, slot.At, slot.Turned), box.AddChild(slot.Name + "PressedIn", pressedIn, slot.Turned));
    }
}
