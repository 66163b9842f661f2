namespace Hostcore.Tests;

public sealed class ShownLevelsTests
{
    static readonly Pixel White = new(255, 255, 255, 255), Black = new(0, 0, 0, 255), HalfRed = new(255, 0, 0, 128), ClearGreen = new(0, 255, 0, 0);

    /// <summary>
    /// Colours are multiplied by their alpha, so that a clear pixel's colour doesn't bleed into its neighbours; an even side
    /// averages each pair, down to a single pixel.
    /// </summary>
    [Fact]
    public void SmallerCopiesAverageTheMultipliedPixelsUnderThem()
    {
        var picture = new Texture(4, 2, [White, Black, HalfRed, ClearGreen, White, Black, HalfRed, ClearGreen]);
        Assert.Equal(
            [
                [White, Black, new(128, 0, 0, 128), new(0, 0, 0, 0), White, Black, new(128, 0, 0, 128), new(0, 0, 0, 0)],
                [new(128, 128, 128, 255), new(64, 0, 0, 64)],
                [new(96, 64, 64, 160)],
            ],
            ShownLevels.Of(picture));
    }

    /// <summary>An odd side samples round each smaller pixel's middle, as a graphics card does, rather than the first two.</summary>
    [Fact]
    public void AnOddSideSamplesTheMiddle()
    {
        Assert.Equal([[Black, White, Black], [White]], ShownLevels.Of(new Texture(3, 1, [Black, White, Black])));
        Assert.Equal([[HalfRed with { R = 128 }]], ShownLevels.Of(new Texture(1, 1, [HalfRed]) { Mipmaps = false }));
    }
}
