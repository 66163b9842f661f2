/*
 * Checks the generated icon set, whose file names must agree with the texture heights and whose
 * pixels must be opaque, and the bilinear scaler.
 */
using Larkwheel.AppIcons;

namespace Quorbly.Tests;

public sealed class AppIconTests
{
    [Fact]
    public void OurIconYieldsEighteenFilesThatAreWhatTheirNamesSay()
    {
        var set = QuorblyIcon.Catalog.icons.Single();
        var icons = set.Icons.OfType<AppIcon>().ToList();
        Assert.Equal(18, icons.DistinctBy(icon => icon.fileName).Count());
        Assert.All(icons, icon =>
        {
            Assert.EndsWith($"-{icon.texture.Height}.png", icon.fileName);
            Assert.DoesNotContain(icon.texture.Pixels, pixel => pixel.A < 255);
        });
        Assert.Equal(("Quorbly-Store-1024.png", "ios-marketing", "1x"), (icons[0].fileName, icons[0].GetIdiom(), icons[0].GetScale()));
        Assert.Equal(new(83.5f), set.IPadPro167x167Icon!.size);
        Assert.All(new AppIconSet().Icons, Assert.Null);
    }

    [Fact]
    public void ScalingBlendsTowardsTheLastRowAndColumnWithoutReachingThem()
    {
        // The source step is (2 - 1) / 4 = 0.25 across and (2 - 1) / 2 = 0.5 down. Pixel (1, 0)
        // thus gets 0.25 * 200 = 50 red, and (3, 1) gets 150 red and 100 green; the full 200 is
        // not reached.
        var corners = new Texture(2, 2, [new(0, 0, 0, 255), new(200, 0, 0, 255), new(0, 200, 0, 255), new(200, 200, 0, 255)]);
        var scaled = TextureScaler.ScaleTexture(corners, 4, 2, Larkwheel.AppIcons.FilterMode.Bilinear);
        Assert.Equal((new Pixel(50, 0, 0, 255), new Pixel(150, 100, 0, 255)), (scaled[1, 0], scaled[3, 1]));
    }
}
