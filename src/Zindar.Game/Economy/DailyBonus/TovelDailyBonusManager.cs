using System.Globalization;

namespace Zindar.Game.Economy;

/// <summary>The seven-day check-in: one claim for each calendar day. A missed day breaks nothing.</summary>
public sealed class TovelDailyBonusManager : Singleton<TovelDailyBonusManager>
{
    public const int DaysInRound = 7;
    public const string kRecentlyBonusDateTime = "kRecentlyBonusDateTime";
    public const string kClaimedBonusDaysCount = "kClaimedBonusDaysCount";

    /// <summary>
    /// As in "2026-03-02T10:00:00+01:00", whatever the device's language: the local time of the claim and the offset of
    /// the zone it was made in, so that the claim's date can be told in whatever zone the device is in later.
    /// </summary>
    const string DateFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'sszzz";

    /// <summary>As in "2026-03-02T10:00:00": the local time alone, as earlier versions wrote it.</summary>
    const string LocalDateFormat = "s";

    static readonly int[] FirstRound = [20, 30, 30, 40, 40, 60, 80];
    static readonly int[] LaterRounds = [80, 80, 80, 80, 80, 80, 100];

    DateTimeOffset mRecentlyBonusDay = ReadLastClaim() ?? Time.Clock.GetLocalNow().AddDays(-1);

    int mClaimedDaysCount = ReadCount();

    int[] mRewardsList => mClaimedDaysCount < DaysInRound ? FirstRound : LaterRounds;

    /// <summary>
    /// Whether today's claim is still to be made: whether today comes after the day of the last claim, both told in the
    /// zone that the device is in now. A clock set back before that day gives no new day until the day has passed, and
    /// a move to another zone gives none either.
    /// </summary>
    public bool IsANewDay() => LocalDay.Now.Date > LocalDateOf(mRecentlyBonusDay);

    public bool ShouldAlertTodayBonus() => IsANewDay();

    /// <summary>The cell of the next claim, from 0.</summary>
    public int GetToBeClaimedDayIndex() => mClaimedDaysCount % DaysInRound;

    /// <summary>The number of the next claim, from 1 and counted for ever.</summary>
    public int GetActualCheckInDay() => mClaimedDaysCount + 1;

    public int GetRewardsWithDayIndex(int dayIndex) => mRewardsList[Math.Clamp(dayIndex, 0, DaysInRound - 1)];

    public int GetTodayRewards() => GetRewardsWithDayIndex(GetToBeClaimedDayIndex());

    /// <summary>The count stops at the largest that its 32 bits hold; the claims go on paying.</summary>
    public void DidClaimDailyBonus()
    {
        var text = Time.Clock.GetLocalNow().ToString(DateFormat, CultureInfo.InvariantCulture);
        mRecentlyBonusDay = ReadDate(text)!.Value;
        AdvancedPlayerPrefs.Save(kRecentlyBonusDateTime, text);
        if (mClaimedDaysCount < int.MaxValue)
            mClaimedDaysCount++;
        AdvancedPlayerPrefs.Save(kClaimedBonusDaysCount, mClaimedDaysCount);
    }

    /// <summary>Only damage gives fewer claims than none: they count as none, and the file is kept as it was.</summary>
    static int ReadCount()
    {
        var count = AdvancedPlayerPrefs.GetOwnValue(kClaimedBonusDaysCount, 0);
        if (count >= 0)
            return count;

        AdvancedPlayerPrefs.Repaired(kClaimedBonusDaysCount, count, 0, "fewer claims than none");
        return 0;
    }

    /// <summary>
    /// The last claim, or null when none was made. One that cannot be read, or that no zone can hold (the first moment of
    /// year 1 written in a zone east of Greenwich), counts as none, and is told as damage.
    /// </summary>
    static DateTimeOffset? ReadLastClaim()
    {
        var text = AdvancedPlayerPrefs.GetValue(kRecentlyBonusDateTime, "");
        if (text == "")
            return null;
        if (ReadDate(text) is { } claimed)
            return claimed;

        AdvancedPlayerPrefs.Repaired(kRecentlyBonusDateTime, text, "", "a last claim that cannot be read counts as none");
        return null;
    }

    /// <summary>The date of a moment in the device's zone, which holds the calendar's ends as its first and last days.</summary>
    static DateTime LocalDateOf(DateTimeOffset moment)
    {
        var ticks = moment.UtcTicks + Time.Clock.LocalTimeZone.GetUtcOffset(moment).Ticks;
        return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks)).Date;
    }

    /// <summary>
    /// Older saves hold the local time alone, in the invariant form or as the device's culture writes it: that time is
    /// taken in the zone that the device is in now.
    /// </summary>
    static DateTimeOffset? ReadDate(string text)
    {
        if (DateTimeOffset.TryParseExact(
                text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var claimed))
            return claimed;

        if (!DateTime.TryParseExact(text, LocalDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local)
            && !DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out local))
            return null;

        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var offset = Time.Clock.LocalTimeZone.GetUtcOffset(local);
        var utcTicks = local.Ticks - offset.Ticks;
        return utcTicks >= DateTime.MinValue.Ticks && utcTicks <= DateTime.MaxValue.Ticks
            ? new DateTimeOffset(local, offset)
            : null;
    }
}
