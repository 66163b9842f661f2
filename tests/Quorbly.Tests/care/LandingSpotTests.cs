namespace Quorbly.Tests;

public sealed class LandingSpotTests : BenchTest
{
    [Theory]
    [InlineData(9f, new float[] { }, 5f)]
    [InlineData(0.5f, new[] { 1f }, -1f)]
    [InlineData(1f, new[] { 1f }, 3f)]
    [InlineData(1.96f, new[] { 0f }, 1.96f)]
    [InlineData(5f, new[] { 4f }, 2f)]
    [InlineData(5f, new[] { 4f, 2f }, 0f)]
    [InlineData(5f, new[] { 5.5f }, 5f)]
    [InlineData(0f, new[] { -4f, -2f, 0f, 2f, 4f }, null)]
    public void FoodLandsOnTheNearestFreeSpot(float wanted, float[] taken, float? expected)
    {
        // Food that is still falling holds its spot just like food that lies there.
        foreach (var (i, x) in taken.Index()) Make.Object("Taken", Vector3.Right * x).Tagged(i % 2 == 0 ? Tags.Food : Tags.FruitFloorPlaceHolder);
        var (left, right) = (new Vector3(5f, 0f, -1.6f), new Vector3(-5f, 0f, -2f));
        var spot = Fruit.Apple.Build().Get<Food>().getNewPosForFoodBetweenRestrictions(Vector3.Right * wanted, left, right);
        // Between two marks it lands on the line that joins them.
        if (expected is { } at) AssertNear(new(at, 0f, -1.8f + 0.04f * at), spot, within: 0.001f);
        Assert.Equal(expected, spot == Food.NoSpot ? null : spot.X);
    }
}
