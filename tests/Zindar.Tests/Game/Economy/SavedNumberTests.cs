/*
 * Starts the game on a save file with one odd number, makes a daily claim, and checks the result
 * both in the running game and in the file read back afterwards. A number that had to be changed
 * must leave the untouched text in a .damaged copy and a line in the crash log; one that fits must
 * leave neither. The second test calls the coin and boost managers directly to see that sums stop
 * at the largest int.
 */
using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

public class SavedNumberTests
{
    const string SaveFileName = "PlayerPrefs.txt";
    const string CoinsKey = "mZindarCurrentCoinsLocalKey";
    const string CountKey = "kClaimedBonusDaysCount";

    /// <summary>A claim after a launch on a save file that holds one odd number.</summary>
    /// <param name="entry">The saved entry, as the file holds it.</param>
    /// <param name="coins">The balance after the claim, and as saved.</param>
    /// <param name="count">The claim count after the claim, and as saved.</param>
    /// <param name="why">What crash.log says of a value that had to change; null when none had to.</param>
    [Theory]
    [InlineData("mZindarCurrentCoinsLocalKey : 2147483600 : System.Int64", 2147483620L, 1, null)]
    [InlineData("mZindarCurrentCoinsLocalKey : 3000000000 : System.Int64", int.MaxValue, 1,
        "Changed mZindarCurrentCoinsLocalKey in * from 3000000000 (System.Int64) to 2147483647: a balance larger than 2147483647")]
    [InlineData("mZindarCurrentCoinsLocalKey : -9223372036854775808 : System.Int64", 20L, 1,
        "Changed mZindarCurrentCoinsLocalKey in * from -9223372036854775808 (System.Int64) to 0: a balance below zero")]
    [InlineData("kClaimedBonusDaysCount : 2147483647 : System.Int32", 80L, int.MaxValue, null)]
    [InlineData("mZindarCurrentCoinsLocalKey : -500 : System.Int64", 20L, 1,
        "Changed mZindarCurrentCoinsLocalKey in * from -500 (System.Int64) to 0: a balance below zero")]
    [InlineData("mZindarCurrentCoinsLocalKey : 1500.75 : System.Single", 1520L, 1,
        "Changed mZindarCurrentCoinsLocalKey in * from 1500.75 (System.Single) to 1500: a balance must be a whole number")]
    [InlineData("mZindarCurrentCoinsLocalKey : 3000000000 : System.Int32", int.MaxValue, 1,
        "Changed mZindarCurrentCoinsLocalKey in * from 3000000000 (System.Int32) to 2147483647: a number too wide for System.Int32")]
    [InlineData("mZindarCurrentCoinsLocalKey : 99999999999999999999 : System.Int64", int.MaxValue, 1,
        "Changed mZindarCurrentCoinsLocalKey in * from 99999999999999999999 (System.Int64) to 9223372036854775807: a number too wide")]
    [InlineData("kClaimedBonusDaysCount : 99999999999 : System.Int32", 80L, int.MaxValue,
        "Changed kClaimedBonusDaysCount in * from 99999999999 (System.Int32) to 2147483647: a number too wide for System.Int32")]
    [InlineData("kClaimedBonusDaysCount : -99999999999 : System.Int64", 20L, 1,
        "Changed kClaimedBonusDaysCount in * from -99999999999 (System.Int64) to -2147483648: a number too wide for System.Int32")]
    [InlineData("kClaimedBonusDaysCount : 5 : System.Int64", 60L, 6, null)]
    [InlineData("kClaimedBonusDaysCount : 5 : System.String", 60L, 6,
        "Changed kClaimedBonusDaysCount in * from 5 (System.String) to 5: a value of System.Int32 is stored as System.String")]
    [InlineData("kClaimedBonusDaysCount : True : System.Boolean", 20L, 1,
        "Changed kClaimedBonusDaysCount in * from True (System.Boolean) to 0: a value of System.Int32 is stored as")]
    [InlineData("kClaimedBonusDaysCount : -3 : System.Int32", 20L, 1,
        "Changed kClaimedBonusDaysCount in * from -3 (System.Int32) to 0: fewer claims than none")]
    public void A_number_is_kept_as_far_as_its_type_holds_it_and_one_that_must_change_is_kept_aside_and_told(
        string entry, long coins, int count, string? why)
    {
        using var save = new SaveFolder();
        // The file holds this one entry, so the other number starts from its default: with just a
        // balance saved, the claim is the first and pays 20.
        File.WriteAllText(save.FileOf(SaveFileName), entry);
        Play.Fresh(save, game =>
        {
            game.Open("DAILY");
            game.TapWhenReady("CLAIM");
            game.UntilCoinsLand();
            game.Pass(1);
            // 2147483600 plus 20 still fits and becomes 2147483620, while 3000000000 is first cut
            // to 2147483647 and the claim adds nothing more. A saved count of 5 makes this the
            // sixth claim, worth 60.
            Assert.Equal(coins, Balance);
            game.Quit();
        });

        // A new SaveFile reads what is on disk rather than what the game held in memory; 0L and 0
        // ask for a long balance and an int count.
        var saved = new SaveFile(save.Path);
        Assert.Equal((coins, count), (saved.Get(CoinsKey, 0L), saved.Get(CountKey, 0)));
        var log = save.FileOf(CrashLog.FileName);
        var aside = save.FileOf(SaveFileName + ".damaged");
        if (why is null)
        {
            // A count of 5 stored as System.Int64 also lands here: the value fits, so the
            // differing type alone is no reason to report.
            Assert.False(File.Exists(aside) || File.Exists(log), "Nothing had to change.");
            return;
        }

        Assert.Equal(entry, File.ReadAllText(aside));
        // The asterisk holds the place of the save file's path, which is known once the folder
        // exists. Contains lets a row quote just the beginning of a message.
        Assert.Contains(why.Replace("*", save.FileOf(SaveFileName), StringComparison.Ordinal), File.ReadAllText(log));
    }

    [Fact]
    public void A_balance_neither_wraps_nor_goes_past_what_its_type_holds() => Play.Engine(_ =>
    {
        var heard = new List<int>();
        GameCoinsManager.Instance.GameCoinsObservers += heard.Add;
        Give(int.MaxValue - 1);
        // Adding to 2147483646 would pass the int range, so the balance stops at 2147483647 and
        // the observer hears that.
        Give(int.MaxValue);
        GameCoinsManager.Instance.UseCoins(2, false, null);
        Assert.Equal(int.MaxValue - 2L, AdvancedPlayerPrefs.GetValue("mZindarCurrentCoinsLocalKey", 0L));
        // Using a negative amount adds coins. int.MinValue has no positive counterpart in int, so
        // a plain negation would wrap; 2147483645 plus 2147483648 must still end at 2147483647.
        GameCoinsManager.Instance.UseCoins(int.MinValue, false, null);
        Assert.Equal([int.MaxValue - 1, int.MaxValue, int.MaxValue - 2, int.MaxValue], heard);

        AddTowerPropHolder.Instance.AddPropnum(int.MaxValue);
        AddTowerPropHolder.Instance.AddPropnum(1);
        Assert.Equal(int.MaxValue, Props);
    });
}
