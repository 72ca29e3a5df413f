namespace Zindar.Tests;

// Short cuts into a run, past the buttons that lead there, for scenarios that start with Play.Fresh.
public sealed partial class TestHost
{
    /// <summary>Builds a level and leaves it ready for the first touch, without a guide in the way.</summary>
    public LevelZindar BuildLevel(int level, LevelZindarThemeType? theme = null) => Build(GameMode.Normal, level, theme);

    /// <param name="seed">The same seed gives the same first rows.</param>
    public LevelZindar BuildEndless(int seed = 1) => Build(GameMode.Endless, QuixData.Prefs.Level, seed: seed);

    /// <summary>Puts the road in level 1's place and starts the run with a touch. The finger stays down.</summary>
    public TestRun Run(Road road, ColType colour = ColType.Cyan, int blocks = 1, LevelZindarThemeType? theme = null)
    {
        ReplaceLevel(1, road.ToData(colour, blocks));
        var level = BuildLevel(1, theme);
        foreach (var prop in road.Pieces.Select(piece => piece.Prop).OfType<LevelZindarDataProp>())
            level.AddProp(prop);

        var run = new TestRun(this, road);
        run.Pilot.PlayUntil(() => run.State == GameState.Gameplay, within: 1);
        return run;
    }

    /// <summary>Gives a level's song other level data.</summary>
    public void ReplaceLevel(int level, LevelZindarData data)
    {
        string path = MusicModelsHelper.SongOfLevel(level)!.LevelDataPath;
        Resources.Unload(Resources.Require<LevelZindarData>(path));
        Resources.Register(path, () => data);
    }

    LevelZindar Build(GameMode mode, int level, LevelZindarThemeType? theme = null, int? seed = null)
    {
        if (Pointer.IsHeld)
            Release();
        if (QuixWorld.Instance.gameState == GameState.None)
            ReachSongList();
        else
            Views.CloseToHome();
        FennicShowGuideControl.Instance.failed = false;

        if (seed is { } fixedSeed)
            Rng.Seed(fixedSeed);
        QuixData.Mode = mode;
        QuixWorld.Instance.LoadLevel(level);

        // No mode chooses another theme, but the choice is not acted on until the road has loaded.
        var opened = LevelZindar.current!;
        opened.themeType = theme ?? opened.themeType;
        Until(static () => QuixWorld.Instance.gameState == GameState.GameReady);
        Step();
        return opened;
    }
}
