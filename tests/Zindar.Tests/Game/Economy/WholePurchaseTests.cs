using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

/// <summary>
/// Every change that coins make, with one file or both failing at the open of their new copy or at its rename, while
/// the game goes on saving, and then a crash. Whatever reached the disk, the next launches find all of it or none.
/// </summary>
/// <remarks>A class for each change, so that the changes are tried side by side.</remarks>
public abstract class WholePurchaseTests(WholePurchaseTests.Change made)
{
    public enum Change { Skin, BoostForCoins, BoostForProp, CoinPack, DailyClaim, RewardedUnlock }

    public enum Failing { Nothing, SaveFile, Store, Both }

    const string SaveFileName = "PlayerPrefs.txt";

    public static TheoryData<Failing, BlockerKind> Faults()
    {
        var faults = new TheoryData<Failing, BlockerKind> { { Failing.Nothing, BlockerKind.Folder } };
        foreach (var failing in new[] { Failing.SaveFile, Failing.Store, Failing.Both })
        {
            // A folder where the new copy is to be written fails the open; a file fixed in place, the rename.
            foreach (var kind in new[] { BlockerKind.Folder, BlockerKind.Immutable })
                faults.Add(failing, kind);
        }

        return faults;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_change_is_found_whole_or_not_at_all_after_a_failed_save(Failing failing, BlockerKind kind)
    {
        // A scenario takes in copies of what it captures, which a test's own object cannot give.
        var change = made;
        using var save = new SaveFolder();
        // Before the change, after it, and at the next launch; only a list carries them out of a scenario.
        var states = new List<string>();
        Play.Fresh(save, game =>
        {
            Prepare(game, change);
            SavedData.WriteToDisk();
            states.Add(State(change));

            var blockers = Blockers(save, failing, kind);
            Make(game, change);
            states.Add(State(change));
            Assert.NotEqual(states[0], states[1]);

            // The game goes on, and saves again, while the disk still fails.
            GameLoop.SetPaused(true);
            GameLoop.SetPaused(false);
            game.Pass(1);
            SavedData.WriteToDisk();
            Assert.Equal(failing != Failing.Nothing, SaveProblems.Unsaved is not null);

            // The crash, and then the disk is mended.
            foreach (var blocker in blockers)
            {
                blocker.Lift();
                blocker.Dispose();
            }
        });

        Play.Fresh(save, game =>
        {
            states.Add(State(change));
            Assert.True(states[..2].Contains(states[2]), $"Found {states[2]}: neither {states[0]} nor {states[1]}.");
            if (failing == Failing.Nothing)
                Assert.Equal(states[1], states[2]);
            game.Pass(1);
            SavedData.WriteToDisk();
        });
        Play.Fresh(save, _ => Assert.Equal(states[2], State(change)));
    }

    static void Prepare(TestHost game, Change change)
    {
        switch (change)
        {
            case Change.Skin:
                Give(400);
                game.Open("SKINS");
                break;
            case Change.BoostForCoins:
                Give(120);
                game.OpenLevel();
                break;
            case Change.BoostForProp:
                AddTowerPropHolder.Instance.AddPropnum(2);
                game.OpenLevel();
                break;
            case Change.CoinPack:
                game.Open("Coins");
                break;
            case Change.DailyClaim:
                game.Open("DAILY");
                break;
            case Change.RewardedUnlock:
                game.ReachSongList();
                break;
        }
    }

    static void Make(TestHost game, Change change)
    {
        switch (change)
        {
            case Change.Skin:
                game.Tap("Record");
                break;
            case Change.BoostForCoins or Change.BoostForProp:
                game.Tap("Boost");
                break;
            case Change.CoinPack:
                game.Buy("Bundle");
                game.UntilCoinsLand();
                break;
            case Change.DailyClaim:
                game.TapWhenReady("CLAIM");
                game.TapWhenReady("Close");
                break;
            case Change.RewardedUnlock:
                game.Tap(game.SongRow(Songs.Levels.LevelModels.Count).btn);
                game.WatchAd();
                game.ReachStartScreen();
                break;
        }
    }

    /// <summary>What the change touches, in one line; coins still in flight count as the wallet's.</summary>
    static string State(Change change) => change switch
    {
        Change.Skin => $"{Balance} coins, towers {string.Join(',', TovelShopDataManager.Instance.CurData.CurHeldBlockItemIDs)}",
        Change.BoostForCoins => $"{Balance} coins",
        Change.BoostForProp => $"{Props} props",
        Change.CoinPack => $"{Balance + AdvancedPlayerPrefs.GetValue("kPaidCoinsInFlight", 0)} coins, {Props} props",
        Change.DailyClaim => $"{Balance} coins, claimed {!TovelDailyBonusManager.Instance.IsANewDay()}",
        Change.RewardedUnlock => $"last level {Songs.Levels.LevelModels[^1].LogicData.LockedStatus}",
        _ => throw new ArgumentOutOfRangeException(nameof(change)),
    };

    static List<Blocker> Blockers(SaveFolder save, Failing failing, BlockerKind kind)
    {
        var files = failing switch
        {
            Failing.SaveFile => [SaveFileName],
            Failing.Store => [KeyValueStore.FileName],
            Failing.Both => new[] { SaveFileName, KeyValueStore.FileName },
            _ => [],
        };
        return [.. files.Select(name => new Blocker(kind, save.FileOf(kind == BlockerKind.Folder ? name + ".tmp" : name)))];
    }

    public sealed class Skin() : WholePurchaseTests(Change.Skin);

    public sealed class BoostForCoins() : WholePurchaseTests(Change.BoostForCoins);

    public sealed class BoostForProp() : WholePurchaseTests(Change.BoostForProp);

    public sealed class CoinPack() : WholePurchaseTests(Change.CoinPack);

    public sealed class DailyClaim() : WholePurchaseTests(Change.DailyClaim);

    public sealed class RewardedUnlock() : WholePurchaseTests(Change.RewardedUnlock);
}
