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
    public void A_claim_made_on_a_clock_ten_years_ahead_holds_the_next_one_back_only_for_the_rest_of_today()
    {
        using var window = new RealWindow("200x200");
        var ahead = DateTime.Now.AddYears(10).ToString("s", CultureInfo.InvariantCulture);
        File.WriteAllText(window.Save.FileOf(SaveFileName),
            $"kRecentlyBonusDateTime : {ahead.Replace(":", @"\:", StringComparison.Ordinal)} : System.String ; kClaimedBonusDaysCount : 1 : System.Int32");
        Assert.Contains(HastyPlayer.NothingToClaim, Claim(window));

        var claimed = new SaveFile(window.Save.Path).Get("kRecentlyBonusDateTime", "");
        var today = DateTime.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        Assert.True(claimed.StartsWith(today, StringComparison.Ordinal), $"The last claim stands at {claimed}, not today, {today}.");
    }

    static string Claim(RealWindow window)
    {
        using var game = KillTests.Start(window, rounds: 0, environment: $"{HastyPlayer.ClaimVariable}=1");
        var outcome = game.WaitForExit();
        Assert.Equal(0, outcome.ExitCode);
        return outcome.Output;
    }
}
