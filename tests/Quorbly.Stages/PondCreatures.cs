/*
 * Assembles a small pond from the game's own fish, duck and flier builders and places each
 * creature by hand within a view 7 units high.
 */
namespace Quorbly.Stages;

/// <summary>A puddle so small that a fish, a duck and a firefly are always in reach of the finger.</summary>
public static class PondCreatures
{
    public static void Build()
    {
        Studio.SetUp(new(0f, 1.6f, 0f), height: 7f);
        // The studio's ground plays the water: it is set at water level and tinted blue.
        Scene.Named("Ground").Y = PondBasin.WaterLevel;
        Scene.Named("Ground").Get<Renderer>().Material.Color = new(0.4f, 0.8f, 1.7f);
        // An empty object with the caterpillar's tag is handed to the duck builder in place of a
        // real caterpillar.
        var watcher = Make.Object("Watcher", Vector3.Right * -9f).Tagged(Tags.Caterpillar);
        var pond = Make.Object(OpenWater.PondName)
            .With(new PondAreaContentManager { surpriseSequence = [], foodNames = [], itemAppearSound = TreasureSounds.Appear });
        pond.AddChild(OpenWater.MeshName, new(0f, PondBasin.WaterLevel, 0f), new(90f, 0f, 0f)).Showing(Mesh.Quad).Get<Renderer>().Enabled = false;
        // Only the first fish stays active.
        foreach (var fish in Fishes.Build(pond).Skip(1)) fish.Active = false;

        Ducks.BuildMother(watcher);
        // The duck is looked up by tag, so it must be built first.
        Scene.Tagged(Tags.Duck).Position = new(-4f, PondBasin.WaterLevel, 0f);
        Scene.Tagged(Tags.Duck).Yaw = 150f;

        var firefly = Fliers.Firefly.Instantiate(new Vector3(3.6f, 2.6f, 0f), Rotations.FromEuler(0f, 230f, 0f));
        // The firefly's collider is enabled here, and equal flight limits of 3.5 leave its height
        // no range.
        firefly.Get<Collider>().Enabled = true;
        (firefly.Get<DragonFly>().minFlightHeight, firefly.Get<DragonFly>().maxFlightHeight) = (3.5f, 3.5f);
        Fliers.Dragonfly.Instantiate(new Vector3(-3.6f, 3f, 0f), Rotations.FromEuler(0f, 130f, 0f));
    }
}
