namespace Quorbly.Content;

/// <summary>An apple tree and a pear tree, either side of the clearing. All their fruit is in view at 4:3, and below the bars.</summary>
public sealed class FeedingArea
{
    public FeedingArea(MainScene scene)
    {
        AppleTree = new("AppleTree", Places.AppleTree.At, Foliage.AppleCrown, Fruit.Apple, Fruit.UnripeApple,
            new(-0.4f, 7.1f, -1.9f), new(-0.85f, 5.35f, -2.25f), new(1.15f, 5.2f, -2.55f), new(2.95f, 5.6f, -1.6f), new(1.5f, 7.1f, -1.5f));
        PearTree = new("PearTree", Places.PearTree.At, Foliage.PearCrown, Fruit.Pear, Fruit.UnripePear,
            new(-0.6f, 7.65f, -1.85f), new(0.9f, 6.05f, -2.25f), new(-2.9f, 5.95f, -1.6f), new(-1.05f, 5.5f, -2.55f));
        (scene.Seasons.appleTreeRenderers, scene.Seasons.pearTreeRenderers, scene.Seasons.fallingLeafRenderers) =
            (AppleTree.CrownRenderers, PearTree.CrownRenderers, [AppleTree.LeafRenderer, PearTree.LeafRenderer]);
    }

    public OrchardTree AppleTree { get; }
    public OrchardTree PearTree { get; }

    /// <summary>In the order of the game state's fruit table.</summary>
    public IEnumerable<SceneObject> Fruits => AppleTree.Fruits.Concat(PearTree.Fruits);
}
