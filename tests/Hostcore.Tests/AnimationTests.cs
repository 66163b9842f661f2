/*
 * Checks the animator's states, layers and parameters, then tweens and punches on plain objects.
 * The constructor builds a body with one bone and two layers for each test, and the tests advance
 * the bench's clock and compare positions. The bone rests at (0, 0, 1), and clips add their
 * offsets to that.
 */
namespace Hostcore.Tests;

public sealed class AnimationTests : BenchTest
{
    static readonly Clip Still = new(1f, Loops: true);
    /// <summary>
    /// The track's t is the share of the clip that has played, not seconds, so the bone ends 10
    /// units to the right.
    /// </summary>
    static readonly Clip Slide = new(2f, Loops: false, new Track("Bone", Channel.Move, t => Vector3.Right * 10f * t));
    static readonly Clip High = new(1f, Loops: true, new Track("Bone", Channel.Move, _ => Vector3.Up * 4f));

    readonly SceneObject bone;
    readonly Animator animator;

    public AnimationTests()
    {
        bone = new("Bone", new("Body")) { LocalPosition = Vector3.Forward };
        animator = bone.Parent!.Add(new Animator(
            new AnimatorLayer(
                new("Still", Still),
                new("Slide", Slide) { Trigger = "Go", FadeIn = 0f, Next = "Still", SpeedParameter = "pace" },
                new("High", High) { Mix = ("calm", Still) }),
            new AnimatorLayer(new AnimatorState("High", High)) { Weight = 0f }));
    }

    [Fact]
    public void ACrossFadeIsNotRestartedByAskingAgainAndAParameterMixesItsClips()
    {
        for (var frame = 0; frame < 30; frame++)
        {
            // Half of the one-second fade is over after 30 frames, hence 2 of High's 4 units. Had
            // each call restarted it, the bone would have hardly risen.
            animator.CrossFade("High", 1f);
            bench.Frames();
        }
        AssertNear(new(0f, 2f, 1f), bone.Position);
        animator.SetParameter("calm", 0.75f);
        bench.Seconds(0.6f);
        // The fade is complete by now, and three quarters of Still leave a quarter of High's 4
        // units.
        AssertNear(new(0f, 1f, 1f), bone.Position);
    }

    [Fact]
    public void ATriggerPlaysAStateAtItsPaceAndLeadsOnToTheNext()
    {
        animator.SetParameter("pace", 2f);
        animator.Trigger("Go");
        bench.Seconds(0.5f);
        // At pace 2, half a second plays one second of the two-second clip: half of 10 units.
        AssertNear(new(5f, 0f, 1f), bone.Position);
        bench.Seconds(0.8f);
        AssertNear(Vector3.Forward, bone.Position);
    }

    [Fact]
    public void AClipCanBeSampledAtOnceUnderAWeightedLayer()
    {
        animator.Play("Slide", at: 0.8f);
        animator.Layers[1].Weight = 0.25f;
        animator.Sample();
        // The upper layer takes a quarter: 8 units right shrink to 6, and 4 up count as 1.
        AssertNear(new(6f, 1f, 1f), bone.Position);
    }

    [Fact]
    public void ATweenStartsFromWhereItsObjectIsAfterTheDelayAndAPunchEndsWhereItBegan()
    {
        var (toy, arrivals) = (new SceneObject("Toy"), 0);
        toy.MoveTo(new(10f, 0f, 0f), 1f, Ease.Linear, delay: 0.5f, done: () => arrivals++);
        toy.PunchRotation(new(35f, 0f, 0f), 2f);
        toy.X = 6f;
        bench.Seconds(0.12f);
        Assert.InRange(toy.Euler.X, 30f, 40f);
        bench.Seconds(0.88f);
        // The move began at 0.5 seconds from the 6 set during its delay, so at 1 second it is
        // halfway to 10.
        Assert.Equal(8f, toy.X, 0.1f);
        bench.Seconds(1.1f);
        Assert.Equal((10f, 0f, 1), (toy.X, toy.Euler.X, arrivals));
    }

    [Fact]
    public void APunchFromRestStartedAgainInMidWobbleEndsAtRest()
    {
        var toy = new SceneObject("Toy");
        toy.PunchRotationFromRest(Quaternion.Identity, new(35f, 0f, 0f), 2f);
        bench.Seconds(0.12f);
        // The rest rotation is passed in, so the second punch needn't take the tilted pose of this
        // moment for its rest.
        toy.PunchRotationFromRest(Quaternion.Identity, new(35f, 0f, 0f), 2f);
        bench.Seconds(2.1f);
        Assert.Equal(1f, Quaternion.Dot(toy.LocalRotation, Quaternion.Identity), 0.0001f);
    }
}
