using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Care;

/// <summary>Laid over the caterpillar, the leaf ends the day; lifted off in the morning, it wakes it.</summary>
public sealed class BedLeaf : LeafBlanket
{
    const float FatWeight = 1.2f, ScreenSnapDistance = 0.225f;

    public required SceneObject leafCoveredTransformWhenSkinny, leafCoveredTransformWhenFat;
    /// <summary>What walks go round while it lies on the floor.</summary>
    public required NavigationObstacle[] navMeshObstacles;
    public required Sound tuckIn;

    bool leafPutOnCaterpillar, leafPutOffSleepingCaterpillar;

    /// <summary>The morning's first lift can't put the leaf back, or a tap would sleep the whole day away.</summary>
    bool startingFromCovered;

    static bool CaterpillarIsLying => CaterpillarAI.currentActivity == LayingInBed;

    public void startFromSleeping()
    {
        Obstructs(false);
        leafPutOnCaterpillar = startingFromCovered = true;
        FitToWeight();
        DropOntoCaterpillar();
    }

    /// <summary>Only the child's own letting go ends the day.</summary>
    public override void inputDisabled()
    {
        leafPutOnCaterpillar &= CaterpillarAI.currentActivity == Sleeping;
        base.inputDisabled();
    }

    protected override void OnCreate() => FitToWeight();

    void Obstructs(bool onTheFloor)
    {
        foreach (var obstacle in navMeshObstacles) obstacle.Enabled = onTheFloor;
    }

    protected override void PickedUp()
    {
        FitToWeight();
        if (CaterpillarAI.currentActivity == Sleeping)
        {
            Log.Info($"caterpillarScript.currentActivity: {CaterpillarAI.currentActivity}");
            CaterpillarAI.currentActivity = LayingInBed;
        }
        leafPutOffSleepingCaterpillar = leafPutOnCaterpillar;
        Obstructs(false);
    }

    protected override void Dragged(ArgumentTouch finger)
    {
        var nearness = ScreenSnap.Nearest([leafCoveredTransform], finger.touch.position, ScreenSnapDistance)?.Pull ?? 0f;
        leafPutOnCaterpillar = !startingFromCovered && nearness > 0f && CaterpillarIsLying;
        if (leafPutOnCaterpillar)
        {
            Owner.Position = Vector3.Lerp(Owner.Position, leafCoveredTransform.Position, nearness);
            Owner.Euler = Vector3.Lerp(SignedAngles(leafOnFloorTransform), SignedAngles(leafCoveredTransform), Ease.Out(nearness));
        }
        KeepAbove(leafPutOnCaterpillar ? leafCoveredTransform : leafOnFloorTransform);
    }

    protected override void LetGo()
    {
        if (CaterpillarIsLying && leafPutOnCaterpillar)
        {
            DropOntoCaterpillar();
            Owner.Get<SoundSource>().PlayOnce(tuckIn);
            Announce(nameof(GameData.leafPutOnSleepingCaterpillar));
            return;
        }

        Obstructs(true);
        leafPutOnCaterpillar = startingFromCovered = false;
        DropToFloor(Owner.X);
        if (!leafPutOffSleepingCaterpillar) return;

        // Another finger may have called it out of bed meanwhile, and the day must begin all the same.
        if (CaterpillarIsLying) Announce(nameof(GameData.leafPutOffSleepingCaterpillar));
        else World.GameData.Send(nameof(GameData.slideInBothProgressBars));
    }

    static void Announce(string message)
    {
        World.GameData.Send(message);
        World.Caterpillar.Send(message);
    }

    void DropOntoCaterpillar() => dropLeafToPosAndRot(leafCoveredTransform.Position, leafCoveredTransform.Euler);

    void FitToWeight()
    {
        var (skinny, fat) = (leafCoveredTransformWhenSkinny, leafCoveredTransformWhenFat);
        var share = World.Caterpillar.Get<CaterpillarBody>().weight / FatWeight;
        leafCoveredTransform.Position = Vector3.Lerp(skinny.Position, fat.Position, share);
        leafCoveredTransform.Euler = Vector3.Lerp(SignedAngles(skinny), SignedAngles(fat), share);
    }
}
