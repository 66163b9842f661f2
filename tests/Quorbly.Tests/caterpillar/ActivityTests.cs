namespace Quorbly.Tests;

/// <summary>Where one activity hands over to another.</summary>
public sealed class ActivityTests : MainSceneTest
{
    [Fact]
    public void AnActivitysTimeCountsOnceHoweverOftenItIsSet()
    {
        var before = CaterpillarAI.chasingBallTime.Seconds;
        foreach (var activity in (string[])[Activity.ChasingBall, Activity.Sitting, Activity.ChasingBall, Activity.ChasingBall])
            caterpillar.activityChange(activity);
        bench.Seconds(2f);
        caterpillar.sit();
        bench.Seconds(1f);
        Assert.Equal(2f, CaterpillarAI.chasingBallTime.Seconds - before, tolerance: 0.1f);
    }

    /// <summary>As when a fling tears it off the vine, and the finger is gone before the lift's first frame.</summary>
    [Fact]
    public void ALiftThatEndsBeforeItBeganStillComesDownToTheGround()
    {
        World.Caterpillar.Y = 4f;
        caterpillar.Send(nameof(CaterpillarAI.regularLift), new ArgumentTouch { touch = { phase = TouchPhase.Ended } });
        RunUntil(() => CaterpillarAI.currentActivity == Activity.Sitting);
        Assert.Equal(0f, World.Caterpillar.Y);
    }

    /// <summary>Its own collider is off during a lift, but a relay's is not.</summary>
    [Fact]
    public void ARelayLiftsItForTheFirstFingerOnly()
    {
        var relay = new SceneObject("Relay").With(new ColliderSendMessagesUpwards { sendMessagesTo = World.Caterpillar });
        ArgumentTouch first = new() { touch = { phase = TouchPhase.Began } }, second = new() { touch = { phase = TouchPhase.Began } };
        relay.Send(FingerMessages.OnFingerDown, first);
        relay.Send(FingerMessages.OnFingerDown, second);
        second.touch.phase = TouchPhase.Ended;
        bench.Seconds(1f);
        Assert.Equal(Activity.Lift, CaterpillarAI.currentActivity);

        first.touch.phase = TouchPhase.Ended;
        RunUntil(() => CaterpillarAI.currentActivity == Activity.Sitting);
    }
}
