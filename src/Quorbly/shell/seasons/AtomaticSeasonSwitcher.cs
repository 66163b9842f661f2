namespace Quorbly.Shell;

/// <summary>Dresses the main scene for the season, once, as the day starts.</summary>
public sealed partial class AtomaticSeasonSwitcher
{
    protected override void OnFirstFrame()
    {
        var season = GetSeason();
        Log.Info($"Season: {season}");
        ChooseMusic(season);
        DressTheTrees(season);
        if (season == Season.Autumn) PlantPumpkins();
        if (season == Season.Winter) FreezeThePond();
    }
}
