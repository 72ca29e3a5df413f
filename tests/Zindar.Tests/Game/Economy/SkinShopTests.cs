/*
 * Exercises the skin shop's prices, purchases and saved choices. The Play.Fresh scenarios tap the
 * shop's own controls and then compare the wallet, the event log and the stored record, while the
 * Play.Engine ones set a price list or a record and question TovelShopDataManager without a
 * screen. Tower skins and road tracks use the same ids but have separate held lists and choices.
 * The last test writes the save file before launch and reads the side files after the game has
 * quit.
 */
using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

public class SkinShopTests
{
    /// <summary>
    /// Parsed from the key-value store at each read, so the assertions see what was stored and not
    /// what the manager holds in memory.
    /// </summary>
    static TovelShopData Saved => GameJson.Read<TovelShopData>(KeyValueStore.GetString("mCurShopDataLocalKey"))!;

    [Fact]
    public void A_skin_is_bought_once_and_shows_on_the_road_at_once() => Play.Fresh(game =>
    {
        Give(400);
        game.Open("SKINS");
        game.Tap("Record");
        Assert.Equal(0, Balance);
        Assert.Equal(1, game.Logged("buy_skin", "<400>_success"));
        var record = Resources.Load<Mesh>("Models/Model_3");
        // Assert.All passes on an empty sequence, so the player's own tower is appended to
        // guarantee at least one check; towers without bodys are left out.
        Assert.All(Scene.FindAll<LevelZindarTower>().Where(tower => tower.bodys.Count > 0).Append(Stack),
            tower => Assert.Same(record, tower.TowerItemMesh));
        game.Pass(0.5);
        Assert.True(game.Sees("400"));

        game.Tap("Classic");
        Assert.NotSame(record, Stack.TowerItemMesh);
        Assert.True(game.Sees("Record") && !game.Sees("400"));
        game.Tap("Record");
        game.Tap("Record");
        Assert.Equal((0, 3), (Balance, Saved.CurCheckedBlockItemID));
        Assert.Equal([0, 3], Saved.CurHeldBlockItemIDs);
    });

    [Fact]
    public void Too_few_coins_bring_a_tip_that_each_tap_renews() => Play.Fresh(game =>
    {
        Give(299);
        game.Open("SKINS");
        var tip = game.Top<NotEnoughCoinsTipsCtr>().desc;
        // The tip outlasts 2 seconds but not 2.5, so 4 seconds after the first tap it can be
        // visible only because the second tap restarted its time.
        for (var taps = 0; taps < 2; taps++)
        {
            game.Tap("Candy");
            game.Pass(2);
            Assert.Equal(1, tip.Alpha);
        }

        game.Pass(0.5);
        Assert.Equal((0, 299), (tip.Alpha, Balance));
        Assert.Equal(2, game.Logged("buy_skin", "<300>_no_enough_coins"));

        // Just 0.6 seconds pass after this tap, less than the tip's own time, so its disappearance
        // comes from the tap on Emblem.
        game.Tap("Candy");
        game.Pass(0.3);
        game.Tap("Emblem");
        game.Pass(0.3);
        Assert.Equal(0, tip.Alpha);
    });

    [Fact]
    public void A_track_costs_as_much_as_its_tower_and_is_owned_apart() => Play.Fresh(game =>
    {
        Give(1000);
        game.OpenEndless();
        game.Tap("SKINS");
        game.Tap("TRACKS");
        Assert.Null(game.FindControl("Record"));
        game.Tap("Forest");
        // Forest is tile 3, like Record, and costs the same 400: 1000 - 400 = 600. The chosen
        // tower stays 0.
        Assert.Equal((600, 3, 0), (Balance, Saved.CurCheckedRoadItemID, Saved.CurCheckedBlockItemID));
        Assert.Equal([0], Saved.CurHeldBlockItemIDs);
    });

    /// <summary>
    /// Index 7 is read because none of the unsound lists has a usable eighth entry: it is missing,
    /// not a number or negative.
    /// </summary>
    [Theory]
    [InlineData("1,2,3,4,5,6,7,8", 8)]
    [InlineData("", 900)]
    [InlineData("1,2,3,4,5,6,7", 900)]
    [InlineData("1,2,3,4,5,6,7,free", 900)]
    [InlineData("1,2,3,4,5,6,7,-8", 900)]
    public void Only_a_sound_price_list_replaces_the_built_in_one(string prices, int last) => Play.Engine(host =>
    {
        PavaConfigCache.Instance.RemoteConfig.misc_config.tower_skin_price = prices;
        Assert.Equal(last, TovelShopDataManager.Instance.BlockItemPricelist[7]);
    });

    [Theory]
    [InlineData("""{"CurCheckedBlockItemID":2,"CurHeld""")]
    [InlineData("""{"CurCheckedBlockItemID":99}""")]
    [InlineData("[]")]
    public void A_damaged_record_gives_the_defaults(string record) => Play.Engine(host =>
    {
        KeyValueStore.SetString("mCurShopDataLocalKey", record);
        Assert.Equivalent(new TovelShopData(), TovelShopDataManager.Instance.CurData, strict: true);
    });

    /// <summary>A record that chooses a tile no tab has, or lacks a list, keeps the skins that it owns.</summary>
    [Theory]
    [InlineData("{\"CurCheckedBlockItemID\":99,\"CurCheckedRoadItemID\":1,\"CurHeldBlockItemIDs\":[0,3],\"CurHeldRoadItemIDs\":[0,1]}", "0 [0,3] 1 [0,1]")]
    [InlineData("{\"CurCheckedBlockItemID\":3,\"CurCheckedRoadItemID\":-1,\"CurHeldBlockItemIDs\":[0,3],\"CurHeldRoadItemIDs\":null}", "3 [0,3] 0 [0]")]
    [InlineData("{\"CurCheckedBlockItemID\":3,\"CurHeldBlockItemIDs\":[0,3", "0 [0] 0 [0]")]
    public void A_record_with_a_choice_that_cannot_stand_keeps_the_skins_owned_and_is_told(string record, string read)
    {
        using var save = new SaveFolder();
        // A line of the store is a JSON array of key, type and value, so the record is serialised
        // a second time, as a string with its quotes escaped.
        var content = $"[\"mCurShopDataLocalKey\",\"text\",{System.Text.Json.JsonSerializer.Serialize(record)}]\n";
        File.WriteAllText(save.FileOf(KeyValueStore.FileName), content);
        Play.Fresh(save, game =>
        {
            var skins = TovelShopDataManager.Instance.CurData;
            Assert.Equal(read, FormattableString.Invariant(
                $"{skins.CurCheckedBlockItemID} [{string.Join(',', skins.CurHeldBlockItemIDs)}] {skins.CurCheckedRoadItemID} [{string.Join(',', skins.CurHeldRoadItemIDs)}]"));
            game.Open("SKINS");
            game.Tap("Back");
            game.Quit();
        });

        Assert.Contains(content, File.ReadAllText(save.FileOf(KeyValueStore.FileName + ".damaged")));
        Assert.Contains($"Changed mCurShopDataLocalKey in {save.FileOf(KeyValueStore.FileName)} from {record} (System.String) to ",
            File.ReadAllText(save.FileOf(CrashLog.FileName)));
    }
}
