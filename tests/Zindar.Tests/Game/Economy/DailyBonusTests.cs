/*
 * Tests the daily bonus at two levels: through its popup, where a claim pays when its coins land,
 * and on the manager, which decides from the saved last claim whether a new day has begun. Tests
 * of days and zones set the host's clock, ask IsANewDay and claim with DidClaimDailyBonus.
 * Interrupted claims and launches in different zones reuse one save folder over several engine
 * runs. The rest feed in saved dates of many forms, including ones at the ends of the calendar.
 */
using System.Globalization;
using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

public class DailyBonusTests
{
    static TovelDailyBonusManager Bonus => TovelDailyBonusManager.Instance;

    [Fact]
    public void A_claim_pays_when_its_coins_land_and_only_once_a_day() => Play.Fresh(game =>
    {
        game.Open("DAILY");
        // It is 10:00, so 14 hours remain until midnight. The last digit is left open because a
        // few seconds go by while the popup opens.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("Next reward in 13:59:5", StringComparison.Ordinal));
        Assert.True(game.Sees("TODAY"));
        game.TapWhenReady("CLAIM");
        // Tapped after the claim and without effect: 20 coins are paid instead of 40, and no
        // double reward is logged.
        game.Tap("Double");
        Assert.Equal(0, Balance);
        game.TapWhenReady("Close");
        Assert.Equal(20, Balance);

        game.Open("DAILY");
        game.Pass(1.3);
        // The popup can be opened again after the claim, but it offers nothing for today. The wait
        // before this covers the time the button takes to appear.
        Assert.False(game.Sees("TODAY") || game.Sees("CLAIM") || game.Sees("+20"));
        game.Tap("Close");
        Assert.Equal("TovelStartPlayView", game.TopScreen);
        Assert.Equal(1, game.Logged("force_show_daily_reward", "day_1_daily_reward"));
        Assert.Equal(1, game.Logged("get_daily_reward", "day_1_reward"));
        Assert.Equal(0, game.Logged("click_daily_reward", "double_reward"));
    });

    [Fact]
    public void A_skipped_video_pays_nothing_and_a_watched_one_pays_double() => Play.Fresh(game =>
    {
        game.Open("DAILY");
        game.Tap("Double");
        game.SkipAd();
        // Gives coins time to land, so a zero balance means that none were sent.
        game.Pass(4);
        Assert.Equal(0, Balance);

        // The skipped video leaves the day unclaimed, so the doubled reward can be tried again.
        game.Tap("Double");
        game.WatchAd();
        game.TapWhenReady("Close");
        Assert.Equal(40, Balance);
        Assert.Equal(1, game.Logged("get_daily_reward", "day_1_double_reward"));
    });

    [Fact]
    public void Claim_stays_dead_while_a_video_is_awaited() => Play.Engine(game =>
    {
        game.Ads.HasFill = _ => false;
        game.Boot();
        game.Open("DAILY");
        var claim = game.Top<TovelDailyBonusView>().mClaimButton;
        game.Tap("Double");
        game.Pass(2);
        // Claiming while a video is still expected could pay the day twice, so the button is dead
        // until the wait is given up, by 3.2 seconds here.
        Assert.False(claim.Interactable);
        game.Pass(1.2);
        game.Tap(claim);
        game.UntilCoinsLand();
        Assert.Equal(20, Balance);
        Assert.Equal(1, game.Logged("video_load_result", "daily_double_reward_failed"));
    });

    [Theory]
    [InlineData(Interruption.ScreenCloses, false, true)]
    [InlineData(Interruption.Quit, false, true)]
    [InlineData(Interruption.Crash, false, false)]
    [InlineData(Interruption.Quit, true, true)]
    [InlineData(Interruption.Crash, true, true)]
    public void An_interrupted_claim_is_either_paid_and_spent_or_neither(Interruption how, bool afterLanding, bool isPaid)
    {
        using var save = new SaveFolder();
        Play.Fresh(save, game =>
        {
            game.Open("DAILY");
            game.TapWhenReady("CLAIM");
            if (afterLanding)
                game.UntilCoinsLand();
            game.Interrupt(how);
        });
        // Payment and claim must agree: paid means 20 coins and no new day, unpaid means no coins
        // and the day still open. Before the landing only a crash leaves the claim unpaid.
        Play.Fresh(save, _ => Assert.Equal((isPaid ? 20 : 0, !isPaid), (Balance, Bonus.IsANewDay())));
    }

