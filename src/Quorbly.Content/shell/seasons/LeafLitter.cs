namespace Quorbly.Content;

/// <summary>Autumn's fallen leaves: a few everywhere, and many under the trees.</summary>
public static class LeafLitter
{
    const int Strewn = 1200, UnderEachTree = 36;

    static readonly Vector2[] Oval = Outlines.Leaf(0.72f, 0.42f, 8);

    static readonly Vector2[] Lobed =
    [
        new(0f, -0.3f), new(0.24f, -0.2f), new(0.38f, 0.14f), new(0.15f, 0.1f), new(0.13f, 0.24f), new(0f, 0.42f),
        new(-0.13f, 0.24f), new(-0.15f, 0.1f), new(-0.38f, 0.14f), new(-0.24f, -0.2f),
    ];

    /// <summary>The stalk, which runs on as the rib.</summary>
    static readonly Shape Rib = Shapes.Flat([new(-0.03f, -0.5f), new(0.03f, -0.5f), new(0f, 0.26f)]).At(0f, 0f, -0.004f);

    /// <summary>
    /// Where the close-up of a new egg lays its own floor over the clearing, just under the shadows: a leaf propped up
    /// there would cut through it.
    /// </summary>
    static bool UnderTheNest(Vector2 spot) => MathF.Abs(spot.X - Map.Feeding) < 7f && spot.Y is > -5.2f and < 2.5f;

    /// <summary>Where the leaves lie thickest, from the foot of each tree.</summary>
    static readonly (Place Tree, Vector2 Shift)[] Trees =
        [(Places.AppleTree, new(0f, -0.6f)), (Places.PearTree, new(0f, -0.6f)), (Places.SwingTree, new(-1.1f, -1.7f))];

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        var (chance, fallen) = (new Scatter(17), new List<Vector2>());
        foreach (var (tree, shift) in Trees)
            for (var i = 0; i < UnderEachTree; i++) Drop(tree.At.XZ + shift + Outlines.Direction(i * 137.5f) * chance.Between(1.3f, 4f));
        for (var i = 0; i < Strewn; i++)
        {
            var spot = new Vector2(float.Lerp(Land.West + 15f, Land.East - 15f, (float)i / Strewn), chance.Between(-8f, i % 3 == 0 ? -3f : 11.5f));
            // The areas' own grounds have been swept, all but the clearing.
            if (scenery.IsOpenGrass(spot, 0.2f) || i % 3 == 1 && MathF.Abs(spot.X - Map.Feeding) < 8f) Drop(spot);
        }
        foreach (var spot in fallen) scenery.Claim(spot, new(0.05f));

        void Drop(Vector2 spot)
        {
            if (fallen.Exists(other => Vector2.Distance(other, spot) < 0.75f)) return;
            fallen.Add(spot);
            var color = chance.Pick(colors.FallenLeaves);
            var leaf = Shapes.Flat(chance.Pick(Oval, Lobed)).Paint(color.Deeper(0.1f), color.Lighter(0.12f)) + Rib.Paint(color.Deeper(0.5f));
            // Propped up a little, or from so low an eye it would be a mere streak; but flat where the egg's floor lies over them.
            var flat = UnderTheNest(spot);
            leaf = leaf.Turn(0f, 0f, chance.Between(0f, 360f)).Turn(flat ? 90f : 72f, 0f, 0f);
            scenery.AddSmall(Sprigs.Upward(leaf).Scale(chance.Between(0.7f, 1f)).At(spot.X, flat ? Terrain.Level + 0.03f : 0.09f, spot.Y));
        }
    }
}
