namespace Quorbly.Content;

/// <summary>The whole strip of land, from the music area to beyond the pond, ready to be furnished.</summary>
public static class Land
{
    /// <summary>The name of the navigation surface of mainland and island.</summary>
    public const string Walkable = "WalkableLand";

    /// <summary>Far enough out that no camera sees an end.</summary>
    public const float West = -164f, East = 136f;

    static readonly Mesh Touchable = Shapes.Flat(Shore(0f, West, East, front: -13f, back: 15f)).LaidFlat().ToMesh();

    static readonly Dictionary<Season, Lazy<Scenery>> sceneries = Enum.GetValues<Season>()
        .ToDictionary(season => season, season => new Lazy<Scenery>(() => Model(LandPalette.Of(season))));

    public static void Prepare(Season season) => _ = sceneries[season].Value;

    /// <summary>Returns the floor that the child taps.</summary>
    public static SceneObject Build(Season season)
    {
        sceneries[season].Value.Build();
        Backdrop.BuildClouds();
        Windmill.BuildSails();
        Make.Object(Walkable).Add(new NavigationSurface
        {
            Outlines =
            [
                Shore(0.7f, west: Map.Music - 17f, east: Map.WaterC + 17f, front: -5.5f, back: 9f),
                PondBasin.Island.Outline(-0.6f),
                .. Dock.All.Select(dock => dock.Deck),
            ],
            Clearance = 0.45f,
        });
        return Make.Object("Floor").With(new MeshCollider { Mesh = Touchable }, new Floor());
    }

    static Scenery Model(LandPalette colors)
    {
        var scenery = new Scenery();
        Backdrop.AddTo(scenery, colors);
        Terrain.AddTo(scenery, colors);
        AreaGrounds.AddTo(scenery, colors);
        PaintYard.AddTo(scenery, colors);
        Bandstand.AddTo(scenery, colors);
        Hedgerow.AddTo(scenery, colors);
        Shallows.AddTo(scenery, colors);
        BedtimeNook.AddTo(scenery, colors);
        Windmill.AddTo(scenery, colors);
        if (colors.IsSnowy) Snowfield.AddTo(scenery, colors);
        if (colors.FallenLeaves.Length > 0) LeafLitter.AddTo(scenery, colors);
        Meadow.AddTo(scenery, colors);
        return scenery.Merged();
    }

    /// <summary>The outline of a stretch of land, keeping a margin from the pond that bites into its front.</summary>
    static Vector2[] Shore(float margin, float west, float east, float front, float back)
    {
        var bank = PondBasin.Shore.Outline(margin).Where(point => point.Y > front).Reverse().ToArray();
        return [new(west, front), new(bank[0].X, front), .. bank, new(bank[^1].X, front), new(east, front), new(east, back), new(west, back)];
    }
}