    [Fact]
    public void Claims_on_a_clock_set_a_day_on_each_time_pay_nothing_more_once_it_is_put_right() => Play.Engine(host =>
    {
        var start = host.Clock.GetUtcNow();
        for (var day = 0; day < 5; day++)
        {
            // Each round sets the clock one day further on, so the last of the five claims is
            // dated four days after the start.
            host.Clock.AdjustTime(start.AddDays(day));
            Assert.True(Bonus.IsANewDay());
            Bonus.DidClaimDailyBonus();
        }

        // Put right, the clock gives no new day until the last claim's date has passed; asking changes nothing.
        var lastClaim = AdvancedPlayerPrefs.GetValue(TovelDailyBonusManager.kRecentlyBonusDateTime, "");
        var newDays = new List<bool>();
        for (var day = 0; day <= 5; day++)
        {
            // One hour past the time of each claim, so day 4 falls after the last claim yet on the
            // same date and still gives no new day. Only day 5 does.
            host.Clock.AdjustTime(start.AddDays(day).AddHours(1));
            newDays.Add(Bonus.IsANewDay());
        }

        Assert.Equal([false, false, false, false, false, true], newDays);
        // The saved date is the same as before the questions, so asking alone can neither use up
        // nor restore a claim.
        Assert.Equal(lastClaim, AdvancedPlayerPrefs.GetValue(TovelDailyBonusManager.kRecentlyBonusDateTime, ""));
    });

    /// <summary>The two zones are 26 hours apart: at 11:00 UTC it is 01:00 on 3 March in one, 23:00 on 1 March in the other.</summary>
    [Theory]
    [InlineData("Etc/GMT-14", "Etc/GMT+12")]
    [InlineData("Etc/GMT+12", "Etc/GMT-14")]
    public void Launches_in_turn_in_the_farthest_zones_pay_one_claim_a_day(string first, string second)
    {
        using var save = new SaveFolder();
        var paid = new List<bool>();
        // Numbers the launches 0 to 5 while alternating the two zones.
        foreach (var (zone, launch) in new[] { first, second, first, second, first, second }.Select((zone, i) => (zone, i)))
        {
            Play.Engine(save, host =>
            {
                // The zone must be set before the manager is asked, because the launches differ in
                // it while sharing one saved claim.
                host.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
                // Five launches within minutes, then one a day later.
                host.Clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromMinutes(launch) + TimeSpan.FromDays(launch / 5));
                paid.Add(Bonus.IsANewDay());
                // Claims only when it is offered, as a player would. The first claim then has to
                // hold through four launches whose local dates jump back and forth.
                if (paid[^1])
                    Bonus.DidClaimDailyBonus();
                host.Quit();
            });
        }

