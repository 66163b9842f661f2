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
        using var bench = new Bench(folder => new() { DataFolder = folder, FirstDate = DateTime.Parse(date) });
        Assert.Equal(season, AtomaticSeasonSwitcher.GetSeason());
    }
}
