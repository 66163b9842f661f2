namespace Quorbly.Content;

/// <summary>The pond: water or ice, the island, the docks and what lives there.</summary>
public static class PondArea
{
    /// <summary>The name of the navigation surface of boat, ducks and skate.</summary>
    public const string Navigable = "NavigablePond";

    /// <summary>What floats keeps this far from the shore, and this near the back so as to stay in the picture.</summary>
    const float Margin = 1.1f, Front = -7.5f;

    static readonly Mesh OpenWater = PondBasin.OpenWater().ToMesh();
    static readonly Mesh IslandFloor = Shapes.Flat(PondBasin.Island.Outline()).LaidFlat().ToMesh();

    public static void Build(MainScene scene)
    {
        var pond = Make.Object("WaterbaseAndIsland");
        Make.Object(Navigable).Add(new NavigationSurface
        {
            Outlines = [Fairway()],
            Holes = [PondBasin.Island.Outline(Margin), .. Dock.All.Select(dock => dock.Berth)],
            Height = PondBasin.WaterLevel,
        });

        AddFloor(pond.AddChild("Floor").With(new MeshCollider { Mesh = IslandFloor }, new Floor()));
        foreach (var dock in Dock.All) AddFloor(dock.Build(scene.Season));
        pond.AddChild("FoodDropRestriction-Island1", new(65.4f, 0f, -3.6f));
        pond.AddChild("FoodDropRestriction-Island2", new(66.6f, 0f, -0.4f));

        var water = AddSurface(PondWater.Build(pond).Tagged(Tags.Water));

        SceneObject AddSurface(SceneObject surface)
        {
            scene.Router.touchGestureExceptions.Add(surface);
            return surface.With(new MeshCollider { Mesh = OpenWater });
        }

        void AddFloor(SceneObject floor)
        {
            scene.Router.touchGestureExceptions.Add(floor);
            scene.Caterpillar.Get<CaterpillarAI>().floorColliders.Add(floor.Get<Collider>());
        }
    }

    static Vector2[] Fairway()
    {
        var bank = Array.FindAll(PondBasin.Shore.Outline(-Margin), point => point.Y > Front);
        return [new(bank[0].X, Front), .. bank, new(bank[^1].X, Front)];
    }
}
