using System.Text.Json;
using Zindar.Tests.Soaking;

namespace Zindar.Tests.Desktop;

/// <summary>
/// The real program buys a bundle and a skin while one of its files cannot be replaced, or on a disk with little room
/// left, and then starts again once the disk is mended.
/// </summary>
public class PurchaseOnFailingDiskTests
{
    /// <summary>What the loading screen's hasty player buys in a round.</summary>
    const int BundleCoins = 1500, BundleBoosts = 5;

    /// <summary>The most that winning a level may pay on top.</summary>
    const int MostLevelReward = 30;

    const string Towers = "mCurShopDataLocalKey: towers";

    [Theory]
    [InlineData(BlockerKind.Immutable, "settings.jsonl", 0)]
    [InlineData(BlockerKind.Immutable, "PlayerPrefs.txt", 0)]
    [InlineData(BlockerKind.FullDisk, "PlayerPrefs.txt", 0)]
    [InlineData(BlockerKind.FullDisk, "PlayerPrefs.txt", 4096)]
    [InlineData(BlockerKind.FullDisk, "PlayerPrefs.txt", 8192)]
    public void A_purchase_is_found_whole_or_not_at_all_after_a_disk_that_failed(BlockerKind kind, string file, int room)
    {
        using var window = new RealWindow("200x200");
        using (var first = KillTests.Start(window, rounds: 0))
            first.WaitForExit().AssertClean();

        using var disk = new Blocker(kind, window.Save.FileOf(file), room);
        Assert.SkipWhen(kind == BlockerKind.FullDisk && !disk.IsMounted,
            "Mounting a small file system takes an administrator on a machine that allows it.");
        Dictionary<string, long> before, after;
        using (var limited = KillTests.Start(window, rounds: 1))
        {
            var outcome = limited.WaitForExit();
            Assert.True(outcome.ExitCode is 0 or 74, $"The game ended badly: {outcome}");
            before = Report(outcome, HastyPlayer.Loaded);
        }

        disk.Lift();
        using (var again = KillTests.Start(window, rounds: 0))
        {
            var outcome = again.WaitForExit();
            Assert.Equal(0, outcome.ExitCode);
            after = Report(outcome, HastyPlayer.Loaded);
        }

        // The report counts a skin's price among the coins, so a price kept without its skin, or the reverse, shows.
        long bundles = (after[Progress.Boosts] - before[Progress.Boosts]) / BundleBoosts;
        long rest = after[Progress.Coins] - before[Progress.Coins] - (bundles * BundleCoins);
        var skins = after[Towers] - before[Towers];
        var found = $"{kind} {file}, {room} bytes free: {bundles} bundle, {skins} skin, {rest} coins more";
        TestContext.Current.TestOutputHelper?.WriteLine(found);
        Assert.True(bundles is 0 or 1 && skins is 0 or 1 && rest is >= 0 and <= MostLevelReward, found);
    }

    static Dictionary<string, long> Report(Outcome launch, string occasion) =>
        JsonSerializer.Deserialize<Dictionary<string, long>>(
            launch.Output.Split('\n').First(line => line.StartsWith(occasion, StringComparison.Ordinal))[occasion.Length..])!;
}
