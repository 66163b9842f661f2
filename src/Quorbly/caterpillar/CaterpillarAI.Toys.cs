using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Watching a toy that the child holds, and settling when it goes back in the box.
public sealed partial class CaterpillarAI
{
    static bool IgnoresToys => currentActivity is DND or Sleeping or LayingInBed or FloatingOnLeaf or IceSkating
        or WalkingToFood or RotatingToFood or Eating or SittingOnChair or FloatingOnBaloons or Lift;

    static bool CanPlay => !IgnoresToys && currentActivity != HangingOnVine;

    public void bubbleMakerPickedUp() => WatchToy(Scene.Tagged(Tags.BubbleMaker));

    public void ladyBugPickedUp() => WatchToy(Scene.Tagged(Tags.LadyBug));

    public void robotPickedUp() => WatchToy(Scene.Tagged(Tags.Robot));

    public void vinePickedUp(SceneObject lastChainOfVine) => WatchToy(lastChainOfVine);

    public void ladyBugPutToBox() => ToyPutAway();

    public void robotPutToBox() => ToyPutAway();

    public void vinePutToBox()
    {
        if (!IgnoresToys) makeObjOfInterestNull();
    }

    void WatchToy(SceneObject toy)
    {
        if (CanPlay) lookAtObjectOfInterest(toy);
    }

    void ToyPutAway()
    {
        if (!CanPlay) return;
        objectOfInterest = null;
        sit();
    }
}
