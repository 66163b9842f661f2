using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Shell;

// The game state's own hints. A child who has bred a butterfly needs none of them.
public sealed partial class GameData
{
    public void boatHint() => StartHint(BoatHint());

    public void toyBoxHint() => StartHint(HintRoutines.Repeat(until: () => toyBoxOpened, when: () => true, HintRoutines.OpenToyBox));

    public void seedPlantingHints() => StartHint(SeedPlantingHints());

    public void fruitPickingHint() => StartHint(HintRoutines.PickFruit(until: () => HasEatenEnough, when: () => IsNear(feedingCameraSnapPoint)));

    public static void doSeedHint(SceneObject[] seeds) => HintRoutines.Drag(Leftmost(seeds), Leftmost(Scene.FindAllByTag(Tags.SeedTarget)));

    static SceneObject? Leftmost(SceneObject[] objects) => objects.MinBy(candidate => candidate.X);

    static bool IsNear(SceneObject snapPoint) => HintRoutines.ChildIsWatching && Vector3.Distance(World.MainCamera.Position, snapPoint.Position) < 5f;

    void StartHint(IEnumerable<Wait> hint)
    {
        if (butterflyiesBred == 0) Start(hint);
    }

    IEnumerable<Wait> BedHint() => HintRoutines.Repeat(
        until: () => dayHasEnded,
        when: () => IsNear(sleepingCameraSnapPoint) && HintRoutines.CaterpillarWaits,
        () => HintRoutines.Drag(caterpillar, Scene.Find(TreeTrunkBed.SleepPointName), raiseFrom: 1f));

    IEnumerable<Wait> BoatHint()
    {
        Log.Info($"Boat Hint Instace: {Clock.Now}");
        return HintRoutines.Repeat(
            until: () => CaterpillarAI.currentActivity is FloatingOnLeaf or IceSkating,
            when: () => IsNear(waterCameraSnapPointA) && HintRoutines.CaterpillarWaits,
            () => HintRoutines.Drag(caterpillar, Scene.FindByTag(Tags.LeafBoat), raiseFrom: 1f, raiseTo: 1f),
            interval: 9f);
    }

    static IEnumerable<Wait> SeedPlantingHints()
    {
        yield return Wait.Seconds(3f);
        while (Scene.FindAllByTag(Tags.Flower).Length < 2)
        {
            doSeedHint(Scene.FindAllByTag(Tags.Seed));
            yield return Wait.Seconds(HintRoutines.Interval);
        }
        yield return Wait.Seconds(2f);
        yield return Wait.For(HintRoutines.Repeat(
            until: () => wateringFiguredOut, when: () => true, () => HintRoutines.Water(Leftmost(Scene.FindAllByTag(Tags.Flower)))));
    }
}
