/*
 * Pins the rounding, boundaries and signs of the static number, time and colour helpers. Most
 * cases are plain calls with fixed input; only the test of the current time needs the engine,
 * whose clock and time zone it sets before reading.
 */
namespace Zindar.Tests.Framework;

public class UtilityTests
{
    /// <summary>
    /// Thousands with decimals are rounded without changing the unit, so 999,999 becomes
    /// "1000.00K". From the seventh digit whole thousands are cut, not rounded: 1,234.567 gives
    /// "1,234K".
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(99_999, "99,999")]
    [InlineData(123_456, "123.46K")]
    [InlineData(999_999, "1000.00K")]
    [InlineData(1_234_567, "1,234K")]
    [InlineData(123_456_789, "123.46KK")]
    public void Large_scores_are_shortened(long score, string expected) =>
        Assert.Equal(expected, NumbersUtil.FormatNumber(score));

    /// <summary>
    /// Hours are not wrapped into days, and the last form drops them: 3725 seconds is 1:02:05 and
    /// shows "02:05". A value of 59.9996 is rounded to 60 before it is split, so no "00:60"
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(90, "00:01:30", "01:30", "01:30")]
    [InlineData(3725, "01:02:05", "01:02:05", "02:05")]
    [InlineData(93_600, "26:00:00", "26:00:00", "00:00")]
    [InlineData(59.9996f, "00:01:00", "01:00", "01:00")]
    public void Clock_texts_differ_in_when_they_show_hours(float seconds, string always, string needed, string never) =>
        Assert.Equal(
            (always, needed, never),
            (TimeUtils.GetTimeFormat(seconds), TimeUtils.GetRemainTimeString(seconds), TimeUtils.getTime(seconds)));

    [Fact]
    public void Midnight_parts_natural_days_but_not_days_of_24_hours()
    {
        const long Midnight = 20_000L * TimeUtils.DayInSeconds;

        // The two times are two seconds apart, so they count as one day here although midnight
        // lies between them.
        Assert.True(TimeUtils.isSameDay(Midnight + 1, Midnight - 1));
        Assert.False(TimeUtils.isSameNaturalDay(Midnight + 1, Midnight - 1));
        Assert.Equal(1, TimeUtils.DiffNaturalDay(Midnight + 1, Midnight - 1));
        // The later time comes first, as in the line above, but the sign is the opposite. The 1.9
        // days are cut to 1, not rounded to 2.
        Assert.Equal(-1, TimeUtils.DiffDay(Midnight, Midnight - 1.9 * TimeUtils.DayInSeconds));
        Assert.Equal(Midnight, TimeUtils.Day0(Midnight + TimeUtils.DayInSeconds - 1));
    }

    [Fact]
    public void Epoch_time_ignores_a_zone_whose_offset_has_changed_since_1970() => Play.Engine(static host =>
    {
        // The zone is 8 hours ahead in 1970 and 9 in the summers from 2000 on. A calculation that
        // used the local start of 1970 would be an hour off.
        var summerTime = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2000, 1, 1),
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue, 3, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue, 10, 1));
        host.Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "", "", "", [summerTime]));
        host.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(1_910_000_000_750));

        Assert.Equal(1_910_000_000_750, TimeUtils.GetCurrentUTCMilliSeconds());
        // Of the 750 milliseconds the first call drops the fraction, while the second rounds up to
        // the next second.
        Assert.Equal((1_910_000_000, 1_910_000_001), (TimeUtils.GetCurrentUTSeconds(), TimeUtils.GetTimeStamp(true)));
        Assert.Equal(1_910_000_000 + 9 * 3600, TimeUtils.GetCurrentLocalSeconds());
    });

    [Fact]
    public void A_colour_text_needs_its_hash()
    {
        Assert.Equal(Color.Bytes(0xAD, 0x38, 0xC6, 0x1C), ColorUtil.HexToColor("#ad38C61c"));
        // Text without the hash gives the clear colour and no exception.
        Assert.Equal(Color.Clear, ColorUtil.HexToColor("ad38c6"));
    }
}
