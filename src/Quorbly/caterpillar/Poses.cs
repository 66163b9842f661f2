/*
 * Gives the caterpillar's animator states as constants, so that callers such as Carry, which
 * cross-fades to SnapToFloor while the body hangs free, need not spell them. Through nameof each
 * value is its own identifier, so renaming a constant, HangOnBaloon included, changes the string
 * that the animator receives.
 */
namespace Quorbly.Caterpillar;

/// <summary>The states of the caterpillar's animator. "ReadyToHatch" and "JumpToSit" are also its triggers.</summary>
public static class Poses
{
    public const string Sit = nameof(Sit);
    public const string Walk = nameof(Walk);
    public const string Eat = nameof(Eat);
    public const string Sleep = nameof(Sleep);
    public const string ClimbToBed = nameof(ClimbToBed);
    public const string ClimbOffBed = nameof(ClimbOffBed);
    public const string ReadyToHatch = nameof(ReadyToHatch);
    public const string Hatch = nameof(Hatch);
    public const string ArchIdle = nameof(ArchIdle);
    public const string SnapToFloor = nameof(SnapToFloor);
    public const string HitTheBall = nameof(HitTheBall);
    public const string Jump = nameof(Jump);
    public const string JumpToSit = nameof(JumpToSit);
    public const string Dance = nameof(Dance);
    public const string HangOnBaloon = nameof(HangOnBaloon);
    public const string HangOnVine = nameof(HangOnVine);
}
