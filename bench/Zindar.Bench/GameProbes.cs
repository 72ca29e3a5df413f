namespace Zindar.Bench;

/// <summary>What is measured of the game.</summary>
static class GameProbes
{
    public const string Collections = "collections", EarlyHeap = "early-heap", LateHeap = "late-heap";
    public const string SongBytes = "song-bytes";

    const int HardestSong = 12, EndlessStage = 20;
    const int EarlyMinutes = 5, LateMinutes = 60;

    /// <summary>The opening of a song, which is played before frames are timed.</summary>
    const double WarmUpSeconds = 5;

    static int FullCollections => GC.CollectionCount(GC.MaxGeneration);

    static FrameLog? songLog;

    /// <summary>What all threads had allocated when the first row was met, and when the last one so far was.</summary>
    static long? firstRowBytes;

    static long lastRowBytes;

    public static void Start(string dataFolder)
    {
        using var game = new PlayedGame(dataFolder);
        game.Frame(TimeSpan.Zero);
        Probe.Answer("frames", 1);
    }

    /// <summary>
    /// The whole song, in real time. Collections count from its first note, memory on to its result, and allocations
    /// from its first row to its last.
    /// </summary>
    public static void Song(string dataFolder)
    {
        using var game = new PlayedGame(dataFolder);
        game.Launch();
        var log = songLog = new FrameLog();
        QuixEventCenter.AddHandler<int>(EventID.OnMusicColllide, MeetRow);
        QuixEventCenter.AddHandler<bool, int, int, int>(EventID.OnChangePlayerTowerNum, HitTower);
        game.StartRun(GameMode.Normal, HardestSong);

        var collections = FullCollections;
        game.Play(WarmUpSeconds);
        game.Play(until: () => PlayedGame.State != GameState.Gameplay, log);
        Probe.Answer(Collections, FullCollections - collections);
        Probe.Answer(SongBytes, lastRowBytes - firstRowBytes ?? 0);
        if (QuixWorld.Instance.gameOverType != GameOverType.Success)
            PlayedGame.Fail("The song was lost.");

        game.Play(seconds: 5);
        log.Answer(game.TextureBytes);
    }

    /// <summary>Hurries to the stage before, warms up on that one, and times the whole of the next.</summary>
    public static void Endless(string dataFolder)
    {
        using var game = new PlayedGame(dataFolder);
        game.Launch();
        var log = new FrameLog();
        var level = game.StartRun(GameMode.Endless, level: 1);

        game.Hurry(until: () => level.EndlessGameCurrentStage == EndlessStage - 1, drawEvery: 60);
        game.Play(until: () => level.EndlessGameCurrentStage == EndlessStage);
        game.Play(until: () => level.EndlessGameCurrentStage > EndlessStage, log);
        log.Answer(game.TextureBytes);
    }

    static void MeetRow(int row)
    {
        lastRowBytes = GC.GetTotalAllocatedBytes(precise: true);
        firstRowBytes ??= lastRowBytes;
    }

    /// <summary>In the frame of a hit, that of a tower that changes the stack.</summary>
    static void HitTower(bool added, int before, int after, int combo) => songLog?.CountHit();

    /// <summary>One endless run of a simulated hour, undrawn.</summary>
    public static void Heap(string dataFolder)
    {
        using var game = new PlayedGame(dataFolder);
        game.Launch();
        game.StartRun(GameMode.Endless, level: 1);

        var start = Time.RealNow;
        Probe.Answer(EarlyHeap, MegabytesAfter(EarlyMinutes));
        Probe.Answer(LateHeap, MegabytesAfter(LateMinutes));

        double MegabytesAfter(int minutes)
        {
            game.Hurry(until: () => Time.RealNow >= start + minutes * 60);
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }
}