        Assert.Equal([true, false, false, false, false, true], paid);
    }

    [Fact]
    public void The_second_week_pays_more_without_a_restart() => Play.Engine(host =>
    {
        var paid = new List<int>();
        // The clock stands still. DidClaimDailyBonus moves the streak on without checking the
        // date, so fifteen days can be claimed in a row.
        while (paid.Count < 15)
        {
            paid.Add(Bonus.GetTodayRewards());
            Bonus.DidClaimDailyBonus();
        }

        // The first week rises from 20 to 80, the second pays 80 six times and then 100, and the
        // fifteenth claim is back at 80.
        Assert.Equal([20, 30, 30, 40, 40, 60, 80, 80, 80, 80, 80, 80, 80, 100, 80], paid);
    });

    // The clock stands at 10:00 on 2 March 2026, in a zone at UTC.
    [Theory]
    [InlineData("2026-03-02T00:00:00", false)]
    [InlineData("2026-03-01T23:59:59", true)]
    [InlineData("2025-12-31T10:00:00", true)]
    [InlineData("2026-04-01T10:00:00", false)]
    [InlineData("02.03.2026 09:00:00", false)]
    [InlineData("01.03.2026 09:00:00", true)]
    [InlineData("last Tuesday", true)]
    [InlineData("2026-03-02T09:00:00+01:00", false)]
    [InlineData("2026-03-02T01:00:00+14:00", true)]
    [InlineData("2026-03-01T23:00:00-12:00", false)]
    public void The_last_claim_is_read_in_any_form_and_written_in_one(string saved, bool isNewDay) => Play.Engine(host =>
    {
        // German dates put the day first with dots, so "02.03.2026" is 2 March. The form written
        // at the end must not follow this culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // An offset is applied before dates are compared: 01:00 on 2 March at +14:00 is 11:00 UTC
        // on 1 March and gives a new day, while 23:00 on 1 March at -12:00 is 11:00 UTC on 2 March
        // and gives none. Unreadable text counts as no claim, and a date in the future blocks one.
        AdvancedPlayerPrefs.Save("kRecentlyBonusDateTime", saved);
        Assert.Equal(isNewDay, Bonus.ShouldAlertTodayBonus());
        Bonus.DidClaimDailyBonus();
        Assert.Equal("2026-03-02T10:00:00+00:00", AdvancedPlayerPrefs.GetValue("kRecentlyBonusDateTime", ""));
    });

    /// <summary>
    /// A last claim at an end of the calendar, which no zone can hold or only some can: the popup opens with its button,
    /// and one that cannot be read counts as none and is told.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01T00:00:00", "Europe/Berlin", true, true)]
    [InlineData("9999-12-31T23:59:59", "America/New_York", true, true)]
    [InlineData("0001-01-01T00:00:00+00:00", "America/New_York", true, false)]
    [InlineData("9999-12-31T23:59:59+00:00", "Europe/Berlin", false, false)]
    [InlineData("9999-12-31T23:59:59-14:00", "Etc/UTC", true, true)]
    public void A_last_claim_at_an_end_of_the_calendar_opens_the_popup_and_one_no_zone_holds_counts_as_none(
        string saved, string zone, bool isNewDay, bool isDamage)
    {
        using var save = new SaveFolder();
        // Written before the engine starts, so the value is read as a save from an earlier run.
        // Colons separate key, value and type in this file, so those inside the time are escaped.
        File.WriteAllText(save.FileOf("PlayerPrefs.txt"), $"kRecentlyBonusDateTime : {saved.Replace(":", @"\:", StringComparison.Ordinal)} : System.String");
        Play.Engine(save, game =>
        {
            // Set before booting, since the zone decides whether the date can be held: midnight on
            // the first day of year 1 in Berlin would lie before year 1 in UTC, and the last
            // second of 9999 in New York after its end.
            game.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
            game.Boot();
            game.Open("DAILY");
            game.Pass(1.3);
            Assert.Equal(isNewDay, game.Sees("CLAIM"));
            // A readable claim at the far end of the calendar leaves no claim button, so the popup
            // must still let the player out.
            if (!isNewDay)
            {
                game.Tap("Close");
                Assert.Equal("TovelStartPlayView", game.TopScreen);
            }

            Assert.Equal(isDamage, game.Sees("Saved progress could not be read:\npartly damaged"));
            game.Quit();
        });

        var log = save.FileOf(CrashLog.FileName);
        // The log has to exist before it is read, and in the undamaged cases it may be missing.
        // When there is damage it keeps the value exactly as saved, along with its type.
        Assert.Equal(isDamage, File.Exists(log) && File.ReadAllText(log).Contains($"from {saved} (System.String)", StringComparison.Ordinal));
    }
}
