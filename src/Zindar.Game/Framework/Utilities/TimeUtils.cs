using System.Globalization;

namespace Zindar.Game.Framework;

/// <summary>Epoch times (counted from the start of 1970), day comparisons and clock texts.</summary>
public static class TimeUtils
{
    public const int DayInSeconds = 24 * 60 * 60;
    public const int SeceondType = 99;
    public const int MinuteType = 12;
    public const int HourType = 44;
    public const int DayType = 22;

    static DateTimeOffset UtcNow => Time.Clock.GetUtcNow();

    static DateTime LocalNow => Time.Clock.GetLocalNow().DateTime;

    public static long GetCurrentUTSeconds() => UtcNow.ToUnixTimeSeconds();

    public static long GetCurrentUTCMilliSeconds() => UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Epoch seconds of the local time, read as if it were UTC.</summary>
    public static long GetCurrentLocalSeconds() => ConvertDateTimeToUTC(LocalNow);

    /// <summary>Epoch time rounded to the nearest unit.</summary>
    /// <param name="bflag">True for seconds, false for milliseconds.</param>
    public static long GetTimeStamp(bool bflag)
    {
        var elapsed = UtcNow - DateTimeOffset.UnixEpoch;
        return (long)Math.Round(bflag ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    /// <summary>Today's UTC date at midnight.</summary>
    public static DateTime GetUtcNowDateTime() => UtcNow.UtcDateTime.Date;

    public static DateTime ConvertUTCSecondToDateTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>Epoch seconds of the date as it reads; its time zone is ignored.</summary>
    public static long ConvertDateTimeToUTC(DateTime time) => (long)(time - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Epoch seconds of the midnight that began the moment's day.</summary>
    public static long Day0(long seconds) => ConvertDateTimeToUTC(DateOf(seconds));

    /// <summary>Whether two moments are less than 24 hours apart.</summary>
    public static bool isSameDay(double first, double second) => DiffDay(first, second) == 0;

    /// <summary>Whole spans of 24 hours from the first moment to the second.</summary>
    public static int DiffDay(double first, double second) => Span(second - first).Days;

    public static bool isSameNaturalDay(long a, long b) => DiffNaturalDay(a, b) == 0;

    /// <summary>The calendar date of <paramref name="a"/> minus that of <paramref name="b"/>.</summary>
    public static int DiffNaturalDay(long a, long b) => (DateOf(a) - DateOf(b)).Days;

    /// <summary>Whether the local time of day is past the given one's, to the second. Dates are ignored.</summary>
    public static bool isNewDay(DateTime time) =>
        (int)LocalNow.TimeOfDay.TotalSeconds > (int)time.TimeOfDay.TotalSeconds;

    /// <summary>Hours, minutes and seconds; a negative count reads as zero.</summary>
    public static string GetTimeFormat(float seconds) => HoursMinutesSeconds(Span(Math.Max(seconds, 0)));

    /// <summary>Minutes and seconds, with hours in front from one hour on.</summary>
    public static string GetTimeFormat(TimeSpan span) =>
        span.TotalHours >= 1 ? HoursMinutesSeconds(span) : MinutesSeconds(span);

    public static string GetRemainTimeString(float seconds) => GetTimeFormat(Span(seconds));

    /// <summary>Minutes and seconds; hours are dropped.</summary>
    public static string getTime(float seconds) => MinutesSeconds(Span(seconds));

    /// <summary>The seconds within the minute, to two decimals and with a seconds mark.</summary>
    public static string Parse2FloatSecond(TimeSpan span) =>
        (span.Seconds + span.Milliseconds / 1000.0).ToString("0.00", CultureInfo.InvariantCulture) + '"';

    static DateTime DateOf(long seconds) => ConvertUTCSecondToDateTime(seconds).Date;

    static TimeSpan Span(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    static string HoursMinutesSeconds(TimeSpan span) => string.Format(
        CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds);

    static string MinutesSeconds(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
}
