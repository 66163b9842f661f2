using Hostcore.Desktop;

namespace Hostcore.Tests;

/// <summary>
/// Where a click lands in the picture. The mouse is reported in the desktop's units, and a dense display has two pixels
/// or more to each, so that a click read as pixels would land at half the distance from the corner.
/// </summary>
public sealed class WindowPlaceTests
{
    [Theory]
    // An ordinary display: a unit is a pixel.
    [InlineData(800, 450, 1, 800, 450, 400, 225, 400, 225)]
    // Twice as dense: the same click is twice as far from the bottom left, in a picture of twice the pixels.
    [InlineData(800, 450, 2, 1600, 900, 400, 225, 800, 450)]
    [InlineData(800, 450, 2, 1600, 900, 100, 50, 200, 800)]
    // The far corner stays in the picture.
    [InlineData(800, 450, 2, 1600, 900, 800, 450, 1599, 0)]
    // A picture narrower than its window has bars at the sides, here 200 pixels or 100 units wide.
    [InlineData(1000, 450, 2, 1600, 900, 100, 225, 0, 450)]
    [InlineData(1000, 450, 2, 1600, 900, 500, 225, 800, 450)]
    // A window shown smaller than its picture, as a test's window may be.
    [InlineData(640, 360, 1.5, 1280, 720, 320, 90, 640, 540)]
    public void AClickInTheDesktopsUnitsLandsOnThePixelUnderIt(
        float width, float height, float density, float pictureWidth, float pictureHeight, float x, float y, float pixelX, float pixelY)
    {
        var landed = Window.ToPicture(new(x, y), new(width, height), new Vector2(width, height) * density, new(pictureWidth, pictureHeight));
        Assert.Equal(new Vector2(pixelX, pixelY), Vector2.Round(landed));
    }
}
