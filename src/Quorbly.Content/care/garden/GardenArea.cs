namespace Quorbly.Content;

/// <summary>The garden: a row of pots at the back; the beds, the seeds and the can along the front.</summary>
public static class GardenArea
{
    public static void Build(MainScene scene)
    {
        var snowy = scene.Season == Season.Winter;
        var garden = Make.Object(nameof(FlowersAndSeeds), new(Map.Garden, 0f, 0f));
        garden.Add(new FlowersAndSeeds
        {
            pots = [.. Enumerable.Range(0, 5).Select(i => Pots.Build(garden, new(3f * i - 6f, 0f, 3f), i, snowy))],
            seedPerfabs = [.. FlowerKind.All.Select((kind, i) => Seeds.Of(kind, new(Map.Garden - 0.3f + 1.45f * i, 0f, -4.5f)))],
        });

        SceneObject[] targets = [.. garden.FindBelow<WateringCanTarget>().Select(target => target.Owner)];
        scene.Router.touchGestureExceptions.AddRange(targets);
        WateringCanObject.Build(new(Map.Garden + 5.2f, 0f, -3f), targets);
    }
}
