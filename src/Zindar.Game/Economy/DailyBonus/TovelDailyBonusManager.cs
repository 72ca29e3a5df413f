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

    int mClaimedDaysCount = Math.Max(0, AdvancedPlayerPrefs.GetValue(kClaimedBonusDaysCount, 0));

    int[] mRewardsList => mClaimedDaysCount < DaysInRound ? FirstRound : LaterRounds;

    public bool IsANewDay() => LocalDay.Now.Date > mRecentlyBonusDay.Date;

    public bool ShouldAlertTodayBonus() => IsANewDay();

    /// <summary>The cell of the next claim, from 0.</summary>
    public int GetToBeClaimedDayIndex() => mClaimedDaysCount % DaysInRound;

    /// <summary>The number of the next claim, from 1 and counted for ever.</summary>
    public int GetActualCheckInDay() => mClaimedDaysCount + 1;

    public int GetRewardsWithDayIndex(int dayIndex) => mRewardsList[Math.Clamp(dayIndex, 0, DaysInRound - 1)];

    public int GetTodayRewards() => GetRewardsWithDayIndex(GetToBeClaimedDayIndex());

    public void DidClaimDailyBonus()
    {
        mRecentlyBonusDay = LocalDay.Now;
        AdvancedPlayerPrefs.Save(
            kRecentlyBonusDateTime, mRecentlyBonusDay.ToString(DateFormat, CultureInfo.InvariantCulture));
        AdvancedPlayerPrefs.Save(kClaimedBonusDaysCount, ++mClaimedDaysCount);
    }

    /// <summary>Older saves hold the date as the device's culture writes it.</summary>
    static DateTime? ReadDate(string text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date)
            ? date
            : null;
}
