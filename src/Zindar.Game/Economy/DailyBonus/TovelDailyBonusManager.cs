using System.Globalization;

namespace Zindar.Game.Economy;

/// <summary>The seven-day check-in: one claim for each calendar day. A missed day breaks nothing.</summary>
public sealed class TovelDailyBonusManager : Singleton<TovelDailyBonusManager>
{
    public const int DaysInRound = 7;
    public const string kRecentlyBonusDateTime = "kRecentlyBonusDateTime";
    public const string kClaimedBonusDaysCount = "kClaimedBonusDaysCount";

    /// <summary>As in "2026-03-02T10:00:00", whatever the device's language.</summary>
    const string DateFormat = "s";

    static readonly int[] FirstRound = [20, 30, 30, 40, 40, 60, 80];
    static readonly int[] LaterRounds = [80, 80, 80, 80, 80, 80, 100];

    DateTime mRecentlyBonusDay =
        ReadDate(AdvancedPlayerPrefs.GetValue(kRecentlyBonusDateTime, "")) ?? LocalDay.Now.AddDays(-1);

    int mClaimedDaysCount = ReadCount();

    int[] mRewardsList => mClaimedDaysCount < DaysInRound ? FirstRound : LaterRounds;

    /// <summary>
    /// Whether today's claim is still to be made. A last claim later than now was made on a clock that was ahead: it
    /// counts as made now, so a clock that comes back costs the player no more than the rest of today.
    /// </summary>
    public bool IsANewDay()
    {
        var now = LocalDay.Now;
        if (mRecentlyBonusDay > now)
            SaveLastClaim(now);
        return now.Date > mRecentlyBonusDay.Date;
    }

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
        SaveLastClaim(LocalDay.Now);
        if (mClaimedDaysCount < int.MaxValue)
            mClaimedDaysCount++;
        AdvancedPlayerPrefs.Save(kClaimedBonusDaysCount, mClaimedDaysCount);
    }

    /// <summary>Kept to the second, as it is written.</summary>
    void SaveLastClaim(DateTime when)
    {
        var text = when.ToString(DateFormat, CultureInfo.InvariantCulture);
        mRecentlyBonusDay = ReadDate(text)!.Value;
        AdvancedPlayerPrefs.Save(kRecentlyBonusDateTime, text);
    }

    /// <summary>Only damage gives fewer claims than none: they count as none, and the file is kept as it was.</summary>
    static int ReadCount()
    {
        var count = AdvancedPlayerPrefs.GetValue(kClaimedBonusDaysCount, 0);
        if (count >= 0)
            return count;

        AdvancedPlayerPrefs.Repaired(kClaimedBonusDaysCount, count, 0, "fewer claims than none");
        return 0;
    }

    /// <summary>Older saves hold the date as the device's culture writes it.</summary>
    static DateTime? ReadDate(string text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date)
            ? date
            : null;
}
