/*
 * Decides when the hints of the day run and what ends them. The boat, toy box, seed and fruit
 * hints go through StartHint, which drops them once a butterfly has been bred; ShowBed waits for
 * BedHint directly, so that one runs whatever the count. A repeated hint gets an until that ends
 * it and a when that holds it back, and both read live state such as dayHasEnded or the camera's
 * position.
 */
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

    /// <summary>
    /// Null for an empty array, as MinBy gives for references, so a hint may be handed no object.
    /// </summary>
    static SceneObject? Leftmost(SceneObject[] objects) => objects.MinBy(candidate => candidate.X);

    /// <summary>
    /// The distance is three-dimensional, so the camera's offset in depth uses up part of the 5
    /// units.
    /// </summary>
    static bool IsNear(SceneObject snapPoint) => HintRoutines.ChildIsWatching && Vector3.Distance(World.MainCamera.Position, snapPoint.Position) < 5f;

    void StartHint(IEnumerable<Wait> hint)
    {
        if (butterflyiesBred == 0) Start(hint);
    }

    IEnumerable<Wait> BedHint() => CarryHint(until: () => dayHasEnded, sleepingCameraSnapPoint, () => Scene.Find(TreeTrunkBed.SleepPointName));

    IEnumerable<Wait> BoatHint()
    {
        // Not an iterator itself, so this is logged when the hint is asked for, even if StartHint
        // then drops it.
        Log.Info($"Boat Hint Instace: {Clock.Now}");
        return CarryHint(
            until: () => CaterpillarAI.currentActivity is FloatingOnLeaf or IceSkating, waterCameraSnapPointA, () => Scene.FindByTag(Tags.LeafBoat),
            raiseTo: 1f, interval: 9f);
    }

    /// <summary>A hand that carries the caterpillar somewhere, shown while the child looks on and the caterpillar waits.</summary>
    IEnumerable<Wait> CarryHint(Func<bool> until, SceneObject snapPoint, Func<SceneObject?> to, float raiseTo = 0f, float interval = HintRoutines.Interval) =>
        HintRoutines.Repeat(
            until,
            when: () => IsNear(snapPoint) && HintRoutines.CaterpillarWaits && HintRoutines.CanBeCarriedTo(to()),
            () => HintRoutines.Drag(caterpillar, to(), raiseFrom: 1f, raiseTo: raiseTo),
            interval);

    static IEnumerable<Wait> SeedPlantingHints()
    {
        yield return Wait.Seconds(3f);
        // Seeds and flowers are looked up afresh each round; two flowers already standing skip the
        // loop.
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
