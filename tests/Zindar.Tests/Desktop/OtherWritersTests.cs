using System.Text.Json;
using Zindar.Tests.Soaking;

namespace Zindar.Tests.Desktop;

/// <summary>
/// The real program on saves that something else changed between two launches: damage, another program, or an older
/// build of the game, which may keep copies of the key-value store's skins and boosts in the save file.
/// </summary>
public class OtherWritersTests
{
    public enum Writer
    {
        DamageToTheSkinsCopy,
        ProgramSettingBoosts,
        BuildWithoutCopiesBuyingASkin,
        BuildWithCopiesBuyingASkin,
        /// <summary>Killed after the save file took the price and kept its copy of the skins, before the store had them.</summary>
        BuildWithCopiesKilledBuyingASkin,
    }

    const string SaveFileName = "PlayerPrefs.txt", BalanceKey = "mZindarCurrentCoinsLocalKey";
    const string Skins = TovelShopDataManager.mCurShopDataLocalKey, Boosts = AddTowerPropHolder.CountKey;
    const string CopyPrefix = "kSettingsCopy_", CopiesMarker = "kSettingsCopies";
    const string Towers = Skins + ": towers";
    const string RecordPrefix = PurchaseRecords.Prefix, DeliveredKey = PurchaseRecords.DeliveredKey;

    /// <summary>What the loading screen's hasty player gets with a bundle.</summary>
    const int BundleBoosts = 5;

    /// <summary>What the older build took for the skin that it bought.</summary>
    const long Price = 100;

