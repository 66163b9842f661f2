/*
 * Makes the strawberry bush for a garden bed and the loose fruit that it yields. The meshes, the
 * food model and the clips are built once in static fields, and BuildPlant hangs them on a new
 * tree of objects: the plant, the bush below it, then leaves, blossoms and berry. The clips find
 * those objects by name, so a name and its track must change together. Static fields are filled
 * from the top down, so Body and StalkTip have to stand above the fields that read them.
 */
namespace Quorbly.Content;

public static class Strawberries
{
    const string Bush = "StrawberryBush", Foliage = "StrawberryLeaves", Blossoms = "StrawberryBlossoms", Berry = "StrawberryOnPlant";

    /// <summary>
    /// The berry hangs here, and the third blossom sits 0.15 lower and 0.1 nearer the middle, so
    /// moving this point moves both.
    /// </summary>
    static readonly Vector3 StalkTip = new(0f, 0.85f, -0.62f);
    static readonly Shape Body = FruitShape();

    static readonly FoodModel Food = new("Strawberry", Body, Color.Hex(0xffc2c0), gloss: 0.3f, holeCentre: new(0f, 0.68f), holeRadius: 0.33f);

    static readonly Template Loose = new(() => Food.Build().With(new Strawberry()));
    /// <summary>
    /// The fruit is lowered until its leafy cap, at 1.22, lies just under the origin. The berry
    /// object then hangs from the stalk tip, and its size track swells it from there instead of
    /// from its foot.
    /// </summary>
    static readonly Mesh HangingMesh = Body.At(0f, -1.3f, 0f).Scale(0.68f).Turn(12f, 0f, 0f).ToMesh();
    static readonly Mesh FoliageMesh = FoliageShape().ToMesh(), BlossomsMesh = BlossomsShape().ToMesh();

    /// <summary>Leaves, then blossom by half way, which is as far as the first day gets; then the fruit.</summary>
    static readonly Clip Grow = new(1f, Loops: false,
        Keys.Size(Foliage, (0f, 0.6f), (0.35f, 1f)),
        Keys.Size(Blossoms, (0.2f, 0f), (0.5f, 1f)),
        Keys.Size(Berry, (0.55f, 0f), (0.88f, 1.15f), (1f, 1f)));

    /// <summary>
    /// This squashes the bush, while the growing clip sizes only its children, so both layers can
    /// act at once without writing to the same channel.
    /// </summary>
    static readonly Clip Recoil = new(0.8f, Loops: false, new Track(Bush, Channel.Scale, t => Keys.Squash(0.22f * Ease.Punch(t))));

    public static SceneObject BuildPlant(SceneObject bed, float height, SceneObject driver)
    {
        var plant = bed.AddChild(nameof(StrawberryPlant), Vector3.Up * height);
        var bush = plant.AddChild(Bush);
        bush.AddChild(Foliage).Showing(FoliageMesh);
        bush.AddChild(Blossoms).Showing(BlossomsMesh);
        var berry = bush.AddChild(Berry, StalkTip).Showing(HangingMesh, Materials.Clay(gloss: 0.3f))
            .With(new SphereCollider { Centre = new(0f, -0.4f, 0f), Radius = 0.65f, Enabled = false }, new Touchable(),
            new StrawberryOnPlant { parentPlant = plant });
        // Growth runs at speed 0, so passing time does not move it. At the first day's 0.5 the
        // leaves and blossom are full size, and the berry, whose keys start from nothing at 0.55,
        // has yet to show.
        return plant.With(
            new Animator(
                new AnimatorLayer(new AnimatorState(StrawberryPlant.Growing, Grow) { Speed = 0f }),
                new AnimatorLayer(new AnimatorState("Still", new(1f, Loops: false)), new AnimatorState(StrawberryPlant.Pluck, Recoil))),
            new SoundSource(),
            new StrawberryPlant
            {
                progressBar = driver,
                dailyGrow = [0.5f, 1f],
                strawberry = berry,
                strawberryTemplate = Loose,
                pluckSound = HarvestSounds.Pluck,
                growSound = GardenSounds.BedGrows,
            });
    }

    static Shape FruitShape()
    {
        Vector3[] side = [default, new(0.24f, 0.1f, 0f), new(0.5f, 0.48f, 0f), new(0.61f, 0.85f, 0f), new(0.45f, 1.14f, 0f), new(0f, 1.2f, 0f)];
        var body = Shapes.Lathe(Curves.Rounded([.. side.Select(point => point.XY)], steps: 2), 16).Paint(Color.Hex(0xe5303f), Color.Hex(0xff5a55));
        // Whole-number division makes four rows of nine: pip 10 is in row 1, at 0.39 along the
        // side, turned 400 + 20 degrees. The 20 degrees set each row half a gap round from the one
        // below.
        var pips = Shape.Many(36, i => Shapes.Blob(0.025f, 0.042f, 0.025f, 4).At(Curves.Through(side, 0.24f + i / 9 * 0.15f) * new Vector3(0.98f, 1f, 1f))
            .Turn(0f, i * 40f + i / 9 * 20f, 0f));
        var cap = Leaves.Plump(0.58f, 0.28f, Palette.DeepLeaf, Palette.Leaf, curl: 0.35f, sides: 4).Turn(78f, 0f, 0f).Around(Vector3.Up, 7)
            + Shapes.Sweep([default, new(0.04f, 0.2f, 0f)], 0.045f, 5, 1).Paint(Palette.DeepLeaf);
        return body + pips.Paint(Palette.Butter) + cap.At(0f, 1.22f, 0f);
    }

    static Shape FoliageShape()
    {
        var leaflet = Leaves.Plump(0.44f, 0.38f, Palette.DeepLeaf, Palette.Leaf, sides: 6);
        return Shape.Many(5, i =>
        {
            var length = i % 2 == 0 ? 0.62f : 0.48f;
            // The middle leaflet, k = 1, comes 0.03 forward so that it does not lie in one plane
            // with its neighbours.
            var sprig = Shapes.Sweep([default, Vector3.Up * length], 0.03f, 4, 1).Paint(Palette.Leaf)
                + Shape.Many(3, k => leaflet.Turn(0f, 0f, 68f * k - 68f).At(0f, length, k == 1 ? -0.03f : 0f));
            return sprig.Turn(i % 2 == 0 ? 22f : -8f, 0f, 29f * i - 58f);
        });
    }

    static Shape BlossomsShape()
    {
        var blossom = (Shapes.Blob(0.085f, 0.1f, 0.03f, 6).At(0f, 0.12f, 0f).Around(Vector3.Forward, 5).Paint(Palette.Cream)
            + Shapes.Ball(0.07f, 6).Paint(Palette.Yellow))
            .Turn(25f, 0f, 0f);
        Vector3[] places = [new(-0.58f, 0.42f, -0.35f), new(0.56f, 0.58f, -0.3f), StalkTip + new Vector3(0f, -0.15f, 0.1f)];
        return Shape.Join(places.Select(at =>
            blossom.At(at) + Shapes.Sweep([default, at * new Vector3(0.4f, 0.85f, 0.4f), at + new Vector3(0f, 0f, 0.05f)], 0.025f, 4, 4).Paint(Palette.Leaf)));
    }
}
