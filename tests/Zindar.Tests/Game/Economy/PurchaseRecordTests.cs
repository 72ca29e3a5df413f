using System.Text.Json;
using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

/// <summary>
/// The save file records what a price bought, and a launch gives what the store lacks of it: each purchase once, and
/// nothing taken away by a record that is damaged, old or gone.
/// </summary>
public class PurchaseRecordTests
{
    const string SaveFileName = "PlayerPrefs.txt";

    /// <param name="file">The save file, beside a balance.</param>
    /// <param name="boosts">The store's boosts, and the number of the latest purchase that it holds ("5 #1"); empty for none.</param>
    /// <param name="towers">The store's tower skins.</param>
    /// <param name="found">What the game holds, at the launch and the next.</param>
    [Theory]
    [InlineData("kPurchaseRecord_1 : boosts 5 : System.String", "", "0", "5 boosts, towers 0")]
    [InlineData("kPurchaseRecord_1 : boosts 5 : System.String", "5 #1", "0", "5 boosts, towers 0")]
    [InlineData("kPurchaseRecord_1 : boosts 5 : System.String ; kPurchaseRecord_2 : boosts 5 : System.String", "6 #1", "0", "11 boosts, towers 0")]
    [InlineData("kPurchaseRecord_4 : tower 3 : System.String", "2 #4", "0", "2 boosts, towers 0,3")]
    [InlineData("kPurchaseRecord_2147483647 : boosts 5 : System.String ; kPurchaseRecord_1 : boosts 5 : System.String", "2 #2147483646", "0", "12 boosts, towers 0")]
    [InlineData("kPurchaseRecord_2147483647 : boosts 5 : System.String ; kPurchaseRecord_1 : boosts 5 : System.String", "7 #2147483647", "0", "12 boosts, towers 0")]
    [InlineData("kPurchaseRecord_2147483647 : boosts 5 : System.String ; kPurchaseRecord_1 : boosts 5 : System.String", "12 #1", "0", "12 boosts, towers 0")]
    [InlineData("kPurchaseRecord_4 : tower 3 : System.String", "2 #4", "0,3", "2 boosts, towers 0,3")]
    [InlineData("kPurchaseRecord_1 : boosts 5 : System.String", "5 #3000000000", "0", "5 boosts, towers 0")]
    [InlineData("kPurchaseRecord_1 : boosts 5 : System.Strin ; kPurchaseRecord_2 : tower -3 : System.String", "2", "0,4", "2 boosts, towers 0,4")]
    [InlineData("kPurchaseRecord_x : boosts 5 : System.String ; kPurchaseRecord_3 : boosts 5 : System.Int32", "2", "0,4", "2 boosts, towers 0,4")]
    [InlineData("kSettingsCopies : True : System.Boolean ; kSettingsCopy_PlayerAddTowerPropNum : 0 : System.Int32", "7", "0,4", "7 boosts, towers 0,4")]
    [InlineData("kSettingsCopies : True : System.Boolean ; kSettingsCopy_PlayerAddTowerPropNum : 9 : System.Int32 ; kSettingsCopy_mCurShopDataLocalKey : {\"CurHeldBlockItemIDs\"\\:[0,2,4,12]} : System.String", "7", "0,4", "7 boosts, towers 0,4,2")]
    [InlineData("kSettingsCopies : True : System.Boolean ; kSettingsCopy_mCurShopDataLocalKey : broken : System.String", "7", "0,4", "7 boosts, towers 0,4")]
    public void A_recorded_purchase_is_completed_once_where_the_store_lacks_it(string file, string boosts, string towers, string found)
    {
        using var save = new SaveFolder();
        File.WriteAllText(save.FileOf(SaveFileName), "mZindarCurrentCoinsLocalKey : 40 : System.Int64 ; " + file);
        List<string[]> store = [[TovelShopDataManager.mCurShopDataLocalKey, "text", GameJson.Write(new TovelShopData { CurHeldBlockItemIDs = [.. towers.Split(',').Select(int.Parse)] })]];
        if (boosts.Split(" #") is [var count, ..] && count != "")
            store.Add([AddTowerPropHolder.CountKey, "int", count]);
        if (boosts.Split(" #") is [_, var delivered])
            store.Add(["kDeliveredPurchase", "int", delivered]);
        File.WriteAllLines(save.FileOf(KeyValueStore.FileName), store.Select(entry => JsonSerializer.Serialize(entry)));

        for (int launch = 0; launch < 2; launch++)
        {
            Play.Fresh(save, game =>
            {
                Assert.Equal(found, $"{Props} boosts, towers {string.Join(',', TovelShopDataManager.Instance.CurData.CurHeldBlockItemIDs)}");
                Assert.Equal(40, Balance);
                game.Quit();
            });
        }

        Assert.DoesNotContain("kPurchaseRecord_", File.ReadAllText(save.FileOf(SaveFileName)));
        Assert.DoesNotContain("kSettingsCopy", File.ReadAllText(save.FileOf(SaveFileName)));
    }
}