    [Theory]
    [InlineData(Writer.DamageToTheSkinsCopy)]
    [InlineData(Writer.ProgramSettingBoosts)]
    [InlineData(Writer.BuildWithoutCopiesBuyingASkin)]
    [InlineData(Writer.BuildWithCopiesBuyingASkin)]
    [InlineData(Writer.BuildWithCopiesKilledBuyingASkin)]
    public void What_the_key_value_store_holds_is_what_the_next_launch_finds(Writer writer)
    {
        using var window = new RealWindow("200x200");
        var before = Launch(window, rounds: 1, HastyPlayer.Gained);
        var balance = new SaveFile(window.Save.Path).Get(BalanceKey, 0L);

        Change(window.Save, writer);
        var after = Launch(window, rounds: 0);

        var bought = writer is Writer.BuildWithoutCopiesBuyingASkin or Writer.BuildWithCopiesBuyingASkin
            or Writer.BuildWithCopiesKilledBuyingASkin ? 1 : 0;
        Assert.Equal(before[Towers] + bought, after[Towers]);
        Assert.Equal(writer == Writer.ProgramSettingBoosts ? 7 : before[Progress.Boosts], after[Progress.Boosts]);
        Assert.Equal(balance - (bought * Price), new SaveFile(window.Save.Path).Get(BalanceKey, 0L));
        if (writer == Writer.DamageToTheSkinsCopy)
        {
            var path = window.Save.FileOf(SaveFileName);
            Assert.True(File.Exists(path + ".damaged"), "The damaged save was not kept aside.");
            Assert.Contains($"Could not read {path}: partly damaged.", File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
        }
    }

    /// <summary>
    /// A launch that earns and spends nothing, on a save file as a build before the copies wrote it, with a key that
    /// the game does not know: the file is not written again. (The store is: a launch records its events there.)
    /// </summary>
    [Fact]
    public void A_launch_that_only_reads_the_save_file_leaves_it_as_it_was()
    {
        using var window = new RealWindow("200x200");
        Launch(window, rounds: 1);
        var path = window.Save.FileOf(SaveFileName);
        var entries = File.ReadAllText(path).Split(" ; ").Where(entry => !entry.StartsWith(CopyPrefix) && !entry.StartsWith(CopiesMarker + " "));
        File.WriteAllText(path, string.Join(" ; ", [.. entries, "coins : 5 : System.Int32"]));

        var before = (File.ReadAllText(path), File.GetLastWriteTimeUtc(path));
        Launch(window, rounds: 0);
        Assert.Equal(before, (File.ReadAllText(path), File.GetLastWriteTimeUtc(path)));
    }

    /// <summary>A volume that is no number, or none that a float holds, as another program may write it.</summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("1e400")]
    public void A_setting_that_is_not_a_finite_number_is_damage_and_is_not_written_back(string volume)
    {
        using var window = new RealWindow("200x200");
        Launch(window, rounds: 0);
        var path = window.Save.FileOf(KeyValueStore.FileName);
        File.AppendAllLines(path, [JsonSerializer.Serialize(new[] { "MusicAudioVolume", "float", volume })]);

        Launch(window, rounds: 0);
        Assert.Contains(volume, File.ReadAllText(path + ".damaged"));
        Assert.Contains($"Could not read {path}: partly damaged.", File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
        var written = File.ReadAllText(path);
        Assert.DoesNotContain(volume, written);
        Assert.DoesNotContain("Infinity", written);
    }

    /// <summary>
    /// A bundle's record still in the save file, as a kill after the store took its boosts leaves it, beside damage
    /// to the store's number of the latest purchase that it holds, or a second spelling of the record's number.
    /// Either is told as damage, and the boosts are given once.
    /// </summary>
    /// <param name="damage">
    /// The store's line for that number, as type and value ("int 1x"); or "01", the same record under a second spelling,
    /// in a store that lacks the bundle.
    /// </param>
    [Theory]
    [InlineData("int 1x")]
    [InlineData("text 1")]
    [InlineData("int -1")]
    [InlineData("01")]
    public void A_recorded_bundle_beside_damage_gives_its_boosts_once(string damage)
    {
        using var window = new RealWindow("200x200");
        var before = Launch(window, rounds: 1, HastyPlayer.Gained);

        var file = new SaveFile(window.Save.Path);
        var store = ReadStore(window.Save);
        file.Set(RecordPrefix + "1", $"{PurchaseRecords.Boosts} {BundleBoosts}");
        if (damage == "01")
        {
            file.Set(RecordPrefix + damage, $"{PurchaseRecords.Boosts} {BundleBoosts}");
            store[Boosts] = [Boosts, "int", $"{before[Progress.Boosts] - BundleBoosts}"];
            store.Remove(DeliveredKey);
        }
        else
        {
            store[DeliveredKey] = [DeliveredKey, .. damage.Split(' ')];
        }

        file.Flush();
        WriteStore(window.Save, store);
        var after = Launch(window, rounds: 0);

        Assert.Equal(before[Progress.Boosts], after[Progress.Boosts]);
        var damaged = damage == "01" ? window.Save.FileOf(SaveFileName) : window.Save.FileOf(KeyValueStore.FileName);
        Assert.True(File.Exists(damaged + ".damaged"), "The damaged save was not kept aside.");
        var told = damage == "01" ? $"Removed {RecordPrefix}01" : $"Changed {DeliveredKey} in {damaged}";
        Assert.Contains(told, File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
        Assert.DoesNotContain(RecordPrefix, File.ReadAllText(window.Save.FileOf(SaveFileName)));
    }

    /// <summary>
    /// The store's number of the latest purchase at the largest that 32 bits hold, and then a bundle and a skin bought
    /// while the store cannot be replaced, as by a kill after each rename of the save file: the next launch gives both.
    /// </summary>
    [Fact]
    public void Purchases_after_the_largest_number_are_given_after_a_store_that_was_never_written()
    {
        using var window = new RealWindow("200x200");
        var before = Launch(window, rounds: 1, HastyPlayer.Gained);
        var store = ReadStore(window.Save);
        store[DeliveredKey] = [DeliveredKey, "int", $"{int.MaxValue}"];
        WriteStore(window.Save, store);

        using (var disk = new Blocker(BlockerKind.Immutable, window.Save.FileOf(KeyValueStore.FileName)))
        {
            using (var game = KillTests.Start(window, rounds: 1))
                Assert.Equal(74, game.WaitForExit().ExitCode);
            disk.Lift();
        }

        var after = Launch(window, rounds: 0);
        Assert.Equal((before[Progress.Boosts] + BundleBoosts, before[Towers] + 1), (after[Progress.Boosts], after[Towers]));
    }

    /// <summary>What the player reported last on an occasion, by default what the launch found.</summary>
    static Dictionary<string, long> Launch(RealWindow window, int rounds, string occasion = HastyPlayer.Loaded)
    {
        using var game = KillTests.Start(window, rounds);
        var outcome = game.WaitForExit();
        outcome.AssertClean();
        var report = outcome.Output.Split('\n').Last(line => line.StartsWith(occasion, StringComparison.Ordinal));
        return JsonSerializer.Deserialize<Dictionary<string, long>>(report[occasion.Length..])!;
    }

    static void Change(SaveFolder save, Writer writer)
    {
        var file = new SaveFile(save.Path);
        var store = ReadStore(save);
        switch (writer)
        {
            case Writer.DamageToTheSkinsCopy:
                file.Set(CopiesMarker, true);
                file.Set(CopyPrefix + Skins, "broken");
                file.Flush();
                var text = File.ReadAllText(save.FileOf(SaveFileName));
                File.WriteAllText(save.FileOf(SaveFileName), text.Replace($"{CopyPrefix}{Skins} : broken : System.String", $"{CopyPrefix}{Skins} : broken : System.Strnig"));
                return;
            case Writer.ProgramSettingBoosts:
                store[Boosts] = [Boosts, "int", "7"];
                break;
            default:
                // The skin's price is taken in the save file, and the skin is put in the store.
                var skins = GameJson.Read<TovelShopData>(store[Skins][2])!;
                skins.CurHeldBlockItemIDs.Add(Enumerable.Range(1, TovelShopDataManager.SkinCount).First(id => !skins.CurHeldBlockItemIDs.Contains(id)));
                store[Skins] = [Skins, "text", GameJson.Write(skins)];
                file.Set(BalanceKey, file.Get(BalanceKey, 0L) - Price);
                if (writer != Writer.BuildWithoutCopiesBuyingASkin)
                {
                    file.Set(CopiesMarker, true);
                    file.Set(CopyPrefix + Skins, store[Skins][2]);
                    file.Set(CopyPrefix + Boosts, int.Parse(store[Boosts][2]));
                }

                file.Flush();
                if (writer == Writer.BuildWithCopiesKilledBuyingASkin)
                    return;
                break;
        }

        WriteStore(save, store);
    }

    /// <summary>The key-value store's entries, each as its key, type and value, by key.</summary>
    static Dictionary<string, string[]> ReadStore(SaveFolder save) => File.ReadAllLines(save.FileOf(KeyValueStore.FileName))
        .Select(line => JsonSerializer.Deserialize<string[]>(line)!).ToDictionary(entry => entry[0]);

    static void WriteStore(SaveFolder save, Dictionary<string, string[]> store) =>
        File.WriteAllLines(save.FileOf(KeyValueStore.FileName), store.Values.Select(entry => JsonSerializer.Serialize(entry)));
}
