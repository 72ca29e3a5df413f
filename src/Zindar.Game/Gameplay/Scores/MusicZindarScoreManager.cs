namespace Zindar.Game.Gameplay;

/// <summary>Keeps the score of a song, also across a revive. The song display adds the run's gains to it.</summary>
public sealed class MusicZindarScoreManager : Singleton<MusicZindarScoreManager>
{
    /// <summary>Makes the next <see cref="StartGame"/> keep the running score.</summary>
    public bool revive;

    /// <summary>The score of the current or the last run; all zero before the first.</summary>
    public MusicScoreModel CurrentScoreModel { get; private set; } = new();

    public void StartGame(int level)
    {
        if (revive)
        {
            revive = false;
            return;
        }

        long best = MusicLevelDataManager.Instance.DataProvider.GetLevelModel(level)?.LogicData.TopScore ?? 0;
        CurrentScoreModel = new MusicScoreModel { level = level, highScore = best, historyHighScore = best };
    }

    /// <returns>The points added.</returns>
    public long AddScoreForScore(long score)
    {
        CurrentScoreModel.currentScore += score;
        mUpdateHighScore();
        return score;
    }

    /// <returns>The points added.</returns>
    public long AddScoreForCombo(int combo) => AddScoreForScore(mScoreForCombo(combo));

    /// <returns>The points added.</returns>
    public long AddScoreForRemainingStacks(int stacks) =>
        AddScoreForScore((long)stacks * LevelZindarScoreManager.KScoreValue5);

    public void MissedCombo() => CurrentScoreModel.fullCombo = false;

    static long mScoreForCombo(int combo) => combo;

    void mUpdateHighScore() =>
        CurrentScoreModel.highScore = Math.Max(CurrentScoreModel.highScore, CurrentScoreModel.currentScore);
}
