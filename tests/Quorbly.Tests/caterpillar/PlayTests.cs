/*
 * Checks how the caterpillar sinks under popped balloons and how it reacts to the ladybird's bump.
 * The constructor loads the play area's toys and waits for the ladybird, which the tests need.
 * Float, Lift, Hang and Script each bring the caterpillar into a state in which it can't run off
 * and return the activity that belongs to it.
 */
namespace Quorbly.Tests;

/// <summary>The caterpillar with the balloons and the toys of the play area.</summary>
public sealed class PlayTests : MainSceneTest
{
    /// <summary>
    /// The first three are matched by name in the bump test; "scripted" is reached through the
    /// switch's default.
    /// </summary>
    public static TheoryData<string> WaysOfBeingStuck => ["held", "hanging", "floating", "scripted"];

    public PlayTests()
    {
        // The toys come as the camera first comes near the play area, which it hasn't.
        Scene.Find<AreaContentLoader>()!.WhenLoaded(AreaContentLoader.ToyBox, () => { });
        RunUntil(() => Scene.FindByTag(Tags.LadyBug) != null);
    }

    [Fact]
    public void APopWhileItSinksChangesTheSpeedOfTheOneDescent()
    {
        Float();
        // Copied to an array, so that the second balloon can still be addressed after the first
        // has popped.
        var held = Scene.FindAll<Baloon>().ToArray();
        held[0].Send(nameof(Baloon.pop));
        bench.Seconds(0.3f);
        held[1].Send(nameof(Baloon.pop));
        // Lets the second pop take effect before the height is read, so that the measured half
        // second has one speed.
        bench.Frames();
        var height = World.Caterpillar.Y;
        bench.Seconds(0.5f);
        // With one balloon left it sinks at a unit and a half a second.
        Assert.Equal(0.75f, height - World.Caterpillar.Y, tolerance: 0.03f);
        RunUntil(() => CaterpillarAI.currentActivity == Activity.Sitting);
        Assert.Equal(0f, World.Caterpillar.Y, tolerance: 0.05f);
    }

    [Fact]
    public void BumpedByTheLadybirdItRunsOffAndSitsDownAgain()
    {
        var fun = game.funHadToday;
        caterpillar.Send(nameof(CaterpillarAI.ladyBugBump));
        Assert.Equal(Activity.BeingHitByLadyBug, CaterpillarAI.currentActivity);
        RunUntil(() => CaterpillarAI.currentActivity != Activity.BeingHitByLadyBug);
        // Time to settle into sitting after the run; the single point of fun shows that the bump
        // counted once.
        bench.Seconds(0.5f);
        Assert.Equal((Activity.Sitting, fun + 1f), (CaterpillarAI.currentActivity, game.funHadToday));
    }

    [Fact]
    public void ItNeverRunsFromTheLadybirdToWhereTheToyBoxOrTheStallHidesIt()
    {
        var playArea = Scene.Objects.First(point => point.Name == SnapPointNames.Play);
        playArea.Active = true;
        // The camera has to show the play area, because the test judges what hides the caterpillar
        // from this view.
        World.MainCamera.Get<CameraScript>().startFrom(playArea);
        World.Caterpillar.Position = new(Map.Play, 0f, 0f);
        Scene.Tagged(Tags.LadyBug).Position = new(Map.Play + 2f, 0f, 0.5f);
        // Each flight sets out from where the last one ended, so twelve of them try various
        // places.
        for (var flight = 0; flight < 12; flight++)
        {
            caterpillar.Send(nameof(CaterpillarAI.ladyBugBump));
            RunUntil(() => CaterpillarAI.currentActivity == Activity.Sitting);
            var middle = Camera.Main.WorldToScreen(World.Caterpillar.Position + Vector3.Up * 0.5f).XY;
            // The nearest thing on the line from the camera to a point half a unit above the
            // caterpillar's position. It must be part of the caterpillar, or something stands in
            // front.
            var seen = Rays.Cast(Camera.Main.RayThrough(middle), layers: Camera.Main.Layers)?.Object;
            Assert.True(seen != null && ObjectFinding.FindTopParent(seen) == World.Caterpillar, $"At {World.Caterpillar.Position} it is behind {seen}.");
        }
    }

    [Theory]
    [MemberData(nameof(WaysOfBeingStuck))]
    public void ABumpWhileItCantRunOffIsNothingToIt(string stuck)
    {
        var finger = new ArgumentTouch { touch = { phase = TouchPhase.Began } };
        // The chosen method runs here, so the caterpillar is already stuck when the bump is sent.
        // The activity it returns must still be current three seconds later.
        var activity = stuck switch
        {
            "held" => Lift(finger),
            "hanging" => Hang(),
            "floating" => Float(),
            _ => Script(),
        };
        caterpillar.Send(nameof(CaterpillarAI.ladyBugBump));
        bench.Seconds(3f);
        Assert.Equal(activity, CaterpillarAI.currentActivity);

        // A held caterpillar must also still come down when the finger lets go, so the ignored
        // bump has not broken the lift.
        if (stuck != "held") return;
        finger.touch.phase = TouchPhase.Ended;
        RunUntil(() => CaterpillarAI.currentActivity == Activity.Sitting);
    }

    string Lift(ArgumentTouch finger)
    {
        caterpillar.Send(nameof(CaterpillarAI.regularLift), finger);
        return Activity.Lift;
    }

    /// <summary>As a lift leaves it when it lets go over the vine's end.</summary>
    string Hang()
    {
        World.Caterpillar.Get<NavigationAgent>().Enabled = false;
        caterpillar.caterpillarDraggedOnVine();
        return Activity.HangingOnVine;
    }

    string Float()
    {
        var stall = Scene.Find<BaloonStall>()!;
        // As many balloons as the stall allows, followed by time to rise; the check below makes
        // sure it floats before a test goes on.
        for (var i = 0; i < BaloonStall.MostBaloons; i++) stall.addBaloon();
        bench.Seconds(5f);
        Assert.Equal(Activity.FloatingOnBaloons, CaterpillarAI.currentActivity);
        return Activity.FloatingOnBaloons;
    }

    string Script()
    {
        caterpillar.activityChange(Activity.DND);
        return Activity.DND;
    }
}
