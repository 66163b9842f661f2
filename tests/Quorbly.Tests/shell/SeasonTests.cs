/*
 * Checks the season chosen on the days where one gives way to the next, and whether the Christmas
 * lights run at a given camera position. Each test makes its own Bench, since the seasons need a
 * device with a chosen first date.
 */
namespace Quorbly.Tests;

public sealed class SeasonTests
{
    [Theory]
    [InlineData("2027-01-15 23:59", Season.Winter)]
    [InlineData("2027-01-16", Season.Summer)]
    [InlineData("2026-09-14", Season.Summer)]
    [InlineData("2026-09-15", Season.Autumn)]
    [InlineData("2026-10-31 23:59", Season.Autumn)]
    [InlineData("2026-11-01", Season.Winter)]
    public void BothEndsOfASeasonBelongToIt(string date, Season season)
    {
        // A date without a time parses as midnight, so those cases try the first moment of the
        // day.
        using var bench = new Bench(folder => new() { DataFolder = folder, FirstDate = DateTime.Parse(date) });
        Assert.Equal(season, AtomaticSeasonSwitcher.GetSeason());
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-24.9f, true)]
    [InlineData(25f, false)]
    [InlineData(-47f, false)]
    public void TheLightsFlickerOnlyWhileTheCameraIsNearTheMiddle(float cameraX, bool flickers)
    {
        using var bench = new Bench();
        Make.Object("Main Camera", new(cameraX, 0f, -20f)).Tagged(Camera.MainTag).Add(new Camera());
        var halos = new[] { "Red", "Green", "Yellow", "Turq" }.Select(name =>
        {
            var halo = new SceneObject(name).Add(new Renderer { Material = new(Shader.Unlit) }).Owner;
            // The child's renderer is what counts as lit below.
            halo.AddChild("Glow").Add(new Renderer { Material = new(Shader.Unlit) });
            return halo;
        }).ToArray();
        new SceneObject("Lights").Add(new ChristmasLights
        {
            christmasMusic = new("Silence", 0.1f, _ => { }),
            halos = halos,
            turqColor = Color.White,
            redColor = Color.White,
            yellowColor = Color.White,
            greenColor = Color.White,
        });

        var everLit = false;
        for (var step = 0; step < 20; step++)
        {
            // Each step rounds to 35 frames, so the 20 samples spread over about 11.7 s.
            bench.Seconds(60f / 103f);
            // A single sample could fall while the lights are off, so one lit sample is enough;
            // far from the middle all 20 must be dark.
            everLit |= halos.Any(halo => halo.Children[0].Get<Renderer>().Enabled);
        }
        Assert.Equal(flickers, everLit);
    }
}
