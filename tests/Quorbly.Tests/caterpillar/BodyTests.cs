/*
 * Checks the scale of the caterpillar's body segments under weight, swallowing and squeezing. The
 * constructor gives the body a weight of 1.2, on which the expected widths rest.
 */
namespace Quorbly.Tests;

public sealed class BodyTests : BenchTest
{
    readonly CaterpillarBody body;

    public BodyTests()
    {
        body = new Template(() => CaterpillarObject.Build(Vector3.Zero)).Instantiate().Get<CaterpillarBody>();
        body.setWeight(1.2f);
    }

    [Fact]
    public void WeightSwellsTheMiddleMostAndASwallowRunsOutWithoutATrace()
    {
        // The middle is 1 + 1.2 = 2.2, and a segment d places away is thinner by 0.075 × d²: three
        // away, 2.2 − 0.675 = 1.525.
        float[] plump = [1.525f, 1.9f, 2.125f, 2.2f, 2.125f, 1.9f, 1.525f];
        body.Send(nameof(body.swallowPeriodically));
        bench.Seconds(0.57f);
        Assert.Equal(1f + body.swallowChangeInValue, body.segments[1].LocalScale.Z, 0.2f);
        Assert.Equal(1f, body.segments[0].LocalScale.Z);

        body.stopSwallowingPeriodically();
        bench.Seconds(0.6f);
        Assert.All(plump.Zip(body.segments), pair => AssertNear(new(pair.First, pair.First, 1f), pair.Second.LocalScale, 0.001f));
    }

    [Fact]
    public void OnlySegmentsInTheHoleAreSqueezed()
    {
        bench.Frames();
        body.squeeze(body.segments[3].Position + Vector3.Up * 0.4f);
        bench.Frames(10);
        // The squeezed segment is down to 1, while the last keeps its full 1.525.
        Assert.Equal((1f, 1.525f), (MathF.Round(body.segments[3].LocalScale.X, 1), MathF.Round(body.segments[6].LocalScale.X, 3)));
    }
}
