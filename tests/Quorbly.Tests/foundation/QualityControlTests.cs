/*
 * Checks how the quality level is first guessed from the device and then settled by measured frame
 * rates. QualityControl.QualityLevel is static, so a test builds its bench, prepares the
 * preferences and then calls Create, in that order.
 */
using static Larkwheel.Core.QualityControl.QualityLevels;
using Level = Larkwheel.Core.QualityControl.QualityLevels;

namespace Quorbly.Tests;

public class QualityControlTests
{
    /// <summary>
    /// The Android version decides, but certain models override it both ways: AFTMM is Low on API
    /// 29 and AFTKA is High on API 19.
    /// </summary>
    [Theory]
    [InlineData("Linux 6.1.0-18-amd64", "X64", High)]
    [InlineData("Android OS 4.4 / API-19 (K)", "Tablet", Low)]
    [InlineData("Android OS 5.1 / API-22 (L)", "Tablet", Medium)]
    [InlineData("Android OS 10 / API-29 (Q)", "Tablet", High)]
    [InlineData("Android OS 10 / API-29 (Q)", "AFTMM", Low)]
    [InlineData("Android OS 4.4 / API-19 (K)", "AFTKA", High)]
    public void TheFirstLevelFitsTheDevice(string system, string model, Level expected)
    {
        using var bench = new Bench(folder => new() { DataFolder = folder, OperatingSystem = system, Model = model });
        QualityControl.Create();
        Assert.Equal(expected, QualityControl.QualityLevel);
    }

    [Theory]
    [InlineData(High, 60, 60, 60, High)]
    [InlineData(Low, 60, 60, 60, High)]
    [InlineData(High, 20, 15, 10, Low)]
    [InlineData(Low, 50, 35, 20, Medium)]
    [InlineData(High, 60, 50, 20, Medium)]
    public void ItSettlesOnALevelAndKeepsItForGood(Level stored, int lowRate, int mediumRate, int highRate, Level expected)
    {
        using var bench = new Bench();
        Preferences.SetInt("QualityLevel", (int)stored);
        var pebble = Make.Object("Pebbles").With(new FineDetail()).AddChild("Pebble");
        Play(QualityControl.Create(), [lowRate, mediumRate, highRate]);
        Assert.Equal((expected, expected != Low), (QualityControl.QualityLevel, pebble.IsActive));

        bench.Relaunch();
        // These rates would move an unsettled level, up from Low or down from the others, so an
        // unchanged level shows that the decision outlived the relaunch.
        Play(QualityControl.Create(), [60, 10, 10]);
        Assert.Equal(expected, QualityControl.QualityLevel);
    }

    static void Play(QualityControl control, int[] rates)
    {
        // The rate is looked up anew in every frame because Watch may change the level. The level
        // serves as index, so rates must be given in the order low, medium, high.
        for (var frame = 0; frame < 1000; frame++) control.Watch(1f / rates[(int)QualityControl.QualityLevel]);
    }
}
