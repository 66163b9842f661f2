namespace Quorbly.Content;

/// <summary>The garden: a row of pots at the back; the beds, the seeds and the can along the front.</summary>
public static class GardenArea
{
    /// <summary>So far forward that nothing on it hides the caterpillar or its food.</summary>
    const float FrontRow = -5f, SeedsFrom = -0.55f;

    public static void Build(MainScene scene)
    {
        var snowy = scene.Season == Season.Winter;
        var garden = Make.Object(nameof(FlowersAndSeeds), new(Map.Garden, 0f, 0f));
        garden.Add(new FlowersAndSeeds
        {
            pots = [.. Enumerable.Range(0, 5).Select(i => Pots.Build(garden, new(Pots.Row + Pots.Spacing * (i - 2), 0f, 3f), i, snowy))],
            seedPerfabs = [.. FlowerKind.All.Select((kind, i) => Seeds.Of(kind, new(Map.Garden + SeedsFrom + 1.2f * i, 0f, FrontRow)))],
        });
        // Walks and meals keep off the row where the seeds wait, whether or not a seed lies there now.
        for (var i = 0; i < FlowerKind.All.Length; i++)
            garden.AddChild("SeedPlace", new(SeedsFrom + 1.2f * i, 0f, FrontRow)).Add(new NavigationObstacle { Radius = Seeds.InTheWay });
        foreach (var x in new[] { -4.55f, -2.35f }) Beds.Build(scene, garden, new(x, 0f, FrontRow + 0.1f));

        SceneObject[] targets = [.. garden.FindBelow<WateringCanTarget>().Select(target => target.Owner)];
        scene.Router.touchGestureExceptions.AddRange(targets);
        WateringCanObject.Build(new(Map.Garden + 4.35f, 0f, FrontRow + 0.2f), targets);
    }
}
