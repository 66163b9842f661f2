/*
 * Checks the ways that NavigationSurface finds over a strip 20 by 6 units and a separate 2 by 2
 * patch, ten units beyond the strip's end. The constructor lays this ground; each test then adds
 * its own obstacles, asks for ways and judges their status and corners.
 */
namespace Hostcore.Tests;

public sealed class NavigationTests : BenchTest
{
    static readonly Vector3 West = new(-8f, 0f, 0f), East = new(8f, 0f, 0f);

    readonly NavigationSurface ground;

    public NavigationTests() => ground = new SceneObject("Ground").Add(new NavigationSurface
    {
        Outlines = [[new(-10f, -3f), new(10f, -3f), new(10f, 3f), new(-10f, 3f)], [new(20f, -1f), new(22f, -1f), new(22f, 1f), new(20f, 1f)]],
    });

    /// <summary>Standing still a while, the obstacles are cut out ahead; each moves just before the way is asked for.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void AWayGoesRoundAnObstacleWhileItIsOnAndWhereItIsNow(float standing)
    {
        var stone = new SceneObject("Stone") { Z = 2.5f }.Add(new NavigationObstacle { Radius = 2f });
        Assert.True(Worker.Finish(TimeSpan.FromSeconds(10)), "The ground was not joined.");
        bench.Seconds(standing);
        stone.Owner.Z = 0.5f;
        var round = ground.FindPath(West, East);
        Assert.Equal(PathStatus.Complete, round.Status);
        // At z = 0.5 a radius of 2 covers z from -1.5 to 2.5, so the shorter way round passes at
        // about -1.5.
        Assert.InRange(round.Corners.Min(corner => corner.Z), -1.6f, -1.3f);

        bench.Seconds(standing);
        stone.Owner.Z = 2.5f;
        Assert.Equal([West, East], ground.FindPath(West, East).Corners);
        bench.Seconds(standing);
        (stone.Owner.Z, stone.Enabled) = (0f, false);
        Assert.Equal([West, East], ground.FindPath(West, East).Corners);
    }

    /// <summary>
    /// The targets lie on the separate patch, in the gap before it, and behind a boulder whose
    /// radius of 4 closes the strip. In the last case the way goes on past the boulder's front at x
    /// = -4, as the free ground beside it reaches nearer to the target.
    /// </summary>
    [Theory]
    [InlineData(0f, 21f, 10f)]
    [InlineData(0f, 15f, 10f)]
    [InlineData(4f, 8f, -2.4f)]
    public void AWayThatIsCutOffEndsAsNearAsItCan(float obstacle, float targetX, float endX)
    {
        new SceneObject("Boulder").Add(new NavigationObstacle { Radius = obstacle, Enabled = obstacle > 0f });
        var way = ground.FindPath(West, new(targetX, 0.5f, 0f));
        Assert.Equal(PathStatus.Partial, way.Status);
        Assert.Equal(endX, way.Corners[^1].X, 0.05f);
    }

    [Fact]
    public void AWalkerInsideAnObstacleOrOffTheGroundFindsItsWayBack()
    {
        new SceneObject("Stone") { Position = West }.Add(new NavigationObstacle { Radius = 1f });
        Assert.All([West, new(0f, 0f, -9f)], start => AssertNear(East, ground.FindPath(start, East).Corners[^1]));
        // The single argument fills all three coordinates, and such a target is Invalid rather
        // than merely Partial.
        Assert.Equal(PathStatus.Invalid, ground.FindPath(West, new(float.NaN)).Status);
    }
}
