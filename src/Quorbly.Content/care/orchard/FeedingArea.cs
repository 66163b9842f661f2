namespace Quorbly.Content;

/// <summary>An apple tree and a pear tree, either side of the clearing. All their fruit is in view at 4:3, and below the bars.</summary>
public sealed class FeedingArea
{
    public OrchardTree AppleTree { get; } = new("AppleTree", new(Map.Feeding - 6.7f, 0f, 5f), Foliage.AppleCrown, Fruit.Apple, Fruit.UnripeApple,
        new(-0.55f, 7.1f, -1.95f), new(-1.15f, 5.45f, -2.25f), new(0.75f, 5.1f, -2.35f), new(2.65f, 5.55f, -2f), new(1.5f, 7f, -1.8f));

    public OrchardTree PearTree { get; } = new("PearTree", new(Map.Feeding + 6.7f, 0f, 5f), Foliage.PearCrown, Fruit.Pear, Fruit.UnripePear,
        new(-1.5f, 7.35f, -1.8f), new(1.15f, 6.3f, -2.2f), new(-2.6f, 5.75f, -2f), new(-0.65f, 5.55f, -2.4f));

    /// <summary>In the order of the game state's fruit table.</summary>
    public IEnumerable<SceneObject> Fruits => AppleTree.Fruits.Concat(PearTree.Fruits);
}
