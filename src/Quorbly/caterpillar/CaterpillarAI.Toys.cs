using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Watching a toy that the child holds, and settling when it goes back in the box. Each toy sends this news under its own
// names, and the toy itself with it; one handler answers them all. A new toy needs no names of its own: it can send the
// handlers' own, as a WindUpToy does unless it says otherwise.
public sealed partial class CaterpillarAI
{
    public const string BubbleMakerPickedUp = "bubbleMakerPickedUp", LadyBugPickedUp = "ladyBugPickedUp", RobotPickedUp = "robotPickedUp",
        VinePickedUp = "vinePickedUp", LadyBugPutToBox = "ladyBugPutToBox", RobotPutToBox = "robotPutToBox";

    static bool IgnoresToys => currentActivity is DND or Sleeping or LayingInBed or FloatingOnLeaf or IceSkating
        or WalkingToFood or RotatingToFood or Eating or SittingOnChair or FloatingOnBaloons or Lift;

    static bool CanPlay => !IgnoresToys && currentActivity != HangingOnVine;

    /// <summary>Of the vine, what it is given is the end of the chain.</summary>
    [Answers(BubbleMakerPickedUp, LadyBugPickedUp, RobotPickedUp, VinePickedUp)]
    public void toyPickedUp(SceneObject toy)
    {
        if (CanPlay) lookAtObjectOfInterest(toy);
    }

    [Answers(LadyBugPutToBox, RobotPutToBox)]
    public void toyPutToBox()
    {
        if (!CanPlay) return;
        objectOfInterest = null;
        sit();
    }

    /// <summary>Hanging on the vine it has just let go of nothing, so it only stops looking.</summary>
    public void vinePutToBox()
    {
        if (!IgnoresToys) makeObjOfInterestNull();
    }
}
