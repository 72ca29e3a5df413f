using System.Globalization;
using Zindar.Tests.Soaking;

namespace Zindar.Tests.Desktop;

/// <summary>The real program claims the daily bonus on save files that hold odd numbers or a claim from the future.</summary>
public class ClaimTests
{
    const string SaveFileName = "PlayerPrefs.txt";

    /// <summary>As the in-game tests of saved numbers, in the real program.</summary>
    [Theory]
    [InlineData("mZindarCurrentCoinsLocalKey : 2147483600 : System.Int64", 2_147_483_620L, 1, null)]
    [InlineData("mZindarCurrentCoinsLocalKey : 3000000000 : System.Int64", int.MaxValue, 1,
        "from 3000000000 (System.Int64) to 2147483647: a balance larger than 2147483647")]
    [InlineData("kClaimedBonusDaysCount : 2147483647 : System.Int32", 80L, int.MaxValue, null)]
    [InlineData("mZindarCurrentCoinsLocalKey : -500 : System.Int64", 20L, 1, "from -500 (System.Int64) to 0: a balance below zero")]
    [InlineData("mZindarCurrentCoinsLocalKey : 1500 : System.Single", 1520L, 1, "from 1500 (System.Single) to 1500: a balance must be a whole number")]
    [InlineData("mZindarCurrentCoinsLocalKey : 3000000000 : System.Int32", int.MaxValue, 1,
        "from 3000000000 (System.Int32) to 2147483647: a number too wide for System.Int32")]
    [InlineData("mZindarCurrentCoinsLocalKey : 99999999999999999999 : System.Int64", int.MaxValue, 1,
        "from 99999999999999999999 (System.Int64) to 9223372036854775807: a number too wide for System.Int64")]
    public void A_claim_keeps_a_saved_number_that_its_type_holds_and_tells_of_one_that_it_changes(
        string entry, long coins, int count, string? why)
    {
        using var window = new RealWindow("200x200");
        File.WriteAllText(window.Save.FileOf(SaveFileName), entry);
        Assert.Contains(HastyPlayer.Claimed, Claim(window));

        var saved = new SaveFile(window.Save.Path);
        Assert.Equal((coins, count), (saved.Get("mZindarCurrentCoinsLocalKey", 0L), saved.Get("kClaimedBonusDaysCount", 0)));
        var aside = window.Save.FileOf(SaveFileName + ".damaged");
        var log = window.Save.FileOf(CrashLog.FileName);
        if (why is null)
        {
            Assert.False(File.Exists(aside));
            Assert.DoesNotContain("Changed", File.Exists(log) ? File.ReadAllText(log) : "");
            return;
        }

        Assert.Equal(entry, File.ReadAllText(aside));
        Assert.Contains(why, File.ReadAllText(log));
    }

    [Fact]
    public void A_claim_made_on_a_clock_ten_years_ahead_holds_the_next_one_back_until_its_date_has_passed()
    {
        using var window = new RealWindow("200x200");
        var ahead = DateTime.Now.AddYears(10).ToString("s", CultureInfo.InvariantCulture);
        var entry = $"kRecentlyBonusDateTime : {ahead.Replace(":", @"\:", StringComparison.Ordinal)} : System.String";
        File.WriteAllText(window.Save.FileOf(SaveFileName), $"{entry} ; kClaimedBonusDaysCount : 1 : System.Int32");
        Assert.Contains(HastyPlayer.NothingToClaim, Claim(window));
        Assert.Equal(ahead, new SaveFile(window.Save.Path).Get("kRecentlyBonusDateTime", ""));
    }

    /// <summary>
    /// A last claim at either end of the calendar, which the player's zone cannot hold, counts as none: the bonus is
    /// there to claim, the damage is told, and the claim that replaces it holds until the next day.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01T00:00:00", "Europe/Berlin")]
    [InlineData("9999-12-31T23:59:59", "America/New_York")]
    public void A_last_claim_beyond_what_the_zone_holds_is_a_claim_not_yet_made(string date, string zone)
    {
        using var window = new RealWindow("200x200");
        var entry = $"kRecentlyBonusDateTime : {date.Replace(":", @"\:", StringComparison.Ordinal)} : System.String";
        File.WriteAllText(window.Save.FileOf(SaveFileName), $"{entry} ; kClaimedBonusDaysCount : 3 : System.Int32");
        var launches = new[] { Claim(window, $"TZ={zone}"), Claim(window, $"TZ={zone}") };
        Assert.Equal([true, false], launches.Select(output => output.Contains(HastyPlayer.Claimed, StringComparison.Ordinal)));
        Assert.Contains(HastyPlayer.NothingToClaim, launches[1]);

        Assert.Equal(4, new SaveFile(window.Save.Path).Get("kClaimedBonusDaysCount", 0));
        Assert.Contains(entry, File.ReadAllText(window.Save.FileOf(SaveFileName + ".damaged")));
        Assert.Contains($"Changed kRecentlyBonusDateTime in {window.Save.FileOf(SaveFileName)} from {date} (System.String)",
            File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
    }

    /// <summary>
    /// A player who starts the game in turn at the two ends of the day's zones, 24 to 26 hours apart, claims once. The
    /// pair is chosen so that neither zone's midnight comes within minutes.
    /// </summary>
    [Fact]
    public void Launches_in_turn_in_the_farthest_zones_claim_once()
    {
        using var window = new RealWindow("200x200");
        var minute = DateTime.UtcNow.TimeOfDay.TotalMinutes;
        (string East, string West) zones = minute is > 9.5 * 60 and < 10.5 * 60 or > 11.5 * 60 and < 12.5 * 60
            ? ("Etc/GMT-13", "Etc/GMT+11")
            : ("Etc/GMT-14", "Etc/GMT+12");
        var claims = new[] { zones.East, zones.West, zones.East, zones.West }
            .Select(zone => Claim(window, environment: $"TZ={zone}").Contains(HastyPlayer.Claimed, StringComparison.Ordinal));
        Assert.Equal([true, false, false, false], claims);
    }

    static string Claim(RealWindow window, params string[] environment)
    {
        using var game = KillTests.Start(window, rounds: 0, null, [$"{HastyPlayer.ClaimVariable}=1", .. environment]);
        var outcome = game.WaitForExit();
        Assert.Equal(0, outcome.ExitCode);
        return outcome.Output;
    }
}
