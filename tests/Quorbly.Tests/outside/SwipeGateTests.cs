/*
 * Checks which swipe vectors the gate accepts: 145 along an axis passes and 143 fails, the sign
 * picks the direction, and at 300 along, 99 of drift passes where 100 fails.
 */
using static Quorbly.Outside.GateInstructionType;

namespace Quorbly.Tests;

public sealed class SwipeGateTests : BenchTest
{
    // A fifth of the bench's screen is 144 pixels.
    [Theory]
    [InlineData(0f, 145f, Up)]
    [InlineData(0f, 143f, None)]
    [InlineData(40f, -200f, Down)]
    [InlineData(-145f, 0f, Left)]
    [InlineData(143f, 0f, None)]
    [InlineData(300f, 99f, Right)]
    [InlineData(300f, 100f, None)]
    public void ASwipeMustBeLongAndStraight(float x, float y, GateInstructionType direction) =>
        Assert.Equal(direction, TwoFingerGate.EvaluateGesture(new(x, y)));
}
