/*
 * Checks how stored progress decides which surprises the pond brings back and offers next, and how
 * it lends out perches. Pond makes a manager with a short sequence, and the bench answers its
 * resource requests with bare objects named after the path. Creature tags those that get
 * initialised, which tells the restored ones from the one just loaded.
 */
namespace Quorbly.Tests;

public sealed class PondSurpriseTests
{
    sealed class Creature : Component
    {
        public void initialize() => Owner.Tag = "Restored";
    }

    /// <summary>
    /// Progress is the index of the last surprise claimed. At 1, Firefly and Duck are back and
    /// RandomFood comes next, as Cookie. In December Duck gives way to food, and food is not
    /// brought back. Past the end it is food again, and -9 goes straight to 0.
    /// </summary>
    [Theory]
    [InlineData(7, -9, "", "Firefly", 0)]
    [InlineData(7, 0, "Firefly", "Duck", 1)]
    [InlineData(12, 0, "Firefly", "Cookie", 1)]
    [InlineData(7, 1, "Firefly Duck", "Cookie", 2)]
    [InlineData(12, 2, "Firefly", "Dragonfly", 3)]
    [InlineData(7, 9, "Firefly Duck Dragonfly", "Cookie", 10)]
    public void TheStoredProgressDecidesWhatIsBackAndWhatComesNext(int month, int progress, string back, string next, int afterwards)
    {
        using var bench = new Bench(
            folder => new() { DataFolder = folder, FirstDate = new(2026, month, 1) },
            path => new Template(() => new SceneObject(path["IAPObjects/".Length..]).Add(new Creature()).Owner));
        Preferences.SetInt(ProgressKeys.SurpriseSequenceProgress, progress);
        var pond = Pond();
        bench.Frames();

        Assert.Equal(back, string.Join(' ', Scene.FindAllByTag("Restored").Select(creature => creature.Name)));
        Assert.Equal(next, pond.loadNextSurprise().Name);
        // Loading a surprise leaves the stored progress alone; only the claim moves it.
        Assert.Equal(progress, Preferences.GetInt(ProgressKeys.SurpriseSequenceProgress));
        pond.loadedSurpriseClaimed();
        Assert.Equal(afterwards, Preferences.GetInt(ProgressKeys.SurpriseSequenceProgress));
    }

    [Fact]
    public void APerchHoldsOneCreatureAtATime()
    {
        using var bench = new Bench();
        SceneObject[] perches = [new("A") { Tag = Tags.DragonflySnap }, new("B") { Tag = Tags.DragonflySnap }];
        var pond = Pond();
        // Takes both perches, so the next request has to give null until one is freed.
        foreach (var _ in perches) pond.claimSnapPoint(pond.getEmptyFlySnapPoint()!);
        Assert.Null(pond.getEmptyFlySnapPoint());
        pond.freeUpSnapPoint(perches[1]);
        Assert.Same(perches[1], pond.getEmptyFlySnapPoint());
    }

    /// <summary>
    /// With a single food name, the random choice can only be Cookie.
    /// </summary>
    static PondAreaContentManager Pond() => new SceneObject("Pond").Add(new PondAreaContentManager
    {
        surpriseSequence = ["Firefly", "Duck", "RandomFood", "Dragonfly"],
        foodNames = ["Cookie"],
        itemAppearSound = new("Silence", 0.1f, _ => { }),
    });
}
