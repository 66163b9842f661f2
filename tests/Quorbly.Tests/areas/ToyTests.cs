/*
 * Punches a bubble twice, 0.2 seconds apart, and checks that it still returns to the size it had
 * before.
 */
namespace Quorbly.Tests;

public sealed class ToyTests : BenchTest
{
    [Fact]
    public void APunchedBubbleWobblesAndComesBackToItsSizeEvenWhenPunchedAgain()
    {
        Stages.Studio.SetUp(Vector3.Zero, height: 10f);
        var bubble = Make.Object("Bubble").With(new SphereCollider(), new Bubble());
        bubble.Send(nameof(Bubble.spawnAtPosition), Vector3.Up * 50f);
        bench.Seconds(0.3f);
        var size = bubble.LocalScale;
        for (var punch = 0; punch < 2; punch++)
        {
            bubble.Send(nameof(Bubble.punchScale));
            bench.Seconds(0.2f);
            // The product is negative when one axis is above its resting size and the other below,
            // so plain growing or shrinking fails.
            Assert.True((bubble.LocalScale.X - size.X) * (bubble.LocalScale.Y - size.Y) < -0.001f, $"It is {bubble.LocalScale}, not squashed.");
        }
        bench.Seconds(3f);
        AssertNear(size, bubble.LocalScale);
    }
}
