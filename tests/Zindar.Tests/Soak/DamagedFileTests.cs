/*
 * Checks that the game still starts, reaches play and keeps what it could read when its files are
 * damaged or blocked. SeasonedPlayer plays once to produce three good files and the facts they
 * hold. One test damages all three for each seed and hands them to Launch; the other puts a
 * Blocker in the way of one save file and launches twice, with the block and without. Both compare
 * Progress with the facts that should have survived, and both go through ReachPlay to show that a
 * level can be played.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Zindar.Tests.Soaking;

public class DamagedFileTests
{
    const string SaveFileName = "PlayerPrefs.txt";
    const string ConfigFileName = "remote.json";

    /// <summary>Road units.</summary>
    const float FirstRows = 200;

    /// <summary>Every so many launches go on into random play, which visits the screens that read the rest.</summary>
    const int RoamEvery = 12;

    /// <summary>What the shipped configurations leave out, so that there is something to damage for every reader.</summary>
    const string MoreConfig = """
        {
          "misc_config": {
            "level_cleared_coins_reward": "7,8,9,10", "mission_diamond_reward": "10,40,100",
            "tower_skin_price": "20,30,40,50,60,70,80,90", "show_guide_times_limited": 3, "save_life_times": 2,
            "revive_by_video": { "enable": true, "revive_life": 3, "unbeatable_time": 3 },
            "show_pause_ads_limited_time": 5, "level_fail_show_ads_times": 1, "ad_sdk_event_percentage": 100
          },
          "level_config": { "level_map": { "game_level_num": "1,2,3", "actual_level_num": "3,2,1" } },
          "switchers_config": { "show_like": { "enable": true, "cleared_level": 1 } },
          "iap_config": {
            "pava_bag_iap_list": [{ "coins_count": 1500, "hint_count": 5, "position": 1, "sku": "bundle", "price": 4.99 }],
            "coins_iap_list": [{ "coins_count": 300, "position": 1, "sku": "coins", "price": 0.99 }]
          }
        }
        """;

    /// <summary>
    /// The play-through is done on first use and shared by the tests, which must therefore only
    /// read these dictionaries.
    /// </summary>
    static readonly Lazy<(Dictionary<string, string> Files, Dictionary<string, long> Earned)> Seasoned = new(SeasonedPlayer);

    /// <summary>Compiling the game for a launch costs far more than playing it, so each launch meets three damaged files.</summary>
    [Fact]
    public void Whatever_is_damaged_a_level_can_be_played_and_what_was_readable_is_kept()
    {
        var (files, earned) = Seasoned.Value;
        Soak.Run(12, (seed, tally) =>
        {
            using var save = new SaveFolder();
            var random = new Random(seed);
            // Each seed starts again from the good contents, so damage does not build up from one
            // seed to the next, and one Random makes the whole case repeatable.
            var damaged = files.ToDictionary(file => file.Key, file => Damage.Apply(file.Value, random, tally));
            foreach (var (name, content) in damaged)
                File.WriteAllText(save.FileOf(name), content, Encoding.Latin1);

            // Only facts whose entries are the same before and after the damage are demanded back.
            // What was hit may come out in any form, as long as the game goes on.
            var readable = earned.Where(fact => IsUntouched(Progress.KeyOf(fact.Key), files, damaged)).ToDictionary();
            tally.Add("damaged files", damaged.Count);
            tally.Add("readable facts checked", readable.Count);
            Launch(save, seed, readable, tally);
        });
    }

    /// <summary>
    /// What is no file is set aside, and what cannot be written stays as it was. Either way the player is told, plays
    /// on, and finds at the next launch what could be read.
    /// </summary>
    [Theory]
    [InlineData(SaveFileName, BlockerKind.Folder)]
    [InlineData(KeyValueStore.FileName, BlockerKind.Folder)]
    [InlineData(SaveFileName, BlockerKind.Pipe)]
    [InlineData(KeyValueStore.FileName, BlockerKind.Pipe)]
    [InlineData(KeyValueStore.FileName, BlockerKind.Device)]
    [InlineData(SaveFileName, BlockerKind.Immutable)]
    [InlineData(KeyValueStore.FileName, BlockerKind.Immutable)]
    [InlineData(SaveFileName, BlockerKind.FullDisk)]
    public void Whatever_stands_in_a_save_files_way_a_level_can_be_played_and_the_player_is_told(string name, BlockerKind kind)
    {
        Assert.SkipWhen(Soak.IsLong, "The short run already meets every kind, and the long one only adds damage.");
        var (files, earned) = Seasoned.Value;
        using var save = new SaveFolder();
        foreach (var (file, content) in files)
            File.WriteAllText(save.FileOf(file), content, Encoding.Latin1);

        // These kinds put something other than a regular file under the name, so its content
        // cannot be read. With the remaining kinds reading works and only writing fails, which is
        // why they expect a different message.
        bool isNoFile = kind is BlockerKind.Folder or BlockerKind.Pipe or BlockerKind.Device;
        // When the file cannot be read, the facts whose key occurs in it are dropped from the
        // demand, and those in the other file must still be found. When only writing fails, all
        // the facts are demanded.
        var readable = earned.Where(fact => !isNoFile || !files[name].Contains(Progress.KeyOf(fact.Key))).ToDictionary();
        var toast = isNoFile ? "Saved progress could not be read:\nnot a regular file"
            : $"Progress could not be saved:\n{(kind == BlockerKind.FullDisk ? "disk full" : "no permission")}";
        // The good files are written before this, so the blocker takes the place of a file that
        // already holds progress.
        using (var blocker = new Blocker(kind, save.FileOf(name)))
        {
            Play.Engine(save, game =>
            {
                // The message may show early and be gone again later, so each look is added to
                // what was seen before.
                var isTold = false;
                ServiceSettings.Current = new() { RemoteConfig = save.FileOf(ConfigFileName) };
                game.Boot();
                game.FrameTime = () => 0.1;
                for (int frame = 0; frame < 5; frame++, game.Step())
                    isTold |= game.Sees(toast);
                // Compared before any play, so that coins or scores gained below cannot hide a
                // loss.
                Progress.AssertNothingLost(readable, Progress.Read());

                ReachPlay(game);
                // Moves the run to its success state without playing the song. If the message has
                // not been seen by now, it must show after this point.
                QuixWorld.Instance.GameStateChange(GameState.GameSuccess);
                game.Until(() => isTold |= game.Sees(toast), within: 10);
                game.Quit();
            });

            // Only what is no regular file is moved aside under the .damaged name; a file that
            // merely refuses writing must not be.
            Assert.Equal(isNoFile, Path.Exists(save.FileOf(name + ".damaged")));
            blocker.Lift();
        }

        // The second launch runs with the block gone and must find the same facts, so the first
        // may not have overwritten them with defaults.
        Play.Engine(save, game =>
        {
            ServiceSettings.Current = new() { RemoteConfig = save.FileOf(ConfigFileName) };
            game.Boot();
            game.Step(5);
            Progress.AssertNothingLost(readable, Progress.Read());
        });
    }

    static void Launch(SaveFolder save, int seed, Dictionary<string, long> readable, Tally tally) => Play.Engine(save, game =>
    {
        ServiceSettings.Current = new() { RemoteConfig = save.FileOf(ConfigFileName) };
        game.Boot();
        game.FrameTime = () => 0.1;
        // The facts are checked after a few frames and before play, while the values are still
        // those that were loaded.
        game.Step(5);
        Progress.AssertNothingLost(readable, Progress.Read());
        Progress.AssertNoDebt();

        ReachPlay(game);
        // With a value of 12, seeds 12 and 24 go on into random play and 13 does not.
        if (seed % RoamEvery == 0)
        {
            // Sitting through the song would show nothing new.
            QuixWorld.Instance.GameStateChange(GameState.GameSuccess);
            new RandomPlayer(game, seed, tally).Play(45);
        }

        game.Quit();
        // Play can change other values, so after the quit only the facts that
        // Progress.Achievements also reports are compared.
        var achieved = Progress.Achievements();
        Progress.AssertNothingLost(readable.Where(fact => achieved.ContainsKey(fact.Key)).ToDictionary(), achieved);
    });

    /// <summary>Takes the plainest way from the launch into a run, and plays its first rows.</summary>
    static void ReachPlay(TestHost game)
    {
        game.UntilScreen(ViewConst.MusicHomeView);
        game.Step(2);
        // The Play button is tapped only while no game state has been entered; in any other state
        // the launch has already got past that point.
        if (QuixWorld.Instance.gameState == GameState.None)
            game.Tap("Play");
        game.ReachStartScreen();
        game.TouchRoad();
        // The position must pass 200 road units, and the state is checked afterwards because a
        // player who had died on the way would not have shown that the level is playable.
        new Autopilot(game).PlayUntil(static () => LevelZindar.current!.CurrentPosition > FirstRows, within: 30);
        Assert.Equal(GameState.Gameplay, QuixWorld.Instance.gameState);
        game.Release();
    }

    /// <summary>Whether the key's entry stands as it was written, and no other has come to bear its name.</summary>
    static bool IsUntouched(string key, Dictionary<string, string> files, Dictionary<string, string> damaged)
    {
        // Entries end at " ; " in one save file and at a line break in the other. The test is for
        // any entry that contains the key, so a lost separator that joins two entries, or a
        // changed name that now includes the key, also makes the lists differ. The fact is then
        // not demanded, which is the cautious side.
        return Entries(files).SequenceEqual(Entries(damaged));

        IEnumerable<string> Entries(Dictionary<string, string> of) =>
            of[SaveFileName].Split(" ; ").Concat(of[KeyValueStore.FileName].Split('\n')).Where(entry => entry.Contains(key));
    }

    /// <summary>The files of a player who has won, lost, claimed and bought, and what they hold.</summary>
    static (Dictionary<string, string> Files, Dictionary<string, long> Earned) SeasonedPlayer()
    {
        using var save = new SaveFolder();
        // The list carries the result out of the lambda; it gets one entry, which is returned as
        // earned[0].
        var earned = new List<Dictionary<string, long>>();
        Play.Fresh(save, game =>
        {
            game.RunAt(FrameRate.Thirty);
            game.OpenLevel();
            game.Tap("DAILY");
            game.TapWhenReady("CLAIM");
            game.TapWhenReady("Close");
            // Visits the shop and the skins and buys on the way, so that the files also hold
            // purchases and not only results of play.
            foreach (string button in new[] { "Coins", "Bundle", "BUY", "Back", "SKINS", "Star", "Back" })
            {
                game.TapWhenReady(button);
                game.Pass(3);
            }

            Assert.True(new Autopilot(game).PlayToTheEnd());
            game.TapWhenReady("CONTINUE");
            game.BuildEndless();
            // The endless run is lost on purpose, but only after it has scored, so that a score
            // above zero is there to be kept.
            new Autopilot(game).PlayUntil(static () => LevelZindarScoreManager.Instance.GetCurrentScore_EndlessMode() > 0);
            new Autopilot(game) { MissRate = 1 }.PlayToTheEnd();
            game.UntilScreen("TovelEndlessGameOverView");
            game.Pass(3);
            game.Quit();
            // Read after the quit, so that the facts match what the files hold when they are
            // copied below.
            earned.Add(Progress.Read());
        });

        var config = JsonNode.Parse(File.ReadAllText(
            Path.Combine(AppContext.BaseDirectory, "assets", "StandIns", "RemoteConfig", "every-ad.json")))!;
        // A group named in MoreConfig replaces the whole group of the same name. The values are
        // cloned because a JsonNode that already has a parent cannot be added to another.
        foreach (var (group, values) in JsonNode.Parse(MoreConfig)!.AsObject())
            config[group] = values!.DeepClone();
        File.WriteAllText(save.FileOf(ConfigFileName), config.ToJsonString());

        string[] names = [SaveFileName, KeyValueStore.FileName, ConfigFileName];
        // Latin1 maps each byte to one character and back, so damage works on single bytes and the
        // files can be written again without a change of encoding.
        return (names.ToDictionary(name => name, name => File.ReadAllText(save.FileOf(name), Encoding.Latin1)), earned[0]);
    }
}
