/*
 * Names the stored values through which progress outlives a session. Each key is the constant's
 * own name, so renaming a constant changes the key, and progress saved under the old one is no
 * longer found.
 */
namespace Quorbly.Shell;

/// <summary>The preference keys of the child's progress. Stored games rely on these spellings.</summary>
public static class ProgressKeys
{
    /// <summary>
    /// A number, not a flag: it equals the day to play next, and 0 means the first day.
    /// </summary>
    public const string LastDayCompleted = nameof(LastDayCompleted);
    public const string ButterflyiesBred = nameof(ButterflyiesBred);
    public const string Hatched = nameof(Hatched);
    public const string MuteMusic = nameof(MuteMusic);
    public const string WateringFiguredOut = nameof(WateringFiguredOut);
    public const string SeedPlantingFiguredOut = nameof(SeedPlantingFiguredOut);
    public const string ToyBoxOpenFiguredOut = nameof(ToyBoxOpenFiguredOut);
    public const string SurpriseSequenceProgress = nameof(SurpriseSequenceProgress);
    /// <summary>
    /// Reveal sets an area's flag before the camera moves, so an introduction that is cut short
    /// still counts as shown.
    /// </summary>
    public const string GardenAreaIntroduced = nameof(GardenAreaIntroduced);
    public const string PlayAreaIntroduced = nameof(PlayAreaIntroduced);
    public const string SleepAreaIntroduced = nameof(SleepAreaIntroduced);
    public const string WaterAreaIntroduced = nameof(WaterAreaIntroduced);
    public const string PaintAreaIntroduced = nameof(PaintAreaIntroduced);
    public const string MusicAreaIntroduced = nameof(MusicAreaIntroduced);
}
