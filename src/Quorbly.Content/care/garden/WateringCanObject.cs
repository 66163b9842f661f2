namespace Quorbly.Content;

/// <summary>The watering can, about the middle of its body with the spout along z, and the targets that it pours on.</summary>
public static class WateringCanObject
{
    const float Size = 0.8f, Foot = -0.68f, Middle = -Foot * Size, Yaw = -100f;

    static readonly Vector3 Rose = new(0f, 0.62f, 1.55f);
    static readonly Color Tin = Color.Hex(0x4fb8ee);
    static readonly Mesh Can = Model().Scale(Size).ToMesh();

    static readonly Texture Drop = Art.Drawing(32, 32, """
        <path d="M16 1C19 9 26 14 26 21a10 10 0 0 1-20 0C6 14 13 9 16 1Z" fill="#fff"/>
        """);

    public static void Build(Vector3 at, SceneObject[] targets)
    {
        var rest = Make.Object("WateringCanPlace", at, turned: new(0f, Yaw, 0f));
        // Its belly with the handle, and its spout, each with as much again as the caterpillar's head is wider than the ground's
        // berth. They stay where it rests, so that the ground does not change under the caterpillar while the can is carried.
        foreach (var (along, reach) in ((float, float)[])[(-0.15f, 0.8f), (1.1f, 0.45f)])
            rest.AddChild("Obstacle", Vector3.Forward * along).Add(new NavigationObstacle { Radius = reach + 0.32f });
        var can = Make.Object(nameof(WateringCan), at.WithY(Middle), turned: new(0f, Yaw, 0f)).Showing(Can, Materials.Clay(gloss: 0.3f));
        can.AddShadow(1.9f, Middle);
        var stream = can.AddChild("Spout", Rose * Size + new Vector3(0f, 0.1f, 0.15f)).Add(new ParticleEmitter
        {
            Material = Materials.Sticker(Drop),
            Capacity = 160,
            Region = new(0.4f, 0.3f, 0.2f),
            Velocity = new(0f, 1.3f, 2.5f),
            Scatter = (0.2f, 0.75f),
            Gravity = new(0f, -15f, 0f),
            Size = (0.14f, 0.25f),
            EndSize = 1f,
            Colors = [Color.Hex(0x3fa9f5), Color.Hex(0x6fcbff), Color.Hex(0xcdefff)],
        });
        can.With(
            new BoxCollider { Centre = new(0f, 0.25f, 0.2f), Size = new(1.4f, 1.7f, 2.6f) },
            new SoundSource { Sound = GardenSounds.Pouring, Loops = true },
            new WateringCan
            {
                snapPointsWithBottomForgiveness = targets,
                waterParticleSystem = stream,
                effects = stream.Owner.Add(new SoundSource()),
                endSound = GardenSounds.LastDrips,
                pickUpSound = GardenSounds.CanLifted,
            });
    }

    /// <summary>A target so high above a plant's foot. The can hovers at an offset from it, and a box of that size on the ground takes the taps.</summary>
    public static WateringCanTarget AddTarget(SceneObject plant, float height, Vector3 hover, Vector3 size)
    {
        var target = plant.AddChild(nameof(WateringCanTarget), Vector3.Up * height).Tagged(Tags.WateringCanSnapPoints);
        target.AddChild(WateringCanTarget.HoverPoint, hover);
        return target.With(new BoxCollider { Centre = Vector3.Up * (size.Y / 2f - height), Size = size }, new Touchable()).Add(new WateringCanTarget());
    }

    static Shape Model()
    {
        var body = Shapes.Lathe([new(0f, Foot), new(0.68f, Foot), new(0.77f, -0.56f), new(0.75f, -0.1f), new(0.68f, 0.38f),
            new(0.6f, 0.56f), new(0.46f, 0.63f)], 22);
        var trim = Shapes.Torus(0.46f, 0.07f, 18, 6).At(0f, 0.64f, 0f) + Shapes.Torus(0.74f, 0.075f, 22, 6).At(0f, -0.6f, 0f);
        var water = Shapes.Disc(0.45f, 14).LaidFlat().At(0f, 0.63f, 0f).Paint(Tin.Deeper(0.7f));
        var spout = Shapes.Sweep([new(0f, -0.35f, 0.55f), new(0f, 0.05f, 1.05f), Rose - new Vector3(0f, 0.1f, 0.09f)], t => 0.22f - 0.1f * t, 10, 5);
        var holes = Shapes.Disc(0.04f, 6).LaidFlat().Paint(Palette.Bark);
        var rose = Shapes.Lathe([new(0.11f, -0.25f), new(0.2f, -0.06f), new(0.37f, 0.08f), new(0.37f, 0.16f), new(0.24f, 0.21f), new(0f, 0.22f)], 14)
            .Paint(Palette.Yellow)
            + holes.At(0f, 0.23f, 0f) + holes.At(0.21f, 0.222f, 0f).Around(Vector3.Up, 7);
        var handle = Shapes.Sweep([new(0f, -0.35f, -0.7f), new(0f, 0f, -1.2f), new(0f, 0.75f, -1.1f), new(0f, 1.2f, -0.35f),
            new(0f, 1f, 0.28f), new(0f, 0.6f, 0.48f)], 0.1f, 8, 18);
        var daisy = Shapes.Blob(0.11f, 0.16f, 0.05f, 8).At(0f, 0.22f, 0f).Around(Vector3.Forward, 6).Paint(Palette.Cream)
            + Shapes.Blob(0.13f, 0.13f, 0.09f, 8).Paint(Palette.Yellow);
        return (body + spout).Paint(Tin.Deeper(0.12f), Tin.Lighter(0.25f)) + (trim + handle).Paint(Palette.Yellow, Palette.Butter) + water
            + rose.Turn(48f, 0f, 0f).At(Rose) + daisy.Turn(6f, 0f, 0f).At(0f, -0.02f, -0.73f).Turn(0f, 90f, 0f).Pair();
    }
}
