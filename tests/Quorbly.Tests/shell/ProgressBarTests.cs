/*
 * Sends a progress bar in and out and fills it, checking height and fill after set times, so that
 * a newer request can be seen to replace an older one.
 */
namespace Quorbly.Tests;

public sealed class ProgressBarTests : BenchTest
{
    const float Shown = 8.8f;

    readonly UIProgressBar bar;

    public ProgressBarTests()
    {
        var owner = WorldCamera.BuildOverlay().AddChild("Bar", new(0f, Shown, 10f));
        bar = owner.Add(new UIProgressBar { progressBarRenderer = owner.AddChild("Fill").Showing(Mesh.Quad, Materials.Flat()).Get<Renderer>() });
        // After this frame the bar has to stand at 11.5, its height when out.
        bench.Frames();
    }

    float Y => bar.Owner.LocalPosition.Y;

    /// <summary>The later request wins, also over one still waiting out its delay.</summary>
    [Theory]
    [InlineData("in 2, in 0", 1.1f, Shown)]
    [InlineData("in 1.5, out 0.2", 1.3f, 11.5f)]
    [InlineData("in 1.5, out 0.2", 3f, 11.5f)]
    [InlineData("out 0, in 1.5", 2.6f, Shown)]
    public void ABarGoesWhereItWasLastSent(string requests, float after, float y)
    {
        Assert.Equal(11.5f, Y);
        foreach (var request in requests.Split(", ").Select(words => words.Split(' ')))
        {
            if (request[0] == "in") bar.slideIn(float.Parse(request[1]));
            else bar.slideOut(float.Parse(request[1]));
        }
        // After "in 1.5, out 0.2" the check at 3 s lies well past the first delay, so a slide in
        // that was not dropped would show.
        bench.Seconds(after);
        Assert.Equal(y, Y, 0.001f);
    }

    [Fact]
    public void ANewFillSetsOutFromWhereTheOldOneStoppedAndAFullOneStaysFull()
    {
        bar.animateToProgress(0.5f);
        bench.Seconds(0.3f);
        var halted = bar.progress;
        // A fill to 0.5 that takes a second has reached about 0.5 * 0.3 = 0.15.
        Assert.InRange(halted, 0.12f, 0.18f);
        bar.animateToProgress(1f);
        bench.Frames();
        // One frame on, it may have moved only a little from there, without a jump.
        Assert.InRange(bar.progress, halted, halted + 0.04f);
        bench.Seconds(1.1f);
        Assert.Equal(1f, bar.progress);

        bar.animateToProgress(float.PositiveInfinity);
        bench.Seconds(1.1f);
        Assert.Equal((1f, 0f), (bar.progress, bar.progressBarRenderer.Material.TextureOffset.X));
    }
}
