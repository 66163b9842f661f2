/*
 * Names the states that the caterpillar's code compares with currentActivity. Each value is its
 * own name as text, so it reads plainly in the log, and renaming a constant changes its value too.
 * Long actions test the state after each wait and stop when another has replaced it.
 */
namespace Quorbly.Caterpillar;

/// <summary>What the caterpillar can be doing. In "DND" a scripted move runs and nearly everything is ignored.</summary>
public static class Activity
{
    public const string Nothing = nameof(Nothing);
    public const string Sitting = nameof(Sitting);
    public const string NavigatingOnFloor = nameof(NavigatingOnFloor);
    public const string WalkingToFood = nameof(WalkingToFood);
    public const string RotatingToFood = nameof(RotatingToFood);
    public const string Eating = nameof(Eating);
    public const string Dancing = nameof(Dancing);
    public const string SittingOnChair = nameof(SittingOnChair);
    public const string ChasingBall = nameof(ChasingBall);
    public const string ChasingBubbles = nameof(ChasingBubbles);
    public const string CheckingOnLadyBug = nameof(CheckingOnLadyBug);
    public const string BeingHitByLadyBug = nameof(BeingHitByLadyBug);
    /// <summary>
    /// In the child's hand; floatOnBaloons then just notes the number of balloons and leaves the
    /// take-off to the end of the lift.
    /// </summary>
    public const string Lift = nameof(Lift);
    public const string HangingOnVine = nameof(HangingOnVine);
    public const string NavigatingToBoat = nameof(NavigatingToBoat);
    public const string FloatingOnLeaf = nameof(FloatingOnLeaf);
    public const string NavigatingToSkate = nameof(NavigatingToSkate);
    public const string IceSkating = nameof(IceSkating);
    public const string NavigatingToBaloonStall = nameof(NavigatingToBaloonStall);
    public const string FloatingOnBaloons = nameof(FloatingOnBaloons);
    public const string NavigatingToBed = nameof(NavigatingToBed);
    /// <summary>
    /// Set by lying down, with or without sleep; putting the leaf on turns it into Sleeping.
    /// </summary>
    public const string LayingInBed = nameof(LayingInBed);
    public const string Sleeping = nameof(Sleeping);
    /// <summary>
    /// The climbs in and out of bed go on for as long as this state lasts.
    /// </summary>
    public const string DND = nameof(DND);
}
