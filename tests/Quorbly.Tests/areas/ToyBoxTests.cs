/*
 * Checks that a toy box's lid swings open or shut when a finger lets go, and opens for a toy held
 * near it. The constructor builds a caterpillar, a watcher that counts openings, and the box, so
 * each test starts with the ball pressed in. The tests drive the lid directly, let bench time
 * pass, then compare the lid's state, the watcher's count and the ball's height.
 */
using Quorbly.Content;

namespace Quorbly.Tests;

public sealed class ToyBoxTests : IDisposable
{
    readonly Bench bench = new(resources: ResourceAttribute.Find);
    readonly ToyBoxLid lid;
    readonly LidWatcher watcher;
    readonly SceneObject ball;
    /// <summary>
    /// Height of the ball under the shut lid. A rise of more than one unit above it shows that the
    /// box has opened.
    /// </summary>
    readonly float pressedIn;

    public sealed class LidWatcher : Component
    {
        public int Openings;

        public void toyBoxLidOpened() => Openings++;
    }

    public ToyBoxTests()
    {
        Stages.Studio.SetUp(ToyChest.Place + Vector3.Up * 2f, height: 8f);
        new Template(() => CaterpillarObject.Build(ToyChest.Place + new Vector3(0f, 0f, -4f))).Instantiate();
        watcher = Make.Object("GameData").Tagged(Tags.GameData).Add(new LidWatcher());
        ToyChest.Template.Instantiate();
        bench.Frames();
        (lid, ball) = (Scene.Find<ToyBoxLid>()!, Scene.Tagged(Tags.Ball));
        pressedIn = ball.Y;
    }

    /// <summary>A quick tap turns the box over whatever the angle; a longer touch goes by the angle, differently for an open and a shut box.</summary>
    [Theory]
    [InlineData(false, 0.1f, 0f, true)]
    [InlineData(true, 0.1f, 110f, false)]
    [InlineData(false, 0.5f, 40f, true)]
    [InlineData(true, 0.5f, 40f, false)]
    [InlineData(false, 0.5f, 25f, false)]
    [InlineData(true, 0.5f, 55f, true)]
    public void LetGoTheLidSwingsOpenOrShutAndEveryOpeningIsReportedOnce(bool open, float held, float raised, bool endsOpen)
    {
        if (open) Settle(lid.toyPointingAtToyBox);
        // Read after the optional opening, so that just the release is counted. In the last case
        // the box is open already and still reports one more.
        var openings = watcher.Openings;

        lid.OnFingerDown();
        var finger = new ArgumentTouch();
        finger.touch.position = Camera.Main.WorldToScreen(lid.Owner.Position).XY + 200f * Outlines.Direction(raised);
        lid.OnFingerDrag(finger);
        bench.Seconds(held);
        Settle(lid.OnFingerUp);

        Assert.Equal((endsOpen ? ToyBoxState.Open : ToyBoxState.Closed, endsOpen ? 1 : 0), (lid.toyBoxState, watcher.Openings - openings));
        Assert.True(endsOpen ? ball.Y > pressedIn + 1f : MathF.Abs(ball.Y - pressedIn) < 0.05f, $"The ball is at {ball.Y}, from {pressedIn}.");
    }

    [Fact]
    public void AToyHeldNearTheShutBoxOpensItOnce()
    {
        for (var frame = 0; frame < 20; frame++, bench.Frames()) lid.toyPointingAtToyBox();
        Assert.Equal((ToyBoxState.Open, 1), (lid.toyBoxState, watcher.Openings));
        bench.Seconds(1.2f);
        Assert.True(ball.Y > pressedIn + 1f, $"The ball stayed at {ball.Y}.");
    }

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Runs the act, then gives the lid and the ball time to come to rest.
    /// </summary>
    void Settle(Action act)
    {
        act();
        bench.Seconds(1.5f);
    }
}
