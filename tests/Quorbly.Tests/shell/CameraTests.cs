/*
 * Drives the main scene's camera with simulated one-finger swipes, and once with a direct call to
 * settle, then gives it simulated time to come to rest and compares its snap point and position.
 * Swipe feeds the touches frame by frame, so that distance, speed and a rest before release can be
 * varied separately.
 */
namespace Quorbly.Tests;

/// <summary>Feeding in the middle, the garden on its left and the sleeping area on its right.</summary>
public sealed class CameraTests : MainSceneTest
{
    static readonly Vector2 AlongTheBottom = new(640f, 15f);

    /// <summary>
    /// In turn: too short, too slow, held still before release, then a flick each way. Moving the
    /// finger right brings in the garden on the left.
    /// </summary>
    [Theory]
    [InlineData(15f, 0.1f, 0f, SnapPointNames.Feeding, Map.Feeding)]
    [InlineData(300f, 6f, 0f, SnapPointNames.Feeding, Map.Feeding)]
    [InlineData(300f, 0.2f, 0.3f, SnapPointNames.Feeding, Map.Feeding)]
    [InlineData(300f, 0.2f, 0f, SnapPointNames.Garden, Map.Garden)]
    [InlineData(-300f, 0.2f, 0f, SnapPointNames.Sleeping, Map.Sleeping)]
    public void OnlyALongQuickSwipeThatIsStillMovingFlicksOnToTheNextArea(float travel, float seconds, float rest, string restsOn, float x)
    {
        Swipe(travel, seconds, rest);
        bench.Seconds(6f);
        Assert.Equal((restsOn, x), (CameraScript.currentSnapPointName, MathF.Round(World.MainCamera.X, 1)));
    }

    [Fact]
    public void PastTheLastAreaTheWorldGivesALittleAndComesBack()
    {
        Swipe(300f, 0.2f, 0f);
        bench.Seconds(6f);
        Swipe(900f, 0.4f, 0f, release: false);
        // The finger is still down, so this sees the camera held at the edge: a swipe of 900 may
        // take it at most 1 past the garden.
        Assert.InRange(World.MainCamera.X, Map.Garden - 1f, Map.Garden + 0.1f);
        Input.Feed.Up(0);
        bench.Seconds(3f);
        Assert.Equal((SnapPointNames.Garden, Map.Garden), (CameraScript.currentSnapPointName, MathF.Round(World.MainCamera.X, 1)));
    }

    [Fact]
    public void HalfWayBetweenTwoAreasItSettlesOnTheLeftOne()
    {
        World.MainCamera.Get<CameraScript>().settleOnTarget(new((Map.Garden + Map.Feeding) / 2f, 0f, 0f));
        bench.Seconds(6f);
        Assert.Equal(SnapPointNames.Garden, CameraScript.currentSnapPointName);
    }

    void Swipe(float travel, float seconds, float rest, bool release = true)
    {
        var frames = (int)(seconds / Bench.FrameTime);
        Input.Feed.Down(0, AlongTheBottom);
        for (var frame = 1; frame <= frames; frame++)
        {
            // A frame runs before each move, so the travel is spread over time and has a speed.
            bench.Frames();
            Input.Feed.Move(0, AlongTheBottom + new Vector2(travel * frame / frames, 0f));
        }
        // The extra frame lets the last move be seen before the release, even without a rest.
        bench.Seconds(rest + Bench.FrameTime);
        if (release) Input.Feed.Up(0);
    }
}
