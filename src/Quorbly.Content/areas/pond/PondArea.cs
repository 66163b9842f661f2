using static Quorbly.Areas.PondAreaContentManager;

namespace Quorbly.Content;

/// <summary>The pond: water or ice, the island, the docks and what lives there.</summary>
public static class PondArea
{
    /// <summary>The name of the navigation surface of boat, ducks and skate.</summary>
    public const string Navigable = "NavigablePond";

    /// <summary>What floats keeps this far from the shore, and this near the back so as to stay in the picture.</summary>
    const float Margin = 1.1f, Front = -7.5f;

    const string Dragonfly = nameof(Fliers.Dragonfly);

    static readonly Mesh Touchable = PondBasin.OpenWater().ToMesh();
    static readonly Mesh IslandFloor = Shapes.Flat(PondBasin.Island.Outline()).LaidFlat().ToMesh();

    /// <summary>Where fish surface and ducks swim: clear of every shore, and in the picture.</summary>
    static readonly Mesh Haunts = Shapes.Sheet(48, 10, (u, v) => new(float.Lerp(44f, 92f, u), PondBasin.WaterLevel, float.Lerp(-5f, 5f, v)))
        .Keep(point => PondBasin.Offshore(point.XZ) > 2.8f).ToMesh();

    public static void Build(MainScene scene)
    {
        var pond = Make.Object(OpenWater.PondName).With(new SoundSource(), new PondAreaContentManager
        {
            surpriseSequence = [Dragonfly, Duck, RandomFood, Firefly, Duck, RandomFood, Firefly, Dragonfly, Duck, Firefly],
            foodNames = ChestTreats.Names,
            itemAppearSound = TreasureSounds.Appear,
        });
        pond.AddChild(OpenWater.MeshName).Add(new Renderer { Mesh = Haunts, Material = Materials.Flat(), Enabled = false });
        Make.Object(Navigable).Add(new NavigationSurface
        {
            Outlines = [Fairway()],
            Holes = [PondBasin.Island.Outline(Margin), .. Dock.All.Select(dock => dock.Berth)],
            Height = PondBasin.WaterLevel,
        });

        AddFloor(pond.AddChild("Floor").With(new MeshCollider { Mesh = IslandFloor }, new Floor()));
        foreach (var dock in Dock.All) AddFloor(dock.Build(scene.Season));

        Reeds.Build(pond, scene.Season);
        if (scene.Season != Season.Winter) Ducks.BuildMother(scene.Caterpillar);
        scene.Seasons.water = AddSurface(PondWater.Build(pond).Tagged(Tags.Water));
        if (scene.Season == Season.Autumn) scene.Seasons.water.AddChild("FallenLeaves").Showing(Shallows.FallenLeaves);
        scene.Seasons.fishes = Fishes.Build(pond);
        scene.Router.touchGestureExceptions.AddRange(scene.Seasons.fishes);
        scene.Seasons.ice = AddSurface(PondIce.Build(pond).Tagged(Tags.Ice));
        scene.Seasons.skateAgent = PondIce.BuildSkate(scene.Caterpillar);

        SceneObject AddSurface(SceneObject surface)
        {
            scene.Router.touchGestureExceptions.Add(surface);
            return surface.With(new MeshCollider { Mesh = Touchable });
        }

        void AddFloor(SceneObject floor)
        {
            scene.Router.touchGestureExceptions.Add(floor);
            scene.Caterpillar.Get<CaterpillarAI>().floorColliders.Add(floor.Get<Collider>());
        }
    }

    /// <summary>The ends of the stretch of the island where food comes down, clear of the chest.</summary>
    public static SceneObject[] BuildFoodLanding() =>
        [Make.Object("FoodDropRestriction-Island1", new(64.8f, 0f, -1.2f)), Make.Object("FoodDropRestriction-Island2", new(67.3f, 0f, -0.8f))];

    static Vector2[] Fairway()
    {
        var bank = Array.FindAll(PondBasin.Shore.Outline(-Margin), point => point.Y > Front);
        return [new(bank[0].X, Front), .. bank, new(bank[^1].X, Front)];
    }
}
