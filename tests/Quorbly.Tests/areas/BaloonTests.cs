/*
 * Follows a balloon from the hand to the sky, then a whole bunch at the stall. The constructor
 * gives each test one balloon tied to a bare Hand object, which the first two tests move or
 * release. The last test drops that balloon and builds a caterpillar and a cart instead.
 */
using Quorbly.Content;

namespace Quorbly.Tests;

public sealed class BaloonTests : BenchTest
{
    readonly SceneObject hand;
    readonly Baloon baloon;

    /// <summary>
    /// Gives the object tagged GameData a receiver for caterpillarSat that does nothing.
    /// </summary>
    public sealed class Bystander : Component
    {
        public void caterpillarSat() { }
    }

    public BaloonTests()
    {
        baloon = Balloons.Held.Instantiate().Get<Baloon>();
        baloon.anchorTransform = hand = new("Hand");
    }

    [Fact]
    public void ItTrailsBehindTheHandUpToItsLimit()
    {
        // One unit a frame for 60 frames is enough to bring both tilts to their limits, 60 degrees
        // for the string and 30 for the balloon.
        for (var frame = 0; frame < 60; frame++, bench.Frames()) hand.X += 1f;
        Assert.True(baloon.baloonTransform.X < hand.X);
        Assert.Equal(60f, baloon.stringTransform.Euler.Z, 0.1f);
        Assert.Equal(30f, baloon.baloonTransform.Euler.Z, 0.1f);
    }

    [Fact]
    public void ReleasedItRightsItselfRisesAndIsGone()
    {
        bench.Frames();
        baloon.Owner.Euler = new(0f, 0f, 45f);
        baloon.Send(nameof(Baloon.release));
        bench.Seconds(3f);
        AssertNear(Vector3.Up, baloon.Owner.Up);
        Assert.InRange(baloon.Owner.Y, 9f, 12f);
        bench.Seconds(2.5f);
        Assert.False(baloon.Exists);
    }

    [Fact]
    public void WhenAllAreReleasedTheCaterpillarComesDownWithAnEmptyHand()
    {
        // Otherwise the constructor's balloon would still be found by the last check, which
        // expects none.
        baloon.Owner.Destroy();
        Stages.Studio.SetUp(Vector3.Zero, height: 10f);
        Make.Object("GameData").Tagged(Tags.GameData).Add(new Bystander());
        var caterpillar = new Template(() => CaterpillarObject.Build(Vector3.Zero)).Instantiate();
        BalloonCart.Build(caterpillar);
        var stall = Scene.Find<BaloonStall>()!;
        for (var i = 0; i < BaloonStall.MostBaloons; i++) stall.addBaloon();
        bench.Seconds(3f);
        Assert.True(caterpillar.Y > 1f);

        stall.releaseAllBaloons();
        bench.Seconds(7f);
        Assert.Equal((Activity.Sitting, 0f, true), (CaterpillarAI.currentActivity, caterpillar.Y, stall.HasRoom));
        Assert.Empty(Scene.FindAll<Baloon>());
    }
}
