using static Quorbly.Caterpillar.Activity;
using static Quorbly.Shell.HintRoutines;

namespace Quorbly.Shell;

/// <summary>
/// Leads a new child through the first day: egg, fruit, bed and leaf. Planting, watering and the toy box are shown on any
/// day, until the child has found them out. The paint area brings its own hints.
/// </summary>
public sealed class Hints : Component
{
    public required HintsEngine hintEngineScript;
    public required GameData gameDataScript;

    public static bool isReadyForAreaUnlock => CaterpillarAI.currentActivity is Sitting or NavigatingOnFloor or ChasingBall;

    static bool IsFirstDayEver => GameData.day == 0 && GameData.butterflyiesBred == 0;

    public IEnumerable<Wait> eggTapHint()
    {
        if (!IsFirstDayEver || Scene.Find("HatchScene") is not { } nest || ObjectFinding.FindInChildren(nest, "Egg")?.Find<Egg>() is not { } egg) yield break;

        while (!GameData.hatched)
        {
            if (Clock.Now - egg.lastTapTime > 7.5f)
            {
                hintEngineScript.drawTapHint(egg.Owner.Position + Vector3.Up * 0.8f, 3, egg.Owner);
                egg.lastTapTime = Clock.Now + 4f;
            }
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> foodHint()
    {
        if (!IsFirstDayEver) yield break;

        yield return Wait.Until(() => GameData.hatched && TapAndSwipeController.inputEnabled);
        yield return Wait.For(PickFruit(until: () => !IsFirstDayEver || gameDataScript.HasEatenEnough, when: () => IsAt(SnapPointNames.Feeding)));
    }

    public IEnumerable<Wait> sleepHint()
    {
        if (!IsFirstDayEver) yield break;

        while (!GameData.caterpillarIsReadyToSleep || !isReadyForAreaUnlock || !GameData.MayInterrupt || gameDataScript.checkingForAreaIntroduce)
            yield return Wait.Seconds(1.05f);
        gameDataScript.LeadToBed();
    }

    public IEnumerable<Wait> leafHint() => Repeat(
        until: () => !IsFirstDayEver,
        when: () => GameData.caterpillarIsReadyToSleep && CaterpillarAI.currentActivity == LayingInBed && IsAt(SnapPointNames.Sleeping),
        () => Drag(Scene.Find(LeafBlanket.ObjectName), World.Caterpillar, raiseFrom: 0.5f));

    public IEnumerable<Wait> seedHint() => Repeat(
        until: () => FlowersAndSeeds.seedPlantingFiguredOut,
        when: () => IsAt(SnapPointNames.Garden) && GameData.MayInterrupt,
        () => Drag(AnyTagged(Tags.Seed), AnyTagged(Tags.SeedTarget)));

    public IEnumerable<Wait> wateringHint() => Repeat(
        until: () => GameData.wateringFiguredOut,
        when: () => FlowersAndSeeds.seedPlantingFiguredOut && IsAt(SnapPointNames.Garden) && Scene.FindByTag(Tags.Flower) != null,
        () => Water(AnyTagged(Tags.Flower)));

    public IEnumerable<Wait> toyBoxHint() => Repeat(until: () => GameData.toyBoxOpenFiguredOut, when: () => IsAt(SnapPointNames.Play), OpenToyBox);

    protected override void OnFirstFrame() => After(2f, () =>
    {
        foreach (var hint in new[] { eggTapHint(), foodHint(), sleepHint(), leafHint(), seedHint(), wateringHint(), toyBoxHint() }) Start(hint);
    });

    static bool IsAt(string snapPointName) => ChildIsWatching && CameraScript.currentSnapPointName == snapPointName;

    static SceneObject? AnyTagged(string tag) => Scene.FindAllByTag(tag) is { Length: > 0 } tagged ? Dice.Pick(tagged) : null;
}
