using Zindar.Tests.Economy;

namespace Zindar.Tests.Soaking;

public class RandomPlayTests
{
    static readonly string[] ResultScreens = ["TovelGameSuccessView", "TovelGamefailedView", "TovelEndlessGameOverView"];

    [Fact]
    public void Random_play_meets_no_fault_no_dead_end_no_debt_and_no_loss() => Soak.Run(2, static (seed, tally) =>
    {
        using var save = new SaveFolder();
        var random = new Random(seed);
        var player = new Career(seed % 2 == 0 ? "every-ad" : "default", [], [], tally);
        for (int left = Soak.IsLong ? 3600 : 480; left > 0;)
        {
            int seconds = Math.Min(left, random.Next(4) == 0 ? random.Next(1, 20) : random.Next(120, 600));
            var (launchSeed, crashes) = (random.Next(), random.Next(2) == 0);
            var played = new List<int>();
            Play.Engine(save, game => played.Add(player.Launch(game, save.Path, launchSeed, seconds, crashes)));
            left -= played[0];
            tally.Add("seconds played", played[0]);
            tally.Add(crashes ? "launches that ended in a crash" : "launches that ended in a quit");
        }
    });

    /// <param name="Safe">What the next launch must find, whichever way this one ends.</param>
    /// <param name="Closed">When each launch ended, by the wall clock.</param>
    sealed record Career(string Config, Dictionary<string, long> Safe, List<DateTimeOffset> Closed, Tally Tally)
    {
        /// <summary>The files' contents at the last look.</summary>
        (string File, string Store) looks = ("", "");

        /// <summary>The latest save, which the next launch must find whichever way this one ends.</summary>
        SavePoint? saved;

        /// <summary>Coins earned minus coins spent, as the player saw them come and go.</summary>
        long balance;

        /// <returns>The seconds played.</returns>
        public int Launch(TestHost game, string folder, int seed, int seconds, bool crashes)
        {
            Rng.Seed(seed);
            ServiceSettings.Current = new() { RemoteConfig = Config };
            if (Closed is [.., var closedAt])
                game.Clock.AdjustTime(closedAt);
            game.Boot();
            game.Step(5);
            Progress.AssertNothingLost(Safe, Progress.Read());
            saved?.AssertMatches(SavePoint.InGame(), "After a restart");
            balance = GameCoinsManager.Instance.GetCurrentCoins();
            MarkSafe();
            if (Closed.Count == 0 || new Random(seed).Next(3) == 0)
                BuyPack(game, new Random(seed), waits: Closed.Count == 0);

            var achieved = Progress.Achievements();
            string? shown = null;
            new RandomPlayer(game, seed, Tally) { BetweenFrames = Check }.Play(seconds);

            if (!crashes)
            {
                game.Quit();
                Check();
                MarkSafe();
            }

            Closed.Add(game.Clock.GetUtcNow());
            return (int)Time.RealNow;

            void Check()
            {
                long coins = GameCoinsManager.Instance.GetCurrentCoins();
                if (coins != balance)
                    Tally.Add(coins > balance ? "coins earned" : "coins spent", (int)Math.Abs(coins - balance));
                balance = coins;
                LookForSave();

                // Spending is no loss.
                Safe[Progress.Coins] = Math.Min(Safe[Progress.Coins], GameCoinsManager.Instance.GetCurrentCoins());
                Safe[Progress.Boosts] = Math.Min(Safe[Progress.Boosts], AddTowerPropHolder.Instance.Propnum);
                if (game.TopScreen == shown)
                    return;

                shown = game.TopScreen;
                var now = Progress.Achievements();
                Progress.AssertNothingLost(achieved, now);
                achieved = now;
                if (ResultScreens.Contains(shown))
                    MarkSafe();
            }

            // At each save, the file holds every coin earned and not spent, and the store every skin bought, once.
            // Skins are saved whenever coins are, so that neither is kept without the other. What was written is safe
            // from then on.
            void LookForSave()
            {
                if (SavePoint.Read(folder, saved, ref looks) is not var (point, isFileNew, isStoreNew))
                    return;

                var inGame = (SavePoint.InGame() with { Coins = balance })
                    .Taking(point, file: !isFileNew, store: !isStoreNew && !isFileNew);
                point.AssertMatches(inGame, "At a save");
                saved = point;
                Tally.Add("save points checked");
                MarkSafe(key => (isFileNew && looks.File.Contains(key)) || (isStoreNew && looks.Store.Contains(key)));
            }
        }

        /// <summary>
        /// Buys a coin pack at the start of a launch. The first launch waits for its coins, which must come exactly once;
        /// later ones play on at once, so that the flight may be cut short by anything.
        /// </summary>
        void BuyPack(TestHost game, Random random, bool waits)
        {
            var packs = StoreCatalogue.Load().Packs;
            var pack = packs[random.Next(packs.Count)];
            long before = GameCoinsManager.Instance.GetCurrentCoins();
            TovelPurchaseStoreView.ShowShopView();
            game.Step();
            game.Buy(pack.PriceLabel);
            Tally.Add("coin packs bought");
            if (!waits)
                return;

            game.UntilCoinsLand();
            game.Pass(1);
            Assert.Equal(before + pack.CoinCount, GameCoinsManager.Instance.GetCurrentCoins());
            Assert.Equal(0, AdvancedPlayerPrefs.GetValue("kPaidCoinsInFlight", 0));
        }

        /// <param name="isSaved">Whether the saved key of a fact has been written.</param>
        void MarkSafe(Func<string, bool>? isSaved = null)
        {
            foreach (var (fact, value) in Progress.Read())
            {
                if (isSaved?.Invoke(Progress.KeyOf(fact)) != false)
                    Safe[fact] = value;
            }
        }
    }
}
