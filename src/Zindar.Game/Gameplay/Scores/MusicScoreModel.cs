namespace Zindar.Game.Gameplay;

/// <summary>The score of one run of a song.</summary>
public sealed class MusicScoreModel
{
    public int level;

    /// <summary>The best to show: the stored best, or the running score once that has passed it.</summary>
    public long highScore;

    public long currentScore;

    /// <summary>The stored best when the run began.</summary>
    public long historyHighScore;

    public bool fullCombo = true;
}
