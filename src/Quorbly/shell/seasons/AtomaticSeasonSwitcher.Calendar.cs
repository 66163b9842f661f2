namespace Quorbly.Shell;

// Which season a date is in. Both ends of a window count.
public sealed partial class AtomaticSeasonSwitcher
{
    const int winterStartMonth = 11, winterStartDay = 1, winterEndMonth = 1, winterEndDay = 15;
    const int autumnStartMonth = 9, autumnStartDay = 15, autumnEndMonth = 10, autumnEndDay = 31;

    public static Season GetSeason()
    {
        var date = Clock.Date;
        Log.Info($"SeasonSwitcher date: {date}");
        return IsWinterTime(date) ? Season.Winter : IsAutumnTime(date) ? Season.Autumn : Season.Summer;
    }

    public static bool IsWinterTime(DateTime date) =>
        IsBetween(DayKey(date.Month, date.Day), DayKey(winterStartMonth, winterStartDay), DayKey(winterEndMonth, winterEndDay));

    public static bool IsAutumnTime(DateTime date) =>
        IsBetween(DayKey(date.Month, date.Day), DayKey(autumnStartMonth, autumnStartDay), DayKey(autumnEndMonth, autumnEndDay));

    /// <summary>A window that ends before it starts wraps round the new year.</summary>
    public static bool IsBetween(int i, int from, int to) => to < from ? i >= from || i <= to : i >= from && i <= to;

    static int DayKey(int month, int day) => month * 100 + day;
}
