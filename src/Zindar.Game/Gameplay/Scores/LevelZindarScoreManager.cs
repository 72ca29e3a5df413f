/*
 * Keeps two independent score records, one for the level mode and one for the endless mode, behind
 * matching sets of methods. Both are `ModeScore` objects that differ only in their storage key,
 * and each loads its best when the manager is constructed. Callers pass in running totals, not
 * gains: `ScoreMultiplier` only reports the factor, and nothing here applies it.
 */
namespace Zindar.Game.Gameplay;

/// <summary>The current and the best score of each mode. The in-play displays add the run's gains to it.</summary>
public sealed class LevelZindarScoreManager : Singleton<LevelZindarScoreManager>
{
    public const int KScoreValue1 = 1, KScoreValue2 = 2, KScoreValue3 = 3, KScoreValue5 = 5;

    const string mZindarHighestScoreLocalKey = "mZindarHighestScoreLocalKey";
    const string mZindarEndlessModeHighestScoreLocalKey = "mZindarEndlessModeHighestScoreLocalKey";

    readonly ModeScore levelMode;
    readonly ModeScore endlessMode;

    public LevelZindarScoreManager()
    {
        // Must come before the two records are made, since their constructors read the stored
        // bests at once.
        AdvancedPlayerPrefs.Init();
        levelMode = new ModeScore(mZindarHighestScoreLocalKey);
        endlessMode = new ModeScore(mZindarEndlessModeHighestScoreLocalKey);
    }

    /// <summary>What every gain is multiplied by: the stage in the endless mode, else 1.</summary>
    public int ScoreMultiplier() =>
        QuixData.Mode == GameMode.Endless && LevelZindar.current is { } level ? level.EndlessGameCurrentStage : 1;

    public long GetCurrentScore() => levelMode.mCurrentScore;

    public long GetHighestScore() => levelMode.mHighestScore;

    /// <summary>A score above the best becomes the best and is saved at once.</summary>
    public void SetCurrentScore(long score) => levelMode.Set(score);

    /// <summary>
    /// Stays true through later, lower scores until `ConfirmScoreRecords` clears it.
    /// </summary>
    public bool DidBreakScoreRecords() => levelMode.mDidBreakRecords;

    public void ConfirmScoreRecords() => levelMode.mDidBreakRecords = false;

    public void SaveHighestScoreValueToLocal() => levelMode.SaveHighest();

    /// <summary>
    /// Reads storage afresh and leaves the best held in memory as it was.
    /// </summary>
    public long GetHighestScoreValueFromLocal() => levelMode.ReadHighest();

    public long GetCurrentScore_EndlessMode() => endlessMode.mCurrentScore;

    public long GetHighestScore_EndlessMode() => endlessMode.mHighestScore;

    /// <inheritdoc cref="SetCurrentScore"/>
    public void SetCurrentScore_EndlessMode(long score) => endlessMode.Set(score);

    public bool DidBreakScoreRecords_EndlessMode() => endlessMode.mDidBreakRecords;

    public void ConfirmScoreRecords_EndlessMode() => endlessMode.mDidBreakRecords = false;

    public void SaveHighestScoreValueToLocal_EndlessMode() => endlessMode.SaveHighest();

    public long GetHighestScoreValueFromLocal_EndlessMode() => endlessMode.ReadHighest();

    sealed class ModeScore
    {
        readonly string key;

        public ModeScore(string key)
        {
            this.key = key;
            mHighestScore = ReadHighest();
        }

        public long mCurrentScore { get; private set; }

        public long mHighestScore { get; private set; }

        public bool mDidBreakRecords { get; set; }

        /// <summary>
        /// Replaces the current score, so it may also go down, as when a run restarts at 0. With a
        /// best of 100, a score of 100 changes only the current score, while 101 becomes the best,
        /// raises the flag and is saved.
        /// </summary>
        public void Set(long score)
        {
            mCurrentScore = score;
            if (score <= mHighestScore)
                return;

            mHighestScore = score;
            mDidBreakRecords = true;
            SaveHighest();
        }

        public void SaveHighest() => AdvancedPlayerPrefs.Save(key, mHighestScore);

        public long ReadHighest() => AdvancedPlayerPrefs.GetOwnValue(key, 0L);
    }
}
