using static System.FormattableString;

namespace Quorbly.Content;

/// <summary>What the fruit trees wear, in summer and in autumn. Only a season's own are painted ahead.</summary>
public static class Foliage
{
    [Resource("korunaApples")] public static readonly Texture AppleCrown = Crown("#6cc25c", "#a4de74", "#52ad56");
    [Resource("korunaPears")] public static readonly Texture PearCrown = Crown("#48b088", "#86d9a4", "#389c80");
    [Resource("korunaApples_Fall")] public static readonly Texture AppleCrownInAutumn = Crown("#f2bc48", "#ffe07e", "#e6a03a");
    [Resource("korunaPears_Fall")] public static readonly Texture PearCrownInAutumn = Crown("#dc6e3e", "#f7a25a", "#c4563c");

    [Resource("TreeLeafs")] public static readonly Texture Leaves = LeafStrip("#b3dc4a", "#e6c84a", "#8fd14f", "#d2e36a");
    [Resource("TreeLeafs_Fall")] public static readonly Texture LeavesInAutumn = LeafStrip("#e9832c", "#d9573a", "#f2b22e", "#b9603a");

    /// <summary>One ball of a crown, seen from the front: leaves in a sunflower's spiral, pale where the sun falls and deep below.</summary>
    static Texture Crown(string color, string sunny, string deep)
    {
        var chance = new Scatter(4);
        var leaves = Enumerable.Range(0, 74).Select(i =>
        {
            var at = Outlines.Direction(i * 137.5f) * 29f * MathF.Sqrt(i + 0.5f) + new Vector2(chance.Between(-9f, 9f), chance.Between(-9f, 9f));
            var light = chance.Between(-130f, 130f) - at.Y - 0.4f * at.X;
            return Invariant($"""
                <path d="M0 -19Q17 -3 0 21Q-17 -3 0 -19Z" fill="{(light > -20f ? sunny : deep)}" opacity="{chance.Between(0.45f, 0.9f)}"
                  transform="translate({256f + at.X} {256f + at.Y}) rotate({chance.Between(-40f, 40f) - at.X * 0.25f}) scale({chance.Between(0.8f, 1.2f)})"/>
                """);
        });
        return Art.Drawing(512, 512, $"""<rect width="512" height="512" fill="{color}"/>{string.Concat(leaves)}<rect width="32" height="32" fill="#fff"/>""", ahead: false);
    }

    /// <summary>Four leaves, one above the other, each with a dark rim that picks it out against a crown of its own colour.</summary>
    static Texture LeafStrip(params string[] colors) => Art.Drawing(128, 256, string.Concat(colors.Select((color, i) => $"""
        <g transform="translate(0 {64 * i})" stroke-linecap="round">
          <path d="M18 32C30 {-4 + 3 * i} 86 {-2 + 2 * i} 124 32C86 {66 - 2 * i} 30 {68 - 3 * i} 18 32Z" fill="{color}" stroke="#3b3320" stroke-opacity=".5" stroke-width="4"/>
          <path d="M5 32H20" stroke="{color}" stroke-width="5"/>
          <path d="M22 32H104M42 32L58 18M42 32L58 46M68 32L82 22M68 32L82 42" stroke="#fff" opacity=".4" stroke-width="3"/>
        </g>
        """)), ahead: false);

    public static void Prepare(Season season)
    {
        Texture[] worn = season == Season.Autumn ? [AppleCrownInAutumn, PearCrownInAutumn, LeavesInAutumn] : [AppleCrown, PearCrown, Leaves];
        foreach (var texture in worn) texture.Prepare();
    }
}
