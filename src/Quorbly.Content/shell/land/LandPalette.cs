/*
 * Holds the colours that the land's builders read for a season, together with the switches they
 * branch on. Summer is the set of property defaults, and Autumn and Winter override only what
 * differs. Of hands out one shared instance per palette, so its arrays must not be changed by
 * callers.
 */
using static Hostcore.Color;

namespace Quorbly.Content;

/// <summary>The land's colours in one season.</summary>
public sealed record LandPalette
{
    static readonly LandPalette Summer = new();

    static readonly LandPalette Autumn = new()
    {
        NearGrass = Hex(0xa9bb55),
        FarGrass = Hex(0xe2d780),
        Clearing = Hex(0xead98e),
        Moss = Hex(0x8fae58),
        Tuft = Hex(0x9a9f3f),
        Hedges = [Hex(0xe9933c), Hex(0xd9673f), Hex(0xeeb840)],
        Blossoms = [Hex(0xff9248), Hex(0xf2555a), Hex(0xfff0c8)],
        FallenLeaves = [Hex(0xf08a2c), Hex(0xdc5a38), Hex(0xf7c23c), Hex(0xc9703a)],
        Hills = [Hex(0xd9c47c), Hex(0xe3cca0), Hex(0xdcd6c8)],
        Horizon = Hex(0xfdefd6),
        Sky = Hex(0x8cc8ea),
    };

    /// <summary>
    /// With no blossoms, Meadow sows winterberries and Plants.Bush falls back to red dots.
    /// FallenLeaves keeps its empty default, so Land adds a Snowfield but no LeafLitter.
    /// </summary>
    static readonly LandPalette Winter = new()
    {
        NearGrass = Hex(0xcfe0f6),
        FarGrass = Hex(0xf6faff),
        Clearing = Hex(0xfbfdff),
        Moss = Hex(0xf4f8ff),
        Tuft = Hex(0x86bdb4),
        Sand = Hex(0xffffff),
        Hedges = [Hex(0x3f9c88), Hex(0x4aa98c), Hex(0x3b8d8c)],
        Blossoms = [],
        Hills = [Hex(0xdfebfb), Hex(0xcbdcf5), Hex(0xc2d0f0)],
        Horizon = Hex(0xfbeef0),
        Sky = Hex(0x8fbcee),
        IsSnowy = true,
    };

    public Color NearGrass { get; init; } = Hex(0x72c268);
    public Color FarGrass { get; init; } = Hex(0xb4e283);
    public Color Clearing { get; init; } = Hex(0xbfe58c);
    public Color Moss { get; init; } = Hex(0x62b57c);
    public Color Tuft { get; init; } = Hex(0x4faa5c);
    public Color Sand { get; init; } = Hex(0xf7e3ae);
    /// <summary>
    /// Must not be empty: bushes and trees pick from it, and Meadow takes the first for its
    /// winterberries.
    /// </summary>
    public Color[] Hedges { get; init; } = [Hex(0x55b98a), Hex(0x66c277), Hex(0x4aae8c)];
    /// <summary>
    /// White is listed twice to make it the likelier pick.
    /// </summary>
    public Color[] Blossoms { get; init; } = [White, White, Hex(0xffa9c6)];
    /// <summary>
    /// An empty array also means no leaf litter, and more flowers in Meadow when there is no snow.
    /// </summary>
    public Color[] FallenLeaves { get; init; } = [];

    /// <summary>From near to far.</summary>
    public Color[] Hills { get; init; } = [Hex(0x9bd69a), Hex(0xa6dab8), Hex(0xb5dfd8)];

    public Color Horizon { get; init; } = Hex(0xdcf2f2);
    public Color Sky { get; init; } = Palette.Sky;
    public bool IsSnowy { get; init; }

    /// <summary>
    /// Any season other than autumn and winter gets the summer palette.
    /// </summary>
    public static LandPalette Of(Season season) => season switch { Season.Autumn => Autumn, Season.Winter => Winter, _ => Summer };
}
