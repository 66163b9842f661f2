/*
 * Compares the table of places with the main scene as built: each prop must stand at its place and
 * touch the ground only inside the place's clear rectangle. Props links the two by name, and the
 * first test keeps it complete.
 */
namespace Quorbly.Tests;

/// <summary>On the last day, when the crate and the basket are out too.</summary>
public sealed class PlacesTests() : MainSceneTest(daysDone: 5)
{
    /// <summary>What stands on each place. Its shadow lies wider than the patch, and tufts may grow at its rim.</summary>
    public static TheoryData<string, string> Props => new()
    {
        { nameof(Places.AppleTree), "AppleTree" },
        { nameof(Places.PearTree), "PearTree" },
        { nameof(Places.Basket), "PicnicBasket" },
        { nameof(Places.Crate), "FruitCrate" },
        { nameof(Places.SwingTree), "SwingTree" },
    };

    /// <summary>
    /// A new public Place field without a row in Props fails here. Both sides are sorted, as
    /// reflection promises no order.
    /// </summary>
    [Fact]
    public void EveryPlaceIsCheckedBelow() =>
        Assert.Equal(typeof(Places).GetFields().Where(field => field.FieldType == typeof(Place)).Select(field => field.Name).Order(),
            Props.Select(row => (string)row[0]).Order());

    [Theory]
    [MemberData(nameof(Props))]
    public void EachPropStandsOnItsPlaceAndTouchesTheGroundOnlyInsideItsPatch(string placeName, string prop)
    {
        var place = (Place)typeof(Places).GetField(placeName)!.GetValue(null)!;
        var standing = Scene.Named(prop);
        Assert.True(Vector3.Distance(place.At, standing.Position) < 0.01f, $"{prop} stands at {standing.Position}, not at {place.At}.");

        // Vertices are taken to world space, and those lower than 0.3 count as touching the
        // ground. The part's name is kept for the message.
        var foot = standing.FindBelow<Renderer>().Where(renderer => renderer.Owner.Name != "Shadow")
            .SelectMany(renderer => renderer.Mesh!.Vertices.Select(vertex => (renderer.Owner.Name, Point: renderer.Owner.PointToWorld(vertex.Position))))
            .Where(point => point.Point.Y < 0.3f).Select(point => (point.Name, Point: point.Point.XZ)).ToArray();
        // Assert.All passes on an empty list, so a prop with nothing near the ground has to fail
        // here.
        Assert.NotEmpty(foot);
        Assert.All(foot, point => Assert.True(Vector2.LessThanOrEqualAll(Vector2.Abs(point.Point - place.ClearMiddle), place.ClearHalf),
            $"{prop}'s {point.Name} touches the ground at {point.Point}, outside its patch {place.ClearMiddle} ± {place.ClearHalf}."));
    }
}
