/*
 * Holds the shared colours, each built once from a hex code, and gives every Color two methods
 * that blend it towards a lighter or a deeper version of itself.
 */
namespace Quorbly.Content;

/// <summary>The colours that the whole world shares.</summary>
public static class Palette
{
    public static readonly Color Lilac = Color.Hex(0xa284e6), Periwinkle = Color.Hex(0x86aef0), Violet = Color.Hex(0x7456c0);
    public static readonly Color Butter = Color.Hex(0xffe27a), Yellow = Color.Hex(0xffd24a), Orange = Color.Hex(0xff9248);
    public static readonly Color Peach = Color.Hex(0xffdcb0), Pink = Color.Hex(0xffa9c6), Red = Color.Hex(0xf2555a);
    public static readonly Color Mint = Color.Hex(0x8fe0c0), Leaf = Color.Hex(0x6cc25c), DeepLeaf = Color.Hex(0x3f9a5f), Sky = Color.Hex(0x7ccaf2);
    public static readonly Color Wood = Color.Hex(0xe3b173), Bark = Color.Hex(0xa9744f), Stone = Color.Hex(0xd9cfc9), Snow = Color.Hex(0xf7fbff);
    public static readonly Color Cream = Color.Hex(0xfff8ea), Ink = Color.Hex(0x3a2b55), Shadow = Color.Hex(0x175070), Dusk = Color.Hex(0x4530a8);

    /// <summary>
    /// Both methods keep the colour's own alpha. Deeper multiplies the colour by itself, which
    /// lowers weak channels by a greater share than strong ones: 0.9 falls to 0.81, but 0.3 to
    /// 0.09. The tint then spares blue the most.
    /// </summary>
    extension(Color color)
    {
        // An amount of 0 changes nothing and 1 gives white; at 0.25 a channel of 0.6 becomes 0.7.
        public Color Lighter(float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

        /// <summary>Richer rather than greyer.</summary>
        public Color Deeper(float amount) => Color.Lerp(color, (color * color * new Color(0.72f, 0.68f, 0.8f)).WithAlpha(color.A), amount);
    }
}
