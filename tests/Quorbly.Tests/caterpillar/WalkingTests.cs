namespace Quorbly.Tests;

/// <summary>What the caterpillar does of its own accord: where it goes for food, how fast it gets there, and its blinking.</summary>
public sealed class WalkingTests : MainSceneTest
{
    public static TheoryData<string, string> Treats => new()
    {
        { "on the ground", Activity.WalkingToFood },
        { "on the island", Activity.Sitting },
        { "while it is in bed", Activity.NavigatingOnFloor },
    };

    [Theory]
    [MemberData(nameof(Treats))]
    public void ItGoesForFoodOnlyWhereItCanWalkAndNotFromBed(string where, string next)
    {
        var island = Scene.Named("FoodDropRestriction-Island1").Position;
        _ = new SceneObject("Treat") { Tag = Tags.Food, Position = where == "on the island" ? island : new(3f, 0f, -2f) };
        caterpillar.isInBed = where == "while it is in bed";
        CaterpillarAI.currentActivity = Activity.NavigatingOnFloor;
        caterpillar.checkForNextActivity();
        Assert.Equal(next, CaterpillarAI.currentActivity);
    }

    /// <summary>The way is run when the squares of its legs add up to more than 8², all but its last three units.</summary>
    [Theory]
    [InlineData(11f, false, 4f, 2f)]
    [InlineData(7f, false, 2f, 2f)]
    [InlineData(7f, true, 4f, 4f)]
    public void ALongWayIsRunButItsLastStretchIsWalked(float length, bool run, float setOff, float arrive)
    {
        var animator = World.Caterpillar.Get<Animator>();
        var target = new Vector3(-length / 2f, 0.5f, -2f);
        World.Caterpillar.Position = target.WithY(0f) + Vector3.Right * length;
        caterpillar.walkToPoint(target, run ? "Run" : "Walk");
        bench.Seconds(0.2f);
        Assert.Equal(setOff, animator.GetParameter(CaterpillarAI.WalkSpeedParameter));

        RunUntil(() => Vector2.Distance(World.Caterpillar.Position.XZ, target.XZ) < 1f);
        Assert.Equal(arrive, animator.GetParameter(CaterpillarAI.WalkSpeedParameter));
    }

    /// <summary>A day that begins asleep in bed has no hatching to start the blinking, and its eyes must not stare all day.</summary>
    [Fact]
    public void ItBlinksTwiceAtFirstWithoutHavingHatchedToday()
    {
        var (eyes, closings, wasShut) = (caterpillar.closedEyeMeshRenderer, 0, false);
        for (var frame = 0; frame < 180; frame++, bench.Frames())
        {
            if (eyes.Enabled && !wasShut) closings++;
            wasShut = eyes.Enabled;
        }
        Assert.Equal(Activity.Sitting, CaterpillarAI.currentActivity);
        Assert.Equal(2, closings);
    }
}
