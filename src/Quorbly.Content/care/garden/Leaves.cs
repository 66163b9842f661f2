namespace Quorbly.Content;

public static class Leaves
{
    /// <summary>A plump leaf or petal that grows up y from the origin, shows its face to the camera, and curls its tip back.</summary>
    public static Shape Plump(float length, float width, Color foot, Color tip, float curl = 0.15f, int sides = 8) => Shapes
        .Lathe([new(0f, 0f), new(0.5f, 0.13f), new(0.95f, 0.36f), new(0.95f, 0.58f), new(0.55f, 0.83f), new(0f, 1f)], sides).Paint(foot, tip)
        .Warp(point => new(point.X * width / 2f, point.Y * length, point.Z * width * 0.11f + curl * length * point.Y * point.Y));

    /// <summary>A green one with a pale rib.</summary>
    public static Shape Green(float length, float width, Color? color = null)
    {
        var green = color ?? Palette.Leaf;
        return Plump(length, width, green.Deeper(0.2f), green.Lighter(0.12f))
            + Plump(length * 0.8f, width * 0.12f, green, green.Lighter(0.5f), curl: 0.12f, sides: 4).At(0f, 0.02f, -0.105f * width);
    }
}
