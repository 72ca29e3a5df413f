using System.Text.Json;
using Zindar.Tests.Soaking;

namespace Zindar.Tests.Desktop;

/// <summary>
/// The real program on saves that something else changed between two launches: damage, another program, or an older
/// build of the game, which may keep copies of the key-value store's skins and boosts in the save file.
/// </summary>
public class OtherWritersTests
{
    public enum Writer { DamageToTheSkinsCopy, ProgramSettingBoosts, BuildWithoutCopiesBuyingASkin, BuildWithCopiesBuyingASkin }

    const string SaveFileName = "PlayerPrefs.txt", BalanceKey = "mZindarCurrentCoinsLocalKey";
    const string Skins = TovelShopDataManager.mCurShopDataLocalKey, Boosts = AddTowerPropHolder.CountKey;
    const string CopyPrefix = "kSettingsCopy_", CopiesMarker = "kSettingsCopies";
    const string Towers = Skins + ": towers";

    /// <summary>What the older build took for the skin that it bought.</summary>
    const long Price = 100;

    [Theory]
    [InlineData(Writer.DamageToTheSkinsCopy)]
    [InlineData(Writer.ProgramSettingBoosts)]
    [InlineData(Writer.BuildWithoutCopiesBuyingASkin)]
    [InlineData(Writer.BuildWithCopiesBuyingASkin)]
    public void What_the_key_value_store_holds_is_what_the_next_launch_finds(Writer writer)
    {
        using var window = new RealWindow("200x200");
        var before = Launch(window, rounds: 1, HastyPlayer.Gained);
        var balance = new SaveFile(window.Save.Path).Get(BalanceKey, 0L);

        Change(window.Save, writer);
        var after = Launch(window, rounds: 0);

        var bought = writer is Writer.BuildWithoutCopiesBuyingASkin or Writer.BuildWithCopiesBuyingASkin ? 1 : 0;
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
        var store = File.ReadAllLines(save.FileOf(KeyValueStore.FileName))
            .Select(line => JsonSerializer.Deserialize<string[]>(line)!).ToDictionary(entry => entry[0]);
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
                if (writer == Writer.BuildWithCopiesBuyingASkin)
                {
                    file.Set(CopiesMarker, true);
                    file.Set(CopyPrefix + Skins, store[Skins][2]);
                    file.Set(CopyPrefix + Boosts, int.Parse(store[Boosts][2]));
                }

                file.Flush();
                break;
        }

        File.WriteAllLines(save.FileOf(KeyValueStore.FileName), store.Values.Select(entry => JsonSerializer.Serialize(entry)));
    }
}
