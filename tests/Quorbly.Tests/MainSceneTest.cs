namespace Quorbly.Tests;

/// <summary>For tests in the real main scene, on the first day or a later one, once it has faded in on a hatched caterpillar.</summary>
public abstract class MainSceneTest : IDisposable
{
    protected readonly Bench bench = new(resources: ResourceAttribute.Find);
    protected readonly GameData game;
    protected readonly CaterpillarAI caterpillar;

    protected MainSceneTest(int daysDone = 0)
    {
        Preferences.SetFlag(ProgressKeys.Hatched, true);
        Preferences.SetInt(ProgressKeys.LastDayCompleted, daysDone);
        new Template(() =>
        {
            MainScene.Build();
            return World.GameData;
        }).Instantiate();
        bench.Seconds(3.5f);
        (game, caterpillar) = (World.GameData.Get<GameData>(), World.Caterpillar.Get<CaterpillarAI>());
    }

    public void Dispose() => bench.Dispose();

    protected void RunUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++, bench.Frames()) Assert.True(frame < 1500, "Waited in vain.");
    }
}
