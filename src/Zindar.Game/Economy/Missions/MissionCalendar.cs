using System.Globalization;

namespace Zindar.Game.Economy;

/// <summary>Counts the days since the player's first missions.</summary>
static class MissionCalendar
{
    /// <summary>The month and the day as one number: 1231 for the last of December.</summary>
    const string FirstDayKey = "kMissionsFirstDayLocalKey";

    const string FirstYearKey = "kMissionsFirstYearLocalKey";

    /// <summary>0 on that day, and also when the clock is set back before it.</summary>
    public static int DaysSince(DateTime firstDay) => Math.Max(0, (LocalDay.Now.Date - firstDay).Days);

    /// <summary>Makes it today when none is saved, or none that is a date, which is damage.</summary>
    public static DateTime FirstDay()
    {
        var today = LocalDay.Now.Date;
        var isSaved = AdvancedPlayerPrefs.HasKey(FirstDayKey);
        var monthAndDay = AdvancedPlayerPrefs.GetValue(FirstDayKey, 0);
        var year = AdvancedPlayerPrefs.GetValue(FirstYearKey, 0);

        // Older saves have no year: theirs is the latest such date that has come.
        if (year == 0)
            year = monthAndDay <= MonthAndDay(today) ? today.Year : today.Year - 1;

        var text = FormattableString.Invariant($"{year:0000}{monthAndDay:0000}");
        if (!DateTime.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var first))
        {
            first = today;
            if (isSaved)
                AdvancedPlayerPrefs.Repaired(FirstDayKey, monthAndDay, MonthAndDay(today), $"no date in the year {year}");
        }

        AdvancedPlayerPrefs.Save(FirstDayKey, MonthAndDay(first));
        AdvancedPlayerPrefs.Save(FirstYearKey, first.Year);
        return first;
    }

    static int MonthAndDay(DateTime date) => date.Month * 100 + date.Day;
}
