namespace Quorbly.Tests;

public sealed class GroundTests : BenchTest
{
    /// <summary>In autumn the fallen leaves lie thickest round the trees' feet, on purpose.</summary>
    [Theory]
    [InlineData(Season.Summer), InlineData(Season.Winter)]
    public void NoTuftFlowerOrPebbleIsSownWhereAPropStands(Season season)
    {
        Land.Build(season);
        var sown = Scene.Find(Scenery.SmallThings)!.FindBelow<Renderer>().SelectMany(renderer => renderer.Mesh!.Vertices).Select(vertex => vertex.Position.XZ);
        Assert.All(Places.All, place =>
            Assert.DoesNotContain(sown, point => Vector2.LessThanAll(Vector2.Abs(point - place.ClearMiddle), place.ClearHalf)));
    }
}
