namespace Quorbly.Tests;

/// <summary>How the pots' flowers take their water, in the real main scene on the first day.</summary>
public sealed class GardenTests : MainSceneTest
{
    [Fact]
    public void AFlowerGrowsOnceADayAfterEnoughWaterGatheredAcrossWaterings()
    {
        var target = Scene.FindAllByTag(Tags.SeedTarget)[0];
        Scene.Named(nameof(FlowersAndSeeds)).Get<FlowersAndSeeds>().flowerPlanted(target, "Flower-Tulip");
        var flower = target.FindBelow<Flower2>().Single();
        bench.Seconds(1.2f);
        Assert.Equal(1f, game.funHadToday);

        // Two short waterings: neither is enough alone, together they are.
        Water(flower, 0.3f);
        bench.Seconds(1.5f);
        Assert.Equal(0f, flower.segments[2].LocalScale.X);
        Water(flower, 0.15f);
        bench.Seconds(1.2f);
        Assert.Equal([1f, 1f, 1f, 0.5f, 0f], flower.segments.Select(segment => segment.LocalScale.X));
        Assert.Equal(2f, game.funHadToday);

        Water(flower, 1f);
        bench.Seconds(1.2f);
        Assert.Equal(0.5f, flower.segments[3].LocalScale.X);
        Assert.Equal(2f, game.funHadToday);
    }

    void Water(Flower2 flower, float seconds)
    {
        for (var frame = 0; frame < seconds / Bench.FrameTime; frame++, bench.Frames()) flower.wateringInProgress();
    }
}
